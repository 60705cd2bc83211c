using System.Runtime.CompilerServices;

namespace Vorlane.Engine;

/// <summary>Repeatable irregularity: the same point always gives the same value, from -1 to 1.</summary>
public static class Noise
{
    /// <summary>Unrelated even for points a millimetre apart.</summary>
    public static float Hash(Vector3 point) =>
        Hash((int)MathF.Round(point.X * 997), (int)MathF.Round(point.Y * 997), (int)MathF.Round(point.Z * 997));

    /// <summary>Rolling hills about one unit wide.</summary>
    /// <remarks>Compiled optimised at once: painting calls it millions of times in its first second.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Smooth(float x, float y)
    {
        int column = (int)MathF.Floor(x);
        int row = (int)MathF.Floor(y);
        float across = Maths.SmoothStep(x - column);
        return Maths.Lerp(
            Maths.Lerp(Hash(column, row, 0), Hash(column + 1, row, 0), across),
            Maths.Lerp(Hash(column, row + 1, 0), Hash(column + 1, row + 1, 0), across),
            Maths.SmoothStep(y - row));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Hash(int x, int y, int z)
    {
        uint bits = (uint)(x * 374761393 + y * 668265263 + z * 1442695041 + 12345);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xffff) / 32767.5f - 1;
    }
}
