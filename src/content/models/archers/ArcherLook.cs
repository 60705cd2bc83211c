namespace Vorlane.Tovalin.Content;

/// <summary>What an archer wears. Its meshes are made once, so keep a look in a static.</summary>
/// <param name="headgear">Drawn around the middle of the head, a ball of <see cref="ArcherFigure.HeadRadius"/> facing +z.</param>
public sealed class ArcherLook(Color tunic, Color trousers, Color skin, Action<MeshBuilder> headgear)
{
    public Color Tunic => tunic;
    public Color Skin => skin;

    internal Mesh Body => field ??= Mesh.Build(mesh => ArcherFigure.Body(mesh, tunic, trousers));
    internal Mesh Head => field ??= Mesh.Build(mesh =>
    {
        ArcherFigure.Face(mesh, skin);
        headgear(mesh);
    });
}
