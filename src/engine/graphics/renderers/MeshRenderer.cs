namespace Vorlane.Engine;

/// <summary>Draws a mesh: sunlit and matt, unless a material says otherwise.</summary>
public sealed class MeshRenderer(Mesh? mesh = null) : Renderer
{
    public Mesh? Mesh { get; set; } = mesh;
    public Material? Material { get; set; }
}
