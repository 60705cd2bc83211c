/*
 * Assembles a posed archer from an ArcherFigure, a bow, an outfit mesh and a plinth. Make joins
 * the headgear pieces and Smile into one delegate for the figure's look, drawn about the centre of
 * the head with the face at +z. The outfit is a separate mesh beside the figure, so it does not
 * follow the head or hands when Build moves them. Outfits and the shared plinth are built on first
 * use.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>An archer on a plinth, bow in hand. The head is drawn large, as on the avatar's icon.</summary>
/// <param name="Outfit">What is worn over the tunic, in the figure's own space.</param>
sealed record AvatarModel(string Id, ArcherLook Look, Lazy<Mesh> Outfit, string Bow)
{
    const float Radius = ArcherFigure.HeadRadius;
    const float HeadScale = 1.6f;

    static readonly Vector3 across = new(-1, 1, 1);
    /// <summary>
    /// Has to stay above All, whose initialiser reads it through Make: static fields are set in the
    /// order they are written.
    /// </summary>
    static readonly Color skin = Color.Hex(0xfbcca3);
    static readonly Paint blush = new(0xf59a88, 0xf9b09c) { Glow = 0.6f };
    static readonly Paint steel = new(0x8793a8, 0xe4ecf7);

    static readonly Lazy<Mesh> plinth = Mesh.Later(mesh =>
    {
        // The two steps stack from -0.16 up to 0, so their top is the ground the archer stands on.
        mesh.Cylinder(new(0, -0.16f, 0), 0.74f, 0.08f, 20, new Paint(0xc98a1c, 0xffd24a));
        mesh.Cylinder(new(0, -0.08f, 0), 0.66f, 0.08f, 20, new Paint(0x3b5fa5, 0x7fa4e6));
    });

    public static IReadOnlyList<AvatarModel> All { get; } =
    [
        Make("Avatar_Wren", "Bow_Ash", 0x4bb83f, 0x74421f, Headgear.Hood(0x2f9a4a) + Fringe(0x9c6236) + Braids(0x9c6236),
            mesh => Cape(mesh, new(0x1a5a3a, 0x2f9a4a), hem: 0.8f)),
        Make("Avatar_Marlow", "Bow_Eclipse", 0x505c7c, 0x252243, Headgear.Hood(0x7a3fd0) + Fringe(0x2b2a45) + Mask,
            mesh => Cape(mesh, new(0x3a1c70, 0x7a3fd0), hem: 0.45f)),
        Make("Avatar_Sigrid", "Bow_River", 0x338fe8, 0x1d3f7a,
            Headgear.Hair(0xffd93b) + Fringe(0xffd93b) + Braids(0xffd93b), Furs),
        Make("Avatar_Aldric", "Bow_Sun", 0xc3cfe4, 0x6a7da5, Headgear.Helmet(0xe84343) + Visor, Armour),
    ];

    public SceneObject Build()
    {
        var figure = new ArcherFigure(Look);
        figure.Head.Transform.LocalScale = new(HeadScale);
        // Growing about its centre would sink the chin by 0.6 of the radius, so the head rises by
        // as much and its underside stays put.
        figure.Head.Transform.LocalPosition += new Vector3(0, Radius * (HeadScale - 1), 0);
        figure.RightHand.Transform.LocalPosition = new(0.25f, 1.02f, 0.08f);
        figure.LeftHand.Transform.LocalPosition = new(-0.52f, 1.08f, 0.2f);
        // First throws if no design has the Id in Bow, and does so here, not when All is made.
        figure.LeftHand.Add(new SceneObject("Bow", new Transform { LocalEulerAngles = new(6, -70, 0) },
            BowModel.Strung(BowDesign.All.First(design => design.Id == Bow))));
        // The half turn brings the face, modelled at +z, round to -z.
        return new("Figure",
            new Transform { LocalPosition = new(0, -0.44f, 0), LocalEulerAngles = new(0, 180, 0), LocalScale = new(0.44f) },
            figure.Root,
            new SceneObject("Outfit", new MeshRenderer(Outfit.Value)),
            new SceneObject("Plinth", new MeshRenderer(plinth.Value)));
    }

    static AvatarModel Make(
        string id, string bow, uint tunic, uint trousers, Action<MeshBuilder> headgear, Action<MeshBuilder> outfit) =>
        new(id, new(Color.Hex(tunic), Color.Hex(trousers), skin, headgear + Smile), Mesh.Later(outfit), bow);

    static Action<MeshBuilder> Fringe(Paint hair) => mesh => mesh.Mirrored(across, () =>
    {
        using (mesh.At(new(0.058f, 0.098f, 0.095f), new(0, 20, -28)))
            mesh.Sphere(default, new Vector3(0.085f, 0.042f, 0.05f), 7, hair);
    });

    static Action<MeshBuilder> Braids(Paint hair) => mesh => mesh.Mirrored(across, () =>
    {
        // The balls are 0.056 apart and shrink from 0.04 to 0.03 in radius, so neighbours overlap
        // into one plait.
        for (int i = 0; i < 6; i++)
            mesh.Sphere(new(0.138f - i * 0.006f, -0.03f - i * 0.052f, 0.06f + i * 0.02f), 0.04f - i * 0.002f, 6, hair);
    });

    // Seen this close, the figure's plain face wants a glint in the eye, cheeks, and corners to its mouth.
    static void Smile(MeshBuilder mesh) => mesh.Mirrored(across, () =>
    {
        mesh.Sphere(new(0.055f, 0.012f, 0.139f), new Vector3(0.022f, 0.029f, 0.014f), 10, Palette.Ink);
        mesh.Sphere(new(0.058f, 0.023f, 0.152f), 0.007f, 6, ((Paint)Color.White).Glowing);
        mesh.Sphere(new(0.085f, -0.04f, 0.116f), new Vector3(0.026f, 0.018f, 0.012f), 8, blush);
        mesh.Rod(new(0.022f, -0.076f, 0.134f), new(0.044f, -0.06f, 0.136f), 0.0055f, 5, 0xa5503c);
    });

    /// <summary>
    /// Reaches no higher than y = 0, below the centres of the eyes, and swallows the mouth that
    /// Smile draws.
    /// </summary>
    static void Mask(MeshBuilder mesh) => mesh.Sphere(new(0, -0.085f, 0.035f), new Vector3(0.145f, 0.085f, 0.15f), 10, 0x303a56);

    static void Visor(MeshBuilder mesh)
    {
        using (mesh.At(new(0, 0.085f, 0), new(78, 0, 0)))
            mesh.Torus(Radius * 0.98f, 0.028f, 14, 5, new Paint(0xc98a1c, 0xffd24a));
        // Each half reaches 0.042 sideways but is only 0.035 off centre, so the two meet in the
        // middle.
        mesh.Mirrored(across, () => mesh.Sphere(new(0.035f, -0.052f, 0.143f), new Vector3(0.042f, 0.015f, 0.016f), 6, 0x74421f));
    }

    static void Cape(MeshBuilder mesh, Paint cloth, float hem) => mesh.Surface(8, 3, (column, row) =>
    {
        float up = row / 3f;
        // Nine columns span 0.44 of a turn around the back. Odd ones stand 0.04 further out at the
        // hem, which makes folds that die away towards the shoulders.
        var around = MeshBuilder.Circle(0.5f + (column - 4) * 0.055f) * float.Lerp(0.46f + column % 2 * 0.04f, 0.24f, up);
        return new(around.X, float.Lerp(hem, 1.45f, up), around.Y * 0.8f);
    }, cloth.TwoSided);

    static void Furs(MeshBuilder mesh)
    {
        var fur = new Paint(0xc5d3ec, 0xffffff) { Glow = 0.3f };
        for (int tuft = 0; tuft < 14; tuft++)
        {
            // Fourteen tufts are close enough to overlap, and make one ring at the collar and a
            // smaller-tufted one at 0.73.
            var around = MeshBuilder.Circle(tuft / 14f);
            mesh.Sphere(new(around.X * 0.21f, 1.44f, around.Y * 0.14f), 0.085f, 6, fur, rough: 0.15f);
            mesh.Sphere(new(around.X * 0.23f, 0.73f, around.Y * 0.165f), 0.055f, 6, fur, rough: 0.15f);
        }
    }

    static void Armour(MeshBuilder mesh)
    {
        Cape(mesh, new(0xa82433, 0xe84343), hem: 0.35f);
        mesh.Mirrored(across, () => mesh.Sphere(new(0.235f, 1.42f, 0), new Vector3(0.13f, 0.1f, 0.125f), 8, steel));
        // A shield with its point at the origin, listed clockwise like the outlines of the other
        // extrusions.
        Vector2[] crest = [new(0, 0), new(-0.1f, 0.12f), new(-0.1f, 0.26f), new(0.1f, 0.26f), new(0.1f, 0.12f)];
        using (mesh.At(new(0, 1.07f, 0.145f)))
            mesh.Extrude(crest, 0.03f, 0x338fe8, 0xffd24a);
    }
}
