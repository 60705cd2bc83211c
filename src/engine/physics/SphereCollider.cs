/*
 * Finds where a ray enters a ball, working from its closest approach to the centre.
 */
namespace Vorlane.Engine;

/// <summary>A ball; an unevenly scaled object stretches it.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 0.5f;

    protected override bool Intersect(Vector3 origin, Vector3 direction, float limit, out float t, out Vector3 normal)
    {
        origin -= Center;
        float closest = -Vector3.Dot(origin, direction) / direction.LengthSquared();
        float clearance = Radius * Radius - (origin + direction * closest).LengthSquared();
        // Steps back from the closest approach to the entry: a unit ray aimed at the centre from 2
        // away, radius 0.5, gives 2 - 0.5 = 1.5.
        t = closest - MathF.Sqrt(MathF.Max(0, clearance) / direction.LengthSquared());
        normal = origin + direction * t;
        return clearance >= 0 && t >= 0 && t <= limit;
    }
}
