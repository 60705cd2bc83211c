/*
 * Sets up an avenue on which a bend can be seen. The button flips Enabled on the debug controller,
 * which is linked to the bend only through the render controller.
 */
namespace Vorlane.Tovalin.Content;

public static partial class DebugScenes
{
    static SceneObject[] BentAvenue()
    {
        var bend = new BendController { bendSize = new(3, -2) };
        var controller = new RenderController { bendController = bend };
        var debug = new DebugRenderController { controller = controller };
        return
        [
            new("Bend", bend, controller, debug),
            new("Avenue", new MeshRenderer(Mesh.Build(mesh =>
            {
                // Nineteen pairs of cones, from z = 10 to 154.
                for (int z = 10; z < 160; z += 8)
                {
                    mesh.Cone(new(-3.5f, 0, z), 1.2f, 4, 7, 0x2f8f4e);
                    mesh.Cone(new(3.5f, 0, z), 1.2f, 4, 7, 0x2f8f4e);
                }
            }))),
            Kit.Canvas("Interface", 1,
                Kit.Button(Tone.Gold, Plain("Bend")).At(Anchor.Bottom, 0, 150).OnTap(() => debug.Enabled ^= true)),
        ];
    }
}
