/*
 * Works on the arguments alone, apart from Shuffle, which draws from Rng and reorders the caller's
 * list in place.
 */
namespace Vorlane;

/// <summary>Small numeric helpers.</summary>
public static class MathUtility
{
    public static bool Approximately(float a, float b, float epsilon) => MathF.Abs(a - b) < epsilon;

    public static long ClampLong(long value, long min, long max) => value < min ? min : value > max ? max : value;

    public static void Shuffle<T>(IList<T> list)
    {
        // The unshuffled part shrinks from the end: each round moves a random one of the first n
        // items to position n - 1, where it stays.
        for (var n = list.Count; n > 1; n--)
        {
            var k = Rng.Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    public static void Swap<T>(ref T a, ref T b) => Utility.Swap(ref a, ref b);

    /// <summary>A point on an edge counts as inside.</summary>
    public static bool CheckPointInTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 e0 = c - a, e1 = b - a, e2 = p - a;
        float d00 = Vector3.Dot(e0, e0), d01 = Vector3.Dot(e0, e1), d02 = Vector3.Dot(e0, e2);
        float d11 = Vector3.Dot(e1, e1), d12 = Vector3.Dot(e1, e2);
        var inverse = 1 / (d00 * d11 - d01 * d01);
        var u = (d11 * d02 - d01 * d12) * inverse;
        var v = (d00 * d12 - d01 * d02) * inverse;
        // The weights u and v measure p along the edges to c and b. With a at the origin, b
        // (1,0,0), c (0,1,0) and p (0.25,0.25,0), both are 0.25 and their sum 0.5, so p is inside.
        return u >= 0 && v >= 0 && u + v <= 1;
    }
}
