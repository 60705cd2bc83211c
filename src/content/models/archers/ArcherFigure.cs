/*
 * Builds the archer as a tree of scene objects: a body mesh, a head mesh, and two arms made of
 * balls and tethers. The constructor takes its meshes from an ArcherLook, which calls Body and
 * Face here when a mesh is first needed. Hands hang on the root, not on the arms, so moving a hand
 * is enough to pose an arm: in late update, Arm places the elbow and the tethers stretch to meet
 * it.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>A low-poly archer, 1.8 m tall, who stands on the origin and faces +z. The arms follow the hands.</summary>
public sealed class ArcherFigure
{
    public const float HeadRadius = 0.155f;

    /// <summary>Where the right hand hangs; the left one mirrors it.</summary>
    public static readonly Vector3 RestingHand = new(0.27f, 0.93f, 0.08f);

    static readonly Paint leather = new(0x5e3b20, 0x8a5a30);
    /// <summary>
    /// A white ball of radius 1 that all joints and fists share; Ball gives each its size by scale
    /// and its colour by material.
    /// </summary>
    static readonly Mesh joint = Mesh.Build(mesh => mesh.Sphere(default, 1, 7, Color.White));

    public ArcherFigure(ArcherLook look)
    {
        Head = Rig.Node("Head", new(0, 1.63f, 0.01f), new MeshRenderer(look.Head));
        // Root must be set before the arms are made, because AddArm adds hands and shoulders to
        // it.
        Root = new("Archer", new MeshRenderer(look.Body), Head);
        (RightHand, LeftHand) = (AddArm(look, side: 1), AddArm(look, side: -1));
    }

    public SceneObject Root { get; }
    public SceneObject Head { get; }
    public SceneObject RightHand { get; }
    public SceneObject LeftHand { get; }

    internal static void Body(MeshBuilder mesh, Color tunic, Color trousers)
    {
        var cloth = new Paint(tunic.Shaded(0.8f), tunic) { Glow = 0.15f };
        mesh.Mirrored(new(-1, 1, 1), () =>
        {
            mesh.Rod(new(0.17f, 0.3f, 0), new(0.085f, 0.92f, 0), (0.062f, 0.095f), 7, trousers);
            // The boot rises to 0.37 while the trouser leg starts at 0.3, so the overlap leaves no
            // gap at the knee.
            mesh.Rod(new(0.2f, 0.02f, 0), new(0.165f, 0.37f, 0), (0.062f, 0.082f), 7, leather);
            mesh.Sphere(new(0.21f, 0.045f, 0.06f), new Vector3(0.07f, 0.06f, 0.14f), 6, leather);
        });
        // Flattens torso and belt from front to back. The belt's radius of 0.187 becomes 0.135 in
        // z, which is where the buckle below is put, outside this scope.
        using (mesh.At(default, default, new(1, 1, 0.72f)))
        {
            mesh.Lathe(default,
                [new(0, 0.74f), new(0.235f, 0.72f), new(0.17f, 1), new(0.21f, 1.3f), new(0.19f, 1.43f), new(0.06f, 1.5f)],
                10, cloth);
            mesh.Cylinder(new(0, 0.97f, 0), 0.187f, 0.065f, 10, leather);
        }
        mesh.Box(new(0, 1, 0.135f), new(0.075f, 0.075f, 0.02f), 0xffd24a);
        Quiver(mesh);
    }

    internal static void Face(MeshBuilder mesh, Color skin)
    {
        var paint = ((Paint)skin with { Glow = 0.3f }).Smooth;
        mesh.Sphere(default, HeadRadius, 12, paint);
        // With the head at 1.63 the neck reaches down to 1.43, inside a torso that ends at 1.5.
        mesh.Rod(new(0, -0.2f, -0.01f), default, 0.055f, 7, paint);
        mesh.Sphere(new(0, -0.025f, HeadRadius), 0.022f, 6, paint);
        mesh.Mirrored(new(-1, 1, 1), () =>
            mesh.Sphere(new(0.055f, 0.01f, 0.14f), new Vector3(0.016f, 0.022f, 0.012f), 6, Palette.Ink));
        mesh.Box(new(0, -0.075f, 0.133f), new(0.05f, 0.01f, 0.01f), 0xa5503c);
    }

    static void Quiver(MeshBuilder mesh)
    {
        // Holds until the method returns, so the arrows lean with the quiver.
        using var slung = mesh.At(new(0.05f, 0.95f, -0.19f), new(0, 0, 22));
        mesh.Cylinder(default, 0.062f, 0.5f, 8, leather);
        mesh.Cylinder(new(0, 0.44f, 0), 0.07f, 0.05f, 8, 0xd9b36a);
        for (int i = 0; i < 3; i++)
        {
            var spread = MeshBuilder.Circle(i / 3f) * 0.04f;
            var nock = new Vector3(spread.X, 0.66f + i * 0.015f, spread.Y);
            mesh.Rod(new(0, 0.3f, 0), nock, 0.007f, 4, 0xe9cf98);
            mesh.Sphere(nock, new Vector3(0.022f, 0.06f, 0.022f), 4, i == 0 ? 0xe0392fu : 0xffffffu);
        }
    }

    static SceneObject Ball(string name, float radius, Color color) =>
        new(name, new Transform { LocalScale = new(radius) }, new MeshRenderer(joint) { Material = new() { Color = color } });

    SceneObject AddArm(ArcherLook look, float side)
    {
        var hand = Root.Add(Rig.Node("Hand", RestingHand with { X = side * RestingHand.X }, Ball("Fist", 0.055f, look.Skin)));
        var elbow = new SceneObject("Elbow", Ball("Joint", 0.056f, look.Tunic));
        // The elbow is a child of the shoulder, so Arm can set its local position in the
        // shoulder's space.
        Root.Add(Rig.Node("Shoulder", new(side * 0.205f, 1.39f, 0), Ball("Joint", 0.082f, look.Tunic),
            new Arm(elbow.Transform, hand.Transform, bend: new(side, -0.25f, -0.2f)),
            Tether.To(elbow, 0.06f, look.Tunic), elbow.With(Tether.To(hand, 0.048f, leather.High))));
        return hand;
    }

    /// <summary>Places the elbow between the shoulder, which is its object, and the hand.</summary>
    sealed class Arm(Transform elbow, Transform hand, Vector3 bend) : Component
    {
        const float BoneLength = 0.27f;

        protected override void OnLateUpdate()
        {
            var half = Transform.InverseTransformPoint(hand.Position) / 2;
            var along = half.Normalized();
            // Keeps only the part of the bend at right angles to the arm, so that both bones come
            // out equally long.
            var outwards = (bend - along * Vector3.Dot(bend, along)).Normalized();
            // Pythagoras gives the elbow's distance from the midpoint. At rest, shoulder and hand
            // are 0.471 apart, so it is the root of 0.27² - 0.236², about 0.13. Beyond 0.54 the
            // Max gives 0 and the arm is straight.
            elbow.LocalPosition = half + outwards * MathF.Sqrt(MathF.Max(0, BoneLength * BoneLength - half.LengthSquared()));
        }
    }
}
