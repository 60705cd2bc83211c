namespace Vorlane.Engine;

/// <summary>The triangles of a mesh, struck from either side.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh { get; set; }

    protected override bool Intersect(Vector3 origin, Vector3 direction, float limit, out float t, out Vector3 normal)
    {
        (t, normal) = (limit, default);
        return Mesh is not null && Mesh.Intersect(origin, direction, ref t, ref normal);
    }
}
