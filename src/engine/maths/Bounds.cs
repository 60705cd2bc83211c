namespace Vorlane.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Contains nothing, and becomes the first point that is included.</summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public static Bounds Of(IEnumerable<Vector3> points) => points.Aggregate(Empty, (bounds, point) => bounds.Including(point));

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// Whether origin + t × direction is in the box for some t in 0..<paramref name="limit"/>. <paramref name="entry"/>
    /// is the t at which the line enters, negative when it starts inside.
    /// </summary>
    public bool IsCrossed(Vector3 origin, Vector3 direction, float limit, out float entry)
    {
        entry = float.NegativeInfinity;
        float exit = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (origin[axis] < Min[axis] || origin[axis] > Max[axis])
                    return false;
                continue;
            }

            float toMin = (Min[axis] - origin[axis]) / direction[axis];
            float toMax = (Max[axis] - origin[axis]) / direction[axis];
            entry = MathF.Max(entry, MathF.Min(toMin, toMax));
            exit = MathF.Min(exit, MathF.Max(toMin, toMax));
        }

        return entry <= exit && exit >= 0 && entry <= limit;
    }
}
