/*
 * Holds the data and meshes that make one bow differ from another, with the list of all designs.
 * Make builds the parts they share, a riser with its grip and a limb swept along a spine, then
 * calls the design's own riser and limb actions to add ornaments. Meshes sit in Lazy values, so
 * the work waits until Riser or Limb is first read. The spine is the common thread: it shapes the
 * limb, places the ornaments and, by its last point, gives the Tip where the string is tied.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>
/// What sets one bow apart. The riser stands at the origin; each limb starts at its own origin and reaches up and back.
/// </summary>
/// <param name="Tip">Where the string is tied, in the limb's space.</param>
sealed record BowDesign(string Id, Lazy<Mesh> RiserShape, Lazy<Mesh> LimbShape, Vector3 Tip, Color String, string Twang)
{
    public Mesh Riser => RiserShape.Value;

    /// <summary>
    /// One mesh serves both ends: BowModel flips it in y for the lower limb, so ornaments appear
    /// mirrored there.
    /// </summary>
    public Mesh Limb => LimbShape.Value;

    /// <summary>Half the height of the riser, where a limb begins.</summary>
    public const float LimbRoot = 0.16f;

    /// <summary>
    /// These paints must stay above All: static initialisers run in textual order, and Make is
    /// handed gold while All is being built.
    /// </summary>
    static readonly Paint gold = new(0xdb921c, 0xffdf5e);
    static readonly Paint silver = new(0xaab8cc, 0xf4f8ff);
    static readonly Paint violetGlow = new Paint(0xa04dff, 0xe3b8ff).Glowing;

    public static IReadOnlyList<BowDesign> All { get; } =
    [
        Make("Bow_Ash", new(0x8f5527, 0xc98a48), grip: 0x333a52, cord: 0xfff6e0, twang: 1,
            Curve(new(0.25f, 0), new(0.38f, -0.1f), new(0.48f, -0.22f)),
            riser: _ => { },
            limb: (mesh, spine) =>
            {
                Band(mesh, spine, 1, 0.027f, 0xe9d8ae);
                mesh.Sphere(spine[^1], 0.015f, 8, ((Paint)0x5e3d24).Smooth);
            }),
        Make("Bow_River", new(0x1f62c9, 0x52c0fa), grip: 0x1a2c55, cord: 0xe4f4ff, twang: 2,
            Curve(new(0.22f, 0), new(0.36f, -0.3f), new(0.47f, -0.19f)),
            riser: mesh => Plate(mesh,
                [new(0.02f, -0.17f), new(0.02f, 0.17f), new(0.075f, 0.09f), new(0.045f, 0), new(0.075f, -0.09f)], silver),
            limb: (mesh, spine) =>
            {
                Band(mesh, spine, 0, 0.029f, silver);
                Band(mesh, spine, 5, 0.022f, silver);
                // Nine points wind through 0.8 of a turn while the radius shrinks from 0.04 to
                // 0.016. The shifts of -0.029 and 0.027 below bring the first point onto the
                // limb's tip, so they depend on the starting angle and radius.
                var curl = Enumerable.Range(0, 9).Select(i => MeshBuilder.Circle(i * 0.1f - 0.12f) * (0.04f - i * 0.003f));
                mesh.Tube([.. curl.Select(point => spine[^1] + new Vector3(0, point.Y - 0.029f, point.X + 0.027f))],
                    t => new(0.013f - 0.007f * t), 6, silver.Smooth);
            }),
        Make("Bow_Sun", gold, grip: 0xa32e24, cord: 0xfff0b0, twang: 3,
            Curve(new(0.28f, 0), new(0.44f, -0.08f), new(0.58f, -0.21f)),
            riser: mesh =>
            {
                // The frame lasts until the action ends, so star and gem are both set at this
                // spot, just in front of the grip.
                using var disc = mesh.At(new(0, 0.04f, 0.06f));
                Plate(mesh, Outline.Star(10, 0.05f, 0.085f), gold, 0.014f);
                mesh.Sphere(default, new Vector3(0.024f, 0.038f, 0.038f), 10,
                    new Paint(0xff5a1e, 0xffb03a) { Glow = 0.6f }.Smooth);
            },
            limb: (mesh, spine) =>
            {
                Band(mesh, spine, 1, 0.028f, 0xc9402f);
                Band(mesh, spine, 6, 0.021f, 0xc9402f);
                mesh.Rod(spine[^1], spine[^1] + new Vector3(0, 0.07f, -0.05f), (0.02f, 0), 4, gold);
            }),
        Make("Bow_Thorn", new(0x3f2c22, 0x6f4c30), grip: 0x2f7d3c, cord: 0xd8f0b0, twang: 2,
            Curve(new(0.2f, 0.05f), new(0.33f, -0.16f), new(0.5f, -0.21f)),
            riser: mesh => mesh.Sphere(new(0, 0.06f, 0.03f), 0.02f, 6, 0xe0392f),
            limb: (mesh, spine) =>
            {
                // A tendril winds 0.27 of a turn per spine point. Its distance falls from 0.026 to
                // 0.011 as the limb thins, which keeps it on the surface.
                mesh.Tube([.. spine.Select((point, i) =>
                    point + new Vector3(MeshBuilder.Circle(i * 0.27f) * (0.026f - i * 0.0015f), 0))],
                    _ => new(0.006f), 4, 0x4fae45);
                // Thorns take the odd points 1 to 9 and leaves the even ones before them, 0 to 8.
                // The remainder by 4 tilts leaves to alternate sides: -50 for i = 1, 5 and 9, 50
                // for 3 and 7.
                for (int i = 1; i < spine.Length; i += 2)
                {
                    mesh.Rod(spine[i], spine[i] + new Vector3(0, 0.035f, 0.065f), (0.014f, 0), 4, new(0x5a3d28, 0xe5d2a4));
                    using (mesh.At(spine[i - 1], new(0, i * 50, i % 4 == 1 ? -50 : 50)))
                        mesh.Extrude([new(0, 0.01f), new(-0.022f, 0.05f), new(0, 0.1f), new(0.022f, 0.05f)], 0.004f,
                            new(0x2f8f3c, 0x8be04e));
                }
            }),
        Make("Bow_Eclipse", new(0x3a2a6e, 0x7048c4), grip: 0x1f1a38, cord: 0xe3b8ff, twang: 4,
            [default, new(0, 0.12f, 0.05f), new(0, 0.24f, 0), new(0, 0.3f, -0.09f), new(0, 0.42f, -0.2f)],
            riser: mesh =>
                Plate(mesh, [new(0, -0.2f), new(0, 0.2f), new(0.1f, 0.13f), new(0.04f, 0), new(0.1f, -0.13f)], 0x6a45b8),
            limb: (mesh, spine) =>
            {
                // Narrower than the limb across but deeper, 0.038 against 0.023 at the root, so
                // the glow shows only as a ridge along its edges.
                mesh.Tube(spine, t => new(0.007f, 0.038f - 0.018f * t), 4, violetGlow);
                mesh.Rod(spine[2], spine[2] + new Vector3(0, 0.13f, 0.03f), (0.02f, 0), 4, 0x56389a);
                using var cam = mesh.At(spine[^1], new(0, 90, 0));
                mesh.Torus(0.042f, 0.009f, 12, 5, violetGlow);
                mesh.Extrude(Outline.Star(3, 0.012f, 0.042f), 0.014f, 0x241c40);
            }),
    ];

    /// <summary>
    /// The tip is read from the end of the spine, so string and limb cannot drift apart. A twang of
    /// 2 gives the sound name "Gun_Fire_2".
    /// </summary>
    static BowDesign Make(string id, Paint wood, Paint grip, uint cord, int twang, Vector3[] spine,
        Action<MeshBuilder> riser, Action<MeshBuilder, Vector3[]> limb) => new(id,
        Mesh.Later(mesh =>
        {
            // Reaching 0.01 past LimbRoot at both ends buries the joints with the limbs.
            mesh.Rod(new(0, -LimbRoot - 0.01f, 0), new(0, LimbRoot + 0.01f, 0), 0.023f, 10, ((Paint)wood.Low).Smooth);
            // Seven flattened spheres, 0.021 apart but 0.038 high, overlap into a ribbed grip from
            // y = -0.125 to 0.001.
            for (int turn = 0; turn < 7; turn++)
                mesh.Sphere(new(0, -0.125f + turn * 0.021f, 0), new Vector3(0.03f, 0.019f, 0.033f), 10, grip.Smooth);
            mesh.Box(new(-0.022f, 0.015f, 0), new(0.035f, 0.008f, 0.035f), grip);
            riser(mesh);
        }),
        Mesh.Later(mesh =>
        {
            // A spine from Curve has 11 points and is shaded smooth; Bow_Eclipse gives 5 by hand,
            // which keeps its corners hard.
            mesh.Tube(spine, t => new(0.024f - 0.012f * t, 0.023f - 0.013f * t), 10, wood with { IsSmooth = spine.Length > 5 });
            limb(mesh, spine);
        }),
        spine[^1], Color.Hex(cord), $"Gun_Fire_{twang}");

    /// <summary>A cubic curve from the origin through two handles to the tip, each given as (up, forward).</summary>
    static Vector3[] Curve(Vector2 first, Vector2 second, Vector2 tip) =>
    [
        .. Enumerable.Range(0, 11).Select(i => i / 10f)
            .Select(t => 3 * t * (1 - t) * (first * (1 - t) + second * t) + tip * t * t * t)
            .Select(point => new Vector3(0, point.X, point.Y)),
    ];

    /// <summary>
    /// Covers the first 45% of the stretch from joint to the next point, so joint may be at most
    /// spine.Length - 2, which is 9 for a spine from Curve.
    /// </summary>
    static void Band(MeshBuilder mesh, Vector3[] spine, int joint, float radius, Paint paint) =>
        mesh.Rod(spine[joint], Vector3.Lerp(spine[joint], spine[joint + 1], 0.45f), radius, 10, paint.Smooth);

    /// <summary>A flat ornament in the plane of the bow, outlined as (forward, up).</summary>
    static void Plate(MeshBuilder mesh, Vector2[] outline, Paint paint, float thickness = 0.02f)
    {
        // Yaw -90 takes the outline's x to +z, which is forward, and leaves y pointing up.
        using (mesh.At(default, new(0, -90, 0)))
            mesh.Extrude(outline, thickness, paint);
    }
}
