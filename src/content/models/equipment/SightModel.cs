/*
 * Models each sight in the xy plane around the bead, and builds its mesh on first use. Make draws
 * the ring, the arm and the fittings at its end, then runs the sight's own ornament over them.
 * Ornaments that use Around draw one piece at the top of the ring, at y = Radius, and have it
 * repeated about the z axis.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>A sight: an open frame around the origin, in which the bead sits, on an arm that reaches to the bow at +x.</summary>
sealed record SightModel(string Id, Lazy<Mesh> Shape)
{
    public Mesh Mesh => Shape.Value;

    public const float Radius = 0.058f;

    public static IReadOnlyList<SightModel> All { get; } =
    [
        Make("Sight_Ring", new(0x3a4260, 0x66729a), sides: 28, _ => { }),
        Make("Sight_Steel", new(0x3f74c4, 0x9ccbf5), sides: 28, mesh =>
            Around(mesh, 4, () => mesh.Box(new(0, Radius, 0), new(0.008f, 0.024f, 0.018f), 0xe4ecf7))),
        Make("Sight_Brass", new(0xb9801f, 0xf7d070), sides: 28, mesh =>
        {
            using (mesh.At(new(0, 0, 0.03f)))
                mesh.Torus(Radius + 0.003f, 0.005f, 28, 6, ((Paint)0xb9801f).Smooth);
            Around(mesh, 10, () =>
            {
                mesh.Sphere(new(0, Radius, -0.006f), 0.004f, 6, 0xfff0b8);
                // Joins the main ring to the second one, 0.03 further along z.
                mesh.Rod(new(0, Radius, 0), new(0, Radius + 0.003f, 0.03f), 0.002f, 4, 0x8a5a18);
            });
        }),
        Make("Sight_Hawk", new(0x237a3a, 0x5fc850), sides: 28, mesh => mesh.Mirrored(new(-1, 1, 1), () =>
        {
            for (int feather = 0; feather < 3; feather++)
            {
                // Each feather leans 24 degrees further out than the last and sits 0.002 further
                // along z, so that overlapping faces do not share a plane.
                using (mesh.At(new(0.043f + feather * 0.005f, 0.04f - feather * 0.011f, feather * 0.002f),
                    new(0, 0, -25 - feather * 24)))
                    mesh.Extrude([default, new(-0.008f, 0.02f), new(0, 0.05f - feather * 0.007f), new(0.008f, 0.02f)], 0.004f,
                        new(0x2f9440, 0xc8f58a));
            }
        })),
        Make("Sight_Star", new(0x5530a8, 0x9a66f0), sides: 8, mesh => Around(mesh, 8, () =>
            mesh.Cone(new(0, Radius + 0.003f, 0), 0.007f, 0.02f, 4, new Paint(0xb877ff, 0xfbeeff).Glowing))),
    ];

    static SightModel Make(string id, Paint metal, int sides, Action<MeshBuilder> ornament) => new(id, Mesh.Later(mesh =>
    {
        // The sight hangs at BowModel.Bead, so the bow's own x = 0 lies this far to the right. It
        // has to exceed Radius, or the arm's width turns negative.
        float reach = -BowModel.Bead.X;
        // Eight sides stay faceted and show as an octagon; 28 are shaded as a round ring.
        mesh.Torus(Radius, 0.0038f, sides, 6, metal with { IsSmooth = sides > 8 });
        mesh.Box(new((Radius + reach) / 2, 0, 0), new(reach - Radius, 0.012f, 0.01f), metal);
        mesh.Box(new(reach - 0.018f, 0, -0.01f), new(0.02f, 0.04f, 0.044f), metal.Shaded(0.85f));
        mesh.Sphere(new(reach - 0.055f, 0, -0.004f), 0.011f, 8, ((Paint)0xc5cddb).Smooth);
        ornament(mesh);
    }));

    static void Around(MeshBuilder mesh, int count, Action shape)
    {
        for (int i = 0; i < count; i++)
        {
            // Each frame closes before the next opens, so turns do not add up: four pieces stand
            // at 0, 90, 180 and 270 degrees.
            using (mesh.At(default, new(0, 0, i * 360f / count)))
                shape();
        }
    }
}
