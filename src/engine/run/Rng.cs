namespace Vorlane.Engine;

/// <summary>The run's seeded random source.</summary>
public static class Rng
{
    const int Resolution = 1 << 24;

    static readonly RunLocal<Random> seeds = new(() => new(~Run.Current.Options.Seed));

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Run.Current.Random.Next(Resolution + 1) / (float)Resolution;

    /// <summary>Between the two bounds, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> up to but without <paramref name="max"/>; equal bounds give that value.</summary>
    public static int Range(int min, int max) =>
        min <= max ? Run.Current.Random.Next(min, max) : min - Run.Current.Random.Next(min - max);

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            float z = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
            return new(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>A source for an owner that draws by itself. It follows the run's seed, and disturbs no other draw.</summary>
    public static Random NewSource() => new(seeds.Value.Next());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
