namespace Vorlane.Tovalin.Content;

/// <summary>
/// Where the cameras of a range can be. Every one of them stands over the lane and looks down it: the archer's eye, the
/// camera that follows an arrow to its target, the flight that opens a level. A face that none of them can see from
/// the front is never drawn, because faces are drawn from the front only, so it can be left out of the mesh.
/// </summary>
public static class Vantage
{
    /// <summary>The farthest that a camera looks aside from straight down the lane, field of view included.</summary>
    const float WidestDegrees = 60;

    // Faces so nearly edge-on that rounding could turn them either way are kept.
    const float EdgeOn = 0.01f;

    static readonly Bounds stands = new(new(-12, 0, -12), new(12, 15, 100));

    static readonly float aside = 1 / MathF.Tan(WidestDegrees * Maths.DegToRad);

    /// <summary>The mesh without the faces that no camera of a range can see.</summary>
    public static Mesh Trim(Mesh mesh) => mesh.Where(IsSeen);

    public static bool IsSeen(Triangle face)
    {
        var front = face.Perpendicular.Normalized();
        return IsSeenAt(face.A) || IsSeenAt(face.B) || IsSeenAt(face.C) || IsSeenAt(face.Centroid)
            || IsSeenAt((face.A + face.B) / 2) || IsSeenAt((face.B + face.C) / 2) || IsSeenAt((face.C + face.A) / 2);

        bool IsSeenAt(Vector3 point)
        {
            // The cameras that can have the point in view stand behind it, the farther behind the farther aside.
            Span<Vector2> ground = stackalloc Vector2[8];
            int corners = Clip(point, ground);
            float height = front.Y > 0 ? stands.Max.Y : stands.Min.Y;
            for (int i = 0; i < corners; i++)
            {
                if (Vector3.Dot(front, new Vector3(ground[i].X, height, ground[i].Y) - point) > -EdgeOn)
                    return true;
            }

            return false;
        }
    }

    /// <summary>
    /// Whether a face of something that turns about the archer, as the clouds do, shows its front to a camera of a range
    /// at some turn.
    /// </summary>
    public static bool IsSeenWhileTurning(Triangle face)
    {
        // Turned round, the stands sweep a disc, and the camera that looks most squarely at the face stands on its rim.
        var front = face.Perpendicular.Normalized();
        float reach = new Vector2(MathF.Max(-stands.Min.X, stands.Max.X), MathF.Max(-stands.Min.Z, stands.Max.Z)).Length();
        float height = front.Y > 0 ? stands.Max.Y : stands.Min.Y;
        return new Vector2(front.X, front.Z).Length() * reach + front.Y * height - Vector3.Dot(front, face.A) > -EdgeOn;
    }

    /// <summary>
    /// The corners, as (x, z), of the part of the stands' ground plan from which <paramref name="point"/> is within the
    /// widest look aside of straight ahead. A face's front is seen from such a place if it is seen from one of them.
    /// </summary>
    static int Clip(Vector3 point, Span<Vector2> corners)
    {
        Span<Vector2> plan =
        [
            new(stands.Min.X, stands.Min.Z), new(stands.Min.X, stands.Max.Z), new(stands.Max.X, stands.Max.Z),
            new(stands.Max.X, stands.Min.Z),
        ];
        Span<Vector2> half = stackalloc Vector2[8];
        int count = ClipBy(plan, half, new(-aside, 1), point.Z - aside * point.X);
        return ClipBy(half[..count], corners, new(aside, 1), point.Z + aside * point.X);
    }

    /// <summary>Keeps the part of a convex polygon where the dot product of (x, z) with the normal is at most the limit.</summary>
    static int ClipBy(ReadOnlySpan<Vector2> polygon, Span<Vector2> result, Vector2 normal, float limit)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (above, next) = (Vector2.Dot(normal, from) - limit, Vector2.Dot(normal, to) - limit);
            if (above <= 0)
                result[count++] = from;
            if (above <= 0 != next <= 0)
                result[count++] = Vector2.Lerp(from, to, above / (above - next));
        }

        return count;
    }
}
