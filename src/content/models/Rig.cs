namespace Vorlane.Tovalin.Content;

/// <summary>Shorthand for the pieces that models are made of.</summary>
static class Rig
{
    public static SceneObject Node(string name, Vector3 position, params ReadOnlySpan<ScenePart> parts) =>
        new SceneObject(name, new Transform { LocalPosition = position }).With(parts);

    /// <summary>A mesh that stops arrows.</summary>
    public static SceneObject Solid(string name, Mesh mesh,
        CommonDefines.EnvMaterials surface = CommonDefines.EnvMaterials.wood) =>
        new(name, new MeshRenderer(mesh), new MeshCollider { Mesh = mesh }) { Tag = surface.ToString() };

    public static MeshRenderer Polished(Mesh mesh) => new(mesh) { Material = new() { Gloss = 0.7f } };
}
