namespace Vorlane.Tovalin.Content;

/// <summary>Sets props on the land. A prop is a function that makes its shapes around the origin, standing on y = 0.</summary>
public sealed class Landscape(Relief relief, int seed)
{
    const float SectorDegrees = 15;

    static readonly Vector2 middleOfLane = new(0, 40);

    readonly Random random = new(seed);
    readonly Dictionary<(Stuff Stuff, int Sector, int Ring), MeshBuilder> plots = [];

    public float Next(float min, float max) => min + (max - min) * random.NextSingle();

    public Paint Pick(params ReadOnlySpan<Paint> paints) => paints[random.Next(paints.Length)];

    public void Put(Stuff stuff, float x, float z, Action<MeshBuilder> prop, float yaw = 0, float scale = 1)
    {
        // A shot drops by the distance to whatever the sight rests on, so nothing behind a target may stop a ray.
        var place = new Vector2(x, z);
        if (stuff > Stuff.Soft && (MathF.Abs(x) < 6 + z * 0.3f || place.Length() > 60))
            stuff = Stuff.Soft;

        var key = (stuff, SectorOf(place), (int)MathF.Log2(1 + place.Length() / 16));
        var mesh = plots[key] = plots.GetValueOrDefault(key) ?? new();
        using (mesh.At(new(x, relief.HeightAt(x, z), z), new(0, yaw, 0), new(scale)))
            prop(mesh);
    }

    /// <summary>Strews a prop over an area, each one turned and sized at random.</summary>
    public void Scatter(Stuff stuff, int count, Interval x, Interval z, Interval scale, Action<MeshBuilder> prop)
    {
        // Spread evenly from near to far: pure chance leaves clumps and gaps.
        for (int i = 0; i < count; i++)
            Put(stuff, Next(x), z.At((i + Next(0, 1)) / count), prop, Next(0, 360), Next(scale));
    }

    /// <summary>Strews <paramref name="count"/> on each side of the lane.</summary>
    public void Flank(Stuff stuff, int count, Interval aside, Interval z, Interval scale, Action<MeshBuilder> prop)
    {
        Scatter(stuff, count, aside, z, scale, prop);
        Scatter(stuff, count, (-aside.Max, -aside.Min), z, scale, prop);
    }

    /// <summary>Strews small things over the lane, thickest at the archer's feet, where they are seen closest.</summary>
    public void Carpet(int count, Interval scale, Action<MeshBuilder> prop, float clearWidth = 0)
    {
        for (int i = 0; i < count; i++)
        {
            float z = 3 + 72 * MathF.Pow(Next(0, 1), i % 3 == 0 ? 1 : 2);
            float aside = Next(clearWidth, MathF.Min(5.5f, 1.6f + clearWidth + z * 0.25f));
            Put(Stuff.Decor, i % 2 == 0 ? aside : -aside, z, prop, Next(0, 360), Next(scale) * (1 + z / 70));
        }
    }

    /// <summary>Rings the whole lane, so that there is a skyline on every side.</summary>
    public void Surround(int count, Interval distance, Interval scale, Action<MeshBuilder> prop, float gapAhead = 0)
    {
        for (int i = 0; i < count; i++)
        {
            float turn = Maths.Lerp(gapAhead / 720, 1 - gapAhead / 720, (i + Next(0.15f, 0.85f)) / count);
            var place = middleOfLane + MeshBuilder.Circle(turn) * Next(distance);
            Put(Stuff.Decor, place.X, place.Y, prop, Next(0, 360), Next(scale));
        }
    }

    /// <summary>Repeats a prop at even steps along both sides of the lane.</summary>
    public void Line(Stuff stuff, float aside, Interval z, float step, Action<MeshBuilder> prop)
    {
        for (float along = z.Min; along <= z.Max; along += step)
        {
            Put(stuff, -aside, along, prop);
            Put(stuff, aside, along, prop);
        }
    }

    /// <summary>Which wedge of the archer's view a place lies in; wedge 0 is straight ahead.</summary>
    internal static int SectorOf(Vector2 place) =>
        (int)MathF.Round(MathF.Atan2(place.X, place.Y) * Maths.RadToDeg / SectorDegrees);

    /// <summary>The plots, in the order they were begun. Each works out on its own which of its faces are seen.</summary>
    internal Plot[] ToPlots() =>
        [.. plots.AsParallel().AsOrdered().Select(plot => new Plot(plot.Key.Stuff, plot.Value.ToMesh()))];

    float Next(Interval interval) => Next(interval.Min, interval.Max);
}
