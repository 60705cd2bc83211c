/*
 * Tests a ray against a box in local space for Collider.Raycast, which converts the ray and the
 * result.
 */
namespace Vorlane.Engine;

/// <summary>A box along its object's own axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    protected override bool Intersect(Vector3 origin, Vector3 direction, float limit, out float t, out Vector3 normal)
    {
        normal = default;
        if (!Bounds.Around(Center, Size).IsCrossed(origin, direction, limit, out t) || t < 0)
            return false;

        var toFace = Vector3.Abs(Vector3.Abs(origin + direction * t - Center) - Size / 2);
        // The nearest face gives the axis: distances (0.5, 0, 0.2) pick 1, which is Y. Raycast
        // settles the sign.
        normal[toFace.X < toFace.Y && toFace.X < toFace.Z ? 0 : toFace.Y < toFace.Z ? 1 : 2] = 1;
        return true;
    }
}
