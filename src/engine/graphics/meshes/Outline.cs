/*
 * Makes corner lists for flat figures and readies them for meshing. Extrude passes an outline
 * through Clockwise first, because Triangulate finds ears only in that order, and then builds
 * faces from each triple. Both rest on the sign of Turn. A list closes itself: its last point
 * joins its first.
 */
namespace Vorlane.Engine;

/// <summary>Closed figures in the plane, for <see cref="MeshBuilder.Extrude"/>.</summary>
public static class Outline
{
    public static Vector2[] Ellipse(Vector2 center, Vector2 radii, int sides = 16) =>
        [.. Enumerable.Range(0, sides).Select(side => center + MeshBuilder.Circle(side / (float)sides) * radii)];

    public static Vector2[] Star(int points, float inner, float outer) =>
        [.. Enumerable.Range(0, points * 2).Select(i => MeshBuilder.Circle(i / (points * 2f)) * (i % 2 == 0 ? outer : inner))];

    /// <summary>Cuts every corner, which rounds the figure.</summary>
    public static Vector2[] Rounded(IReadOnlyList<Vector2> outline) =>
    [
        .. outline.SelectMany(_ => (float[])[0.25f, 0.75f])
            .Select((along, i) => Vector2.Lerp(outline[i / 2], outline[(i / 2 + 1) % outline.Count], along)),
    ];

    internal static List<Vector2> Clockwise(IReadOnlyList<Vector2> outline)
    {
        // Sums to twice the signed area: a clockwise square of side 2 around the origin gives 4 ×
        // -2 = -8 and keeps its order.
        float area = outline.Select((point, i) => Turn(default, point, outline[(i + 1) % outline.Count])).Sum();
        return [.. area < 0 ? outline : outline.Reverse()];
    }

    /// <summary>Clips ears off a clockwise outline until none is left.</summary>
    internal static IEnumerable<(Vector2, Vector2, Vector2)> Triangulate(List<Vector2> outline)
    {
        // Extrude walks its full list again for the edge, so ears come off a copy.
        List<Vector2> left = [.. outline];
        for (int i = 0, refused = 0; left.Count >= 3; i = (i + 1) % left.Count)
        {
            var (a, b, c) = (left[i], left[(i + 1) % left.Count], left[(i + 2) % left.Count]);
            // A straight corner, where Turn is 0, passes too, so points along a straight side can
            // be clipped.
            if (Turn(a, b, c) <= 0 && !left.Any(point => IsWithin(a, b, c, point)))
            {
                yield return (a, b, c);
                // Only the tip b goes, so n points yield n - 2 triangles.
                left.RemoveAt((i + 1) % left.Count);
                refused = 0;
            }
            else if (++refused > left.Count)
            {
                throw new ArgumentException("The outline crosses itself.", nameof(outline));
            }
        }
    }

    /// <summary>
    /// Points on an edge count as within; those equal to a corner do not, so a repeated point
    /// cannot block its own ear.
    /// </summary>
    static bool IsWithin(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        point != a && point != b && point != c && Turn(a, b, point) <= 0 && Turn(b, c, point) <= 0 && Turn(c, a, point) <= 0;

    /// <summary>Negative when a, b, c turn clockwise.</summary>
    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
