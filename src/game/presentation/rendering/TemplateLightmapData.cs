namespace Vorlane.Tovalin;

/// <summary>Carries a template's baked light into the scene: adds its lightmaps, and points its renderers at them.</summary>
public sealed class TemplateLightmapData : Component
{
    public RendererInfo[] rendererInfos = [];
    public Texture[] localLightmaps = [];

    /// <summary>The directional textures, by the same index; may be empty.</summary>
    public Texture[] localLightmapsNear = [];

    /// <summary>What the light was baked from. The game does not read it.</summary>
    public object? lightmapSnapshot;

    protected override void OnCreate()
    {
        if (rendererInfos.Length == 0)
            return;

        List<Lightmap> lightmaps = [.. Lightmap.All];
        int[] sceneIndexes = [.. localLightmaps.Select(IndexInScene)];
        if (lightmaps.Count > Lightmap.All.Count)
            Lightmap.All = lightmaps;

        foreach (var (renderer, index, offsetScale) in rendererInfos)
        {
            renderer?.LightmapIndex = index == Lightmap.None ? index : sceneIndexes[index];
            renderer?.LightmapScaleOffset = offsetScale;
        }

        int IndexInScene(Texture texture, int local)
        {
            if (!lightmaps.Exists(lightmap => lightmap.Color == texture))
                lightmaps.Add(new(texture, localLightmapsNear.ElementAtOrDefault(local)));
            return lightmaps.FindIndex(lightmap => lightmap.Color == texture);
        }
    }

    /// <param name="lightmapIndex">An index into <see cref="localLightmaps"/>, or <see cref="Lightmap.None"/>.</param>
    public readonly record struct RendererInfo(Renderer? renderer, int lightmapIndex, Vector4 lightmapOffsetScale);
}
