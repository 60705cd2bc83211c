namespace Vorlane.Engine;

/// <summary>A shape that rays can strike. It follows its object's position, rotation and scale.</summary>
public abstract class Collider : Component
{
    static readonly RunLocal<List<Collider>> active = new(() => []);

    /// <summary>Passed over while <see cref="Physics.QueriesHitTriggers"/> is off.</summary>
    public bool IsTrigger { get; set; }

    internal static List<Collider> Active => active.Value;

    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (ray.Direction == Vector3.Zero || !Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
            return false;

        // The direction keeps its scale, so distances along the local ray are world distances.
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        if (!Intersect(origin, direction, maxDistance, out float distance, out var normal))
            return false;

        normal = Vector3.Normalize(Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)));
        hit = new(this, ray.GetPoint(distance), Vector3.Dot(normal, ray.Direction) > 0 ? -normal : normal, distance);
        return true;
    }

    /// <summary>Finds, in local space, the least t up to the limit at which origin + t × direction meets the shape.</summary>
    protected abstract bool Intersect(Vector3 origin, Vector3 direction, float limit, out float t, out Vector3 normal);

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
