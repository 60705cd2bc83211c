/*
 * Draws a link by stretching one shared rod, of length 1 along z, from its parent's origin to the
 * end: the z scale becomes the distance, while x and y keep the radius.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>A cord or strut that always reaches from its parent to another object.</summary>
sealed class Tether(Transform end) : Component
{
    static readonly Mesh rod = Mesh.Build(mesh => mesh.Rod(default, Vector3.UnitZ, 1, 5, Color.White));

    public static SceneObject To(SceneObject end, float radius, Color color) => new("Tether",
        new Transform { LocalScale = new(radius) },
        new Tether(end.Transform),
        new MeshRenderer(rod) { Material = new() { Color = color } });

    protected override void OnLateUpdate()
    {
        // Measured in the parent's space, where local rotation and scale apply.
        var reach = Transform.Parent?.InverseTransformPoint(end.Position) ?? end.Position;
        Transform.LocalRotation = Rotation.Look(reach);
        Transform.LocalScale = Transform.LocalScale with { Z = reach.Length() };
    }
}
