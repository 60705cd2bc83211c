/*
 * Lights a garden path at night mostly with paint: the glow beneath the lamps is a tint that Soil
 * computes. For that, Soil and Dress share the three lamp constants, so that glow and lamps fall
 * on the same spots. Life hangs the moon mesh and adds stars and glowing specks; no cloud ring is
 * passed to Arena and none is asked for. Hill serves both the ring of hills and the single one in
 * its gap.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>A lamplit garden walk under paper lanterns and a full moon.</summary>
sealed class NightArena() : Arena("Night")
{
    /// <summary>
    /// Dress sets the lamps and Soil their glow from these constants; a number typed in only one
    /// place would part the two.
    /// </summary>
    const float LampAside = 2.4f;
    const float FirstLamp = 7.5f;
    const float LampStep = 5;

    static readonly Paint[] papers = [new(0xff5a2e, 0xffb04a), new(0xffa52e, 0xffee9a), new(0xff4a6e, 0xff9f9a)];
    static readonly Paint blossom = new(0xb0529e, 0xffa6d4) { Glow = 0.3f };
    static readonly Paint needles = new(0x1f4a66, 0x3f8a94);

    static readonly Mesh moon = Mesh.Build(mesh =>
    {
        mesh.Orb(Color.Hex(0xfffbe2), Color.Hex(0xb9b6ff));
        // X and Y are a crater's centre, Z its radius. The farthest rim reaches about 0.70 from
        // the middle of the disc.
        foreach (var crater in (ReadOnlySpan<Vector3>)[new(-0.35f, 0.3f, 0.24f), new(0.35f, -0.1f, 0.17f),
            new(-0.1f, -0.5f, 0.13f)])
            mesh.Polygon(Outline.Ellipse(crater.XY(), new(crater.Z)), 0xe9e3cc);
    });

    protected override Atmosphere Atmosphere { get; } = new()
    {
        Zenith = Color.Hex(0x0b1038),
        LowSky = Color.Hex(0x3a3590),
        Horizon = Color.Hex(0x9a6cc4),
        FogDensity = 0.0018f,
        SunDirection = new(0.45f, 0.7f, -0.55f),
        SunLight = new(0.34f, 0.36f, 0.4f),
        SkyLight = new(0.62f, 0.6f, 0.74f),
        GroundLight = new(0.66f, 0.52f, 0.54f),
    };

    protected override float Height(float x, float z) => Brush.Hills(x, z, 45, 4) + Brush.Bowl(x, z, 0.04f);

    protected override Color Soil(float x, float z)
    {
        // One oval slab belongs to each whole z, swung up to 0.16 sideways. The result is 1 on its
        // rim: at z = 3.25, in line with the centre, 0.25 / 0.4 = 0.63 is on the slab, at 3.5 it
        // is 1.25 and off it.
        float toSlab = new Vector2((x - 0.16f * MathF.Sin(MathF.Round(z) * 2.4f)) / 0.6f, (z - MathF.Round(z)) / 0.4f).Length();
        // Distance to the nearest lamp. MathF.Abs folds both sides into one, and PingPong runs
        // from 0 at a lamp to 2.5 halfway to the next, as at z = 10 between 7.5 and 12.5.
        float toLamp = new Vector2(MathF.Abs(x) - LampAside, Maths.PingPong(z - FirstLamp, LampStep / 2)).Length();
        // The glow goes on last, over slabs and grain alike. Its strength is 0.8 under a lamp,
        // about 0.33 at a distance of 1 and almost nothing at 2.5.
        return Color.Hex(0x2b6470)
            .Under(0x357a78, Brush.Patches(x, z, 2.6f))
            .Under(0x4a4f80, Brush.Path(x, z, 0.95f, 0.12f))
            .Under(0x8a8cb8, Brush.Path(x, z, 1) * Brush.Edge(1 - toSlab + 0.12f * Noise.Smooth(x * 4, z * 4), 0.05f))
            .Grained(x, z, 0.03f)
            .Under(0xffcf62, Brush.Path(x, z, 5) * 0.8f * MathF.Exp(-toLamp * toLamp * 0.9f));
    }

    protected override void Dress(Landscape land)
    {
        // The hills part ahead, so that a dark sight stands out against the last of the light.
        land.Surround(26, (330, 480), (45, 80), Hill, gapAhead: 26);
        land.Put(Stuff.Decor, 5, 640, Hill, scale: 44);
        land.Surround(110, (70, 130), (1, 1.7f), mesh => mesh.FarPine(needles), gapAhead: 30);
        land.Scatter(Stuff.Decor, 44, (-45, 45), (125, 220), (0.6f, 0.95f), mesh => mesh.FarPine(needles));
        land.Put(Stuff.Soft, 8.5f, 112, mesh => mesh.Pagoda(4), yaw: 12);
        land.Put(Stuff.Soft, -7, 98, mesh => mesh.Pagoda(1), yaw: -10);
        land.Flank(Stuff.Wood, 8, (10, 12.5f), (0, 96), (0.9f, 1.25f), mesh => mesh.Broadleaf(blossom, 0x3d2c48));
        land.Flank(Stuff.Wood, 12, (14, 28), (-14, 100), (1, 1.6f), mesh => mesh.Pine(needles));
        land.Flank(Stuff.Soft, 8, (7.6f, 9), (4, 90), (0.7f, 1.2f), mesh => mesh.Bush(needles));
        land.Line(Stuff.Decor, LampAside, (FirstLamp, 80), LampStep, mesh => mesh.StoneLamp(papers[1]));
        // The index wraps around the three papers, so the eleven lanterns repeat their colours in
        // order and the last gets papers[1].
        foreach (float z in (ReadOnlySpan<float>)[19, 32])
            land.Put(Stuff.Decor, 0, z, mesh => mesh.Garland(11, i => mesh.Lantern(papers[i % papers.Length])));
        land.Carpet(240, (0.7f, 1.3f), mesh => mesh.Tuft(new(0x2b6a72, 0x62b5a4)), clearWidth: 1);
        land.Carpet(36, (0.7f, 1.2f), mesh => mesh.Mushroom(new Paint(0x3fb9f0, 0xb5f6ff).Glowing), clearWidth: 1.05f);
    }

    protected override IEnumerable<SceneObject> Life() =>
    [
        Ambience.Celestial(moon, new(-105, 235, 1100), radius: 46),
        Ambience.Stars(),
        Ambience.Weather(2.6f, new()
        {
            Rate = 26,
            StartLifetime = (2, 4),
            StartSpeed = 0.25f,
            StartSize = (0.08f, 0.15f),
            Flutter = 0.35f,
            Additive = true,
            Colors = [Color.Hex(0xe6ff7a), Color.Hex(0xffe27a)],
        }),
    ];

    /// <summary>
    /// The first paint ends in the colour the second begins with, so the slope passes into the
    /// summit without a break.
    /// </summary>
    static void Hill(MeshBuilder mesh) => mesh.Peak(new(0x2c2668, 0x403684), new(0x403684, 0x5d4ea6), width: 1.6f);
}
