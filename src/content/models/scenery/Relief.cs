namespace Vorlane.Tovalin.Content;

/// <summary>The shape of the land: heights on a grid that is fine around the lane and coarse towards the horizon.</summary>
public sealed class Relief
{
    static readonly float[] outward = [12, 28, 50, 80, 120, 180, 270, 420, 800];

    readonly float[,] heights = new float[Xs.Count, Zs.Count];

    public Relief(Func<float, float, float> height)
    {
        for (int column = 0; column < Xs.Count; column++)
        {
            for (int row = 0; row < Zs.Count; row++)
            {
                var (x, z) = (Xs[column], Zs[row]);
                float fromLane = MathF.Max(MathF.Abs(x) - 16, MathF.Abs(z - 40) - 48);
                heights[column, row] = height(x, z) * Maths.SmoothStep(fromLane / 40);
            }
        }
    }

    /// <summary>The part that is gridded finely, as (x, z).</summary>
    public static Rect Field { get; } = new(-32, -16, 64, 128);

    public static IReadOnlyList<float> Xs { get; } = Lines(Field.X, Field.XMax);

    public static IReadOnlyList<float> Zs { get; } = Lines(Field.Y, Field.YMax);

    public Vector3 Corner(int column, int row) => new(Xs[column], heights[column, row], Zs[row]);

    /// <summary>The height of the drawn ground, each cell of which is split from its first corner to its last.</summary>
    public float HeightAt(float x, float z)
    {
        var (column, across) = Locate(Xs, x);
        var (row, along) = Locate(Zs, z);
        float between = across > along ? heights[column + 1, row] : heights[column, row + 1];
        return heights[column, row] * (1 - MathF.Max(across, along)) + between * MathF.Abs(across - along)
            + heights[column + 1, row + 1] * MathF.Min(across, along);
    }

    static float[] Lines(float from, float to) =>
    [
        .. outward.Select(distance => from - distance).Reverse(),
        .. Enumerable.Range(0, (int)(to - from) / 8 + 1).Select(i => from + i * 8),
        .. outward.Select(distance => to + distance),
    ];

    static (int Cell, float Within) Locate(IReadOnlyList<float> lines, float value)
    {
        int cell = 0;
        while (cell < lines.Count - 2 && lines[cell + 1] < value)
            cell++;
        return (cell, Maths.InverseLerp(lines[cell], lines[cell + 1], value));
    }
}
