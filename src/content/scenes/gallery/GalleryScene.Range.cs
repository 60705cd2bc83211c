namespace Vorlane.Tovalin.Content;

public static partial class GalleryScene
{
    static SceneObject Range() => new("Range",
        new Sky(),
        new SceneObject("Camera", new Transform { LocalPosition = new(0, 1.6f, 0) }, new Camera()),
        new SceneObject("Ground", new MeshRenderer(Mesh.Build(mesh => mesh.Box(new(0, -1, 0), new(400, 2, 400), 0x7cc850)))),
        new SceneObject("Petals", new Transform { LocalPosition = new(0, 6, 9) }, new ParticleSystem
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
}
