/*
 * Draws a fist and cuff around a grip that runs along the y axis. Each entry of All holds a recipe
 * that runs when its mesh is first read. Make lays down palm, fingers and thumb in the bow's
 * space, then enters the Forearm frame for the cuff and its ornament. Hoops and Studs rely on that
 * frame and take their distance outwards from CuffRadius. The sleeve uses the same frame, so it
 * lines up with the cuff.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>A skin: a gloved fist closed around a bow's grip, with its forearm reaching back to the right.</summary>
sealed record GloveModel(string Id, Lazy<Mesh> Shape)
{
    public Mesh Mesh => Shape.Value;

    const float CuffLength = 0.2f;

    public static IReadOnlyList<GloveModel> All { get; } =
    [
        Make("Skin_Leather", 0xc48a4e, cuff: 0x9a6434, mesh => Studs(mesh, 0.17f, 14, new(0.004f, 0.009f, 0.003f), 0xfbeccb)),
        Make("Skin_Sailor", 0xf3f6fb, cuff: 0xf3f6fb, mesh => Hoops(mesh, 4, 0.008f, 0x2a74d8)),
        Make("Skin_Gilded", 0xf2b733, cuff: 0xd18f1c, mesh =>
        {
            Hoops(mesh, 3, 0.011f, 0xffdf5e);
            Studs(mesh, 0.125f, 5, new(0.011f), 0xe0392f);
        }),
        Make("Skin_Ranger", 0x3f9a45, cuff: 0x6f4c30,
            mesh => Studs(mesh, 0.17f, 8, new(0.02f, 0.055f, 0.007f), new(0x2f8f3c, 0x9be85a))),
        Make("Skin_Shadow", 0x4a3f72, cuff: 0x342a5a, mesh =>
        {
            var runes = new Paint(0xa04dff, 0xe3b8ff).Glowing;
            Hoops(mesh, 1, 0.005f, runes);
            Studs(mesh, 0.12f, 7, new(0.006f, 0.035f, 0.004f), runes);
        }),
    ];

    /// <summary>The rest of the arm, which runs out of the picture.</summary>
    public static Mesh Sleeve => sleeve.Value;

    static readonly Lazy<Mesh> sleeve = Mesh.Later(mesh =>
    {
        // The sleeve starts 0.02 inside the cuff, at radius 0.045 where the cuff measures about
        // 0.052, so no gap shows at the joint.
        using (Forearm(mesh))
            mesh.Rod(new(0, CuffLength - 0.02f, 0), new(0, 1.3f, 0), (0.045f, 0.085f), 12, new Paint(0x3f9a48, 0x2c7038).Smooth);
    });

    static GloveModel Make(string id, Paint hand, Paint cuff, Action<MeshBuilder> ornament) => new(id, Mesh.Later(mesh =>
    {
        // Must come first: Digit reads this same variable, so the fingers get the smooth paint
        // too.
        hand = hand.Smooth;
        mesh.Sphere(new(0.026f, -0.062f, -0.018f), new Vector3(0.034f, 0.054f, 0.05f), 12, hand);
        for (int finger = 0; finger < 4; finger++)
        {
            float y = -0.026f - finger * 0.024f;
            // Seven points sweep 0.57 of a turn round the grip at radius 0.04, from inside the
            // palm by way of +z.
            Digit([.. Enumerable.Range(0, 7)
                .Select(i => MeshBuilder.Circle(0.27f - i * 0.095f) * 0.04f).Select(at => new Vector3(at.X, y, at.Y))]);
        }

        // The thumb closes the other way round, by -z.
        Digit([new(0.02f, -0.045f, -0.045f), new(-0.008f, -0.028f, -0.046f), new(-0.034f, -0.016f, -0.028f),
            new(-0.042f, -0.012f, -0.004f)]);
        using (Forearm(mesh))
        {
            mesh.Lathe(default, [new(CuffRadius(0), 0), new(CuffRadius(CuffLength), CuffLength)], 14, cuff.Smooth);
            mesh.Cone(new(0, CuffLength, 0), CuffRadius(CuffLength), -0.01f, 14, cuff.Shaded(0.4f));
            ornament(mesh);
        }

        void Digit(Vector3[] path)
        {
            mesh.Tube(path, _ => new(0.0135f), 8, hand);
            // Only the far end needs a cap, since each path begins inside the palm.
            mesh.Sphere(path[^1], 0.0135f, 8, hand);
        }
    }));

    /// <summary>The frame whose y axis runs from the wrist to the elbow.</summary>
    static MeshBuilder.Placement Forearm(MeshBuilder mesh) => mesh.At(new(0.03f, -0.068f, -0.04f), new(-118, -16, 0));

    static float CuffRadius(float along) => 0.032f + along * 0.11f;

    static void Hoops(MeshBuilder mesh, int count, float thickness, Paint paint)
    {
        for (int i = 0; i < count; i++)
        {
            // Counts back from the elbow end and stops short of the wrist: four hoops lie at 0.2,
            // 0.15, 0.1 and 0.05.
            float along = CuffLength * (1 - (float)i / count);
            using (mesh.At(new(0, along, 0), new(90, 0, 0)))
                mesh.Torus(CuffRadius(along), thickness, 14, 6, paint.Smooth);
        }
    }

    static void Studs(MeshBuilder mesh, float along, int count, Vector3 radii, Paint paint)
    {
        for (int i = 0; i < count; i++)
        {
            // The outer turn picks the side, then the inner frame steps out to the cuff's surface.
            // Its 7 degree tilt roughly follows the cuff's slope, as 0.11 in 1 is about 6.3
            // degrees.
            using (mesh.At(new(0, along, 0), new(0, i * 360f / count, 0)))
            using (mesh.At(new(0, 0, CuffRadius(along)), new(7, 0, 0)))
                mesh.Sphere(default, radii, 4, paint);
        }
    }
}
