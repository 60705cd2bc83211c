namespace Vorlane.Engine;

/// <summary>Baked light, laid over meshes from above. Mid grey leaves their colours as they are; white doubles them.</summary>
public sealed record Lightmap(Texture Color, Texture? Direction = null)
{
    /// <summary>The <see cref="Renderer.LightmapIndex"/> of a renderer without a lightmap.</summary>
    public const int None = 65534;

    static readonly RunLocal<IReadOnlyList<Lightmap>> all = new(() => []);

    /// <summary>The lightmaps that renderers refer to by index.</summary>
    public static IReadOnlyList<Lightmap> All
    {
        get => all.Value;
        set => all.Value = value;
    }
}
