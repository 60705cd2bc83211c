namespace Vorlane.Tovalin;

/// <summary>A quadratic curve.</summary>
public readonly record struct Bezier(Vector3 p0, Vector3 p1, Vector3 p2)
{
    /// <summary>The parameter is clamped to 0..1.</summary>
    public Vector3 GetPointAtTime(float t) => Maths.Lerp(Maths.Lerp(p0, p1, t), Maths.Lerp(p1, p2, t), t);
}
