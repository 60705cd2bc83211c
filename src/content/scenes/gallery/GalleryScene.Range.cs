/*
 * Builds the 3D range behind the pages: a meadow, a camera, three boards at different distances
 * and falling petals. The camera stands 2 high and tilts 11 degrees down, so the middle of its
 * view meets height 0 about 10 ahead, short of the nearest board at 17. Sixteen petals a second
 * that live for 6 keep about 96 in the air, and prewarming has them there from the start.
 */
namespace Vorlane.Tovalin.Content;

public static partial class GalleryScene
{
    // The camera looks down, so that the horizon and the boards stand above the pages.
    static SceneObject Range() => new("Range",
        Arenas.Meadow.Build(),
        new SceneObject("Camera",
            new Transform { LocalPosition = new(0, 2, 0), LocalRotation = Rotation.Around(Vector3.UnitX, 11) },
            new Camera { FieldOfView = 45 }),
        Board(RingBoard.Standard, new(0, 0, 17)),
        Board(RingBoard.Small, new(-3.4f, 0, 22)),
        Board(RingBoard.Large, new(4.6f, 0, 32)),
        Rig.Node("Petals", new(0, 4.5f, 9), new ParticleSystem
        {
            Looping = true,
            Prewarm = true,
            Duration = 6,
            Rate = 16,
            Area = new(8, 0, 8),
            StartLifetime = 6,
            StartSpeed = (0.1f, 0.4f),
            StartSize = (0.06f, 0.11f),
            Gravity = new(0, -1, 0),
            Drag = 1,
            Tumble = 2,
            Colors = [Palette.Gold, Palette.Red, Color.White],
        }));

    /// <summary>
    /// The position is the board's foot. Straw and face are raised by the board's own height, and
    /// easel and shadow take their measures from the same RingBoard, so the parts agree for each
    /// size.
    /// </summary>
    static SceneObject Board(RingBoard board, Vector3 position) => Rig.Node("Board", position,
        new MeshRenderer(Mesh.Build(mesh => TargetStands.Easel(mesh, board))),
        Rig.Node("Straw", new(0, board.Height, 0), new MeshRenderer(board.Straw)),
        Rig.Node("Face", new(0, board.Height, 0), new MeshRenderer(board.Face)),
        TargetStands.Shadow(board.Radius));
}
