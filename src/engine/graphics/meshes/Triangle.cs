namespace Vorlane.Engine;

/// <summary>Three corners, clockwise as seen from the front.</summary>
public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    // Lets neighbours overlap a little, so that a ray along their shared edge cannot slip between them.
    const float EdgeTolerance = 1e-4f;

    public Vector3 Centroid => (A + B + C) / 3;

    /// <summary>Points to the front, and is as long as twice the area.</summary>
    public Vector3 Perpendicular => Vector3.Cross(B - A, C - A);

    /// <summary>Whether origin + t × direction meets either side for some t of 0 or more.</summary>
    public bool IsCrossed(Vector3 origin, Vector3 direction, out float t)
    {
        var across = Vector3.Cross(direction, C - A);
        float determinant = Vector3.Dot(B - A, across);
        var along = Vector3.Cross(origin - A, B - A);
        float u = Vector3.Dot(origin - A, across) / determinant;
        float v = Vector3.Dot(direction, along) / determinant;
        t = Vector3.Dot(C - A, along) / determinant;
        return u >= -EdgeTolerance && v >= -EdgeTolerance && u + v <= 1 + EdgeTolerance && t >= 0;
    }
}
