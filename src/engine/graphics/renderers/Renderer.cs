namespace Vorlane.Engine;

/// <summary>Something that cameras draw while it is enabled and its layer is in their mask.</summary>
public abstract class Renderer : Component
{
    static readonly RunLocal<List<Renderer>> active = new(() => []);

    public static IReadOnlyList<Renderer> Active => active.Value;

    /// <summary>See-through things are drawn by sorting layer, then by sorting order, then from far to near.</summary>
    public int SortingLayer { get; set; }

    /// <inheritdoc cref="SortingLayer"/>
    public int SortingOrder { get; set; }

    /// <summary>An index into <see cref="Lightmap.All"/>.</summary>
    public int LightmapIndex { get; set; } = Lightmap.None;

    /// <summary>Takes a mesh's own (x, z) to its place on the lightmap: times (X, Y), plus (Z, W).</summary>
    public Vector4 LightmapScaleOffset { get; set; } = new(1, 1, 0, 0);

    protected override void OnEnable() => active.Value.Add(this);

    protected override void OnDisable() => active.Value.Remove(this);
}
