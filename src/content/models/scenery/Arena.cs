namespace Vorlane.Tovalin.Content;

/// <summary>
/// The scenery of one place. The archer stands at the origin and shoots along +z, down a level lane that is kept clear
/// for 7.5 m to either side and 78 m ahead.
/// </summary>
public abstract class Arena
{
    const float FieldEnd = 85;

    // Each arena's scenery holds tens of megabytes, so only that of the latest one built is kept, for a rematch.
    static readonly Lock keeping = new();
    static (Arena Arena, Scenery Scenery)? latest;

    readonly Lazy<Mesh[]>? clouds;

    /// <param name="clouds">Makes the ring of clouds that drifts over the arena, if it has one.</param>
    protected Arena(string name, Func<Mesh[]>? clouds = null) =>
        (Name, this.clouds) = (name, clouds is null ? null : new(clouds));

    public string Name { get; }

    protected abstract Atmosphere Atmosphere { get; }

    /// <summary>The sky, the land with its colliders, and all that moves in it.</summary>
    public SceneObject Build()
    {
        var (terrain, plots) = Kept(awaited: true);
        return new SceneObject(Name)
        {
            new Sky { Atmosphere = Atmosphere },
            new SceneObject("Field", new BoxCollider { Center = new(0, -0.5f, 0), Size = new(80, 1, 2 * FieldEnd) })
            {
                Tag = nameof(CommonDefines.EnvMaterials.ground),
            },
            terrain.Build(),
            plots.Select(plot => plot.Build()),
            Life(),
        };
    }

    /// <summary>
    /// Lays out the land and, in a run that is drawn, starts painting its ground, so that the arena's next build finds
    /// them done; and makes its clouds. Any thread may call it; the scenery it makes is the one kept.
    /// </summary>
    public void Prepare()
    {
        _ = Kept(awaited: false);
        _ = clouds?.Value;
    }

    /// <summary>The height of the land. It is levelled towards the lane, whatever this says.</summary>
    protected abstract float Height(float x, float z);

    /// <summary>The colour of the ground in full sun.</summary>
    protected abstract Color Soil(float x, float z);

    /// <summary>Sets out everything that stands still. It runs again when another arena has been built since.</summary>
    protected abstract void Dress(Landscape land);

    /// <summary>Weather, clouds and whatever else moves.</summary>
    protected abstract IEnumerable<SceneObject> Life();

    /// <summary>The arena's ring of clouds, made once and kept.</summary>
    protected Mesh[] Clouds => (clouds ?? throw new InvalidOperationException($"The {Name} arena has no clouds.")).Value;

    /// <param name="awaited">Whether a load waits for it, and so may paint on every core.</param>
    Scenery Kept(bool awaited)
    {
        lock (keeping)
        {
            if (latest is { } kept && kept.Arena == this)
                return kept.Scenery;

            // The other arena's scenery, and the scene that showed it, are garbage by now. Collected before this one is
            // made, the two never take up memory together.
            latest = null;
            GC.Collect();
            var scenery = Survey(awaited);
            latest = (this, scenery);
            return scenery;
        }
    }

    Scenery Survey(bool awaited)
    {
        var relief = new Relief(Height);
        var land = new Landscape(relief, seed: Name.Sum(letter => letter));
        Dress(land);
        var plots = land.ToPlots();
        var painter = new GroundPainter(Soil, relief, Atmosphere,
            [.. plots.Where(plot => plot.CastsShadow).Select(plot => plot.Mesh)], awaited);
        return new(new Terrain(relief, Soil, painter), plots);
    }

    sealed record Scenery(Terrain Terrain, Plot[] Plots);
}
