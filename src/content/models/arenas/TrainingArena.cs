/*
 * Describes a shooting range in a fort by overriding Arena's light, height, soil, scenery and
 * moving effects. Soil paints the trodden yard and lays the lines from Chalk over it, while Dress
 * walls the yard in and furnishes it. The static mesh methods below, from Palisade to Quiver, are
 * handed to Dress's placing calls and build around their own origin, so position and yaw are
 * decided in Dress alone. Wall and BackWall tie the painted yard to the walls that stand round it.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>
/// A chalked range in the trodden yard of a timber fort, late in the afternoon: watchtowers at the corners, a gate behind
/// the butts, the archers' tents and a cooking fire.
/// </summary>
sealed class TrainingArena() : Arena("Training", () => Ambience.CloudRing(new(0xffcfb0, 0xfff8ee), flatness: 1.3f))
{
    /// <summary>
    /// Distance of the side walls from x = 0. Soil, the palisades and the watchtowers use it, so
    /// they move together; the tents, butts and racks have their own numbers and would have to be
    /// moved by hand.
    /// </summary>
    const float Wall = 13;
    const float BackWall = 86;

    static readonly Paint green = new(0x2e8a4a, 0x4db565);
    static readonly Paint ochre = new(0xc7792a, 0xf0a844);
    static readonly Paint needles = new(0x1d5c44, 0x4a9a56);
    static readonly Paint logs = Fixtures.Timber with { Mottle = 0.06f };
    static readonly Paint straw = new(0xc99b45, 0xf0d27a);

    protected override Atmosphere Atmosphere { get; } = new()
    {
        Zenith = Color.Hex(0x3a78d2),
        LowSky = Color.Hex(0xb4cfe6),
        Horizon = Color.Hex(0xffdca0),
        FogDensity = 0.0016f,
        SunDirection = new(0.55f, 0.68f, -0.55f),
        SunLight = new(0.66f, 0.5f, 0.3f),
        SkyLight = new(0.58f, 0.6f, 0.72f),
        GroundLight = new(0.62f, 0.52f, 0.44f),
    };

    protected override float Height(float x, float z) => Brush.Hills(x, z, 55, 12) + Brush.Bowl(x, z, 0.1f);

    protected override Color Soil(float x, float z)
    {
        // Each Edge takes a distance that is positive inside the yard, and the product keeps only
        // what lies inside on every side: z from -12 to 84, and |x| up to 11.5, which is 1.5 short
        // of the wall. The noise shifts that side limit so that grass and earth meet in a ragged
        // line.
        float yard = Brush.Edge(Wall - 1.5f - MathF.Abs(x) + 1.2f * Noise.Smooth(x * 0.3f, z * 0.3f), 1.2f)
            * Brush.Edge(BackWall - 2 - z, 1) * Brush.Edge(z + 12, 1);
        float lanes = Brush.Path(x, z, 2.6f, 0.3f);
        // The order of layers matters, since each call works on the colour the last one returned.
        // Chalk comes after Grained so that the grain does not speckle the lines.
        return Color.Hex(0x78b446)
            .Under(0x93c452, Brush.Patches(x, z, 3))
            .Under(0xdcb87c, yard * (1 - 0.6f * Brush.Patches(x, z, 1.4f, 0.6f)))
            .Under(0xc4955c, lanes * 0.45f)
            .Under(0xf0d88e, yard * Brush.Patches(x, z, 0.25f, 0.7f) * 0.6f)
            .Grained(x, z, 0.03f)
            .Under(0xfffaf0, Chalk(x, z) * 0.85f);
    }

    protected override void Dress(Landscape land)
    {
        land.Surround(18, (380, 500), (40, 70), mesh => mesh.Peak(new(0x4d6a9c, 0x6a86b8), new(0x6a86b8, 0x93a9cf), width: 2.4f));
        land.Surround(100, (62, 120), (1.1f, 1.8f), mesh => mesh.FarPine(needles));
        land.Scatter(Stuff.Decor, 40, (-36, 36), (100, 190), (1, 1.5f), mesh => mesh.FarPine(needles));
        land.Flank(Stuff.Wood, 10, (16, 26), (-12, 90), (1.1f, 1.6f), mesh => mesh.Pine(needles));

        // The step of 6 is the length of one Palisade, ten logs 0.6 apart. The section that starts
        // at z = 80 therefore ends at 86, on BackWall. Change the log count or spacing and this
        // step has to follow.
        land.Line(Stuff.Wood, Wall, (-10, 80), 6, Palisade);
        // Yaw 90 turns a section's +z to +x, so these are left ends: the sections run from -13,
        // -8, 3.5 and 8.5, overlapping a little. The space from about -2 to 3.5 is left for the
        // gate, whose towers cover the ends.
        foreach (float x in (ReadOnlySpan<float>)[-Wall, -Wall + 5, 3.5f, Wall - 4.5f])
            land.Put(Stuff.Wood, x, BackWall, Palisade, yaw: 90);
        land.Put(Stuff.Wood, 0, BackWall, Gate);
        foreach (float z in (ReadOnlySpan<float>)[BackWall, 38])
        {
            land.Put(Stuff.Wood, -Wall, z, Watchtower, yaw: 45);
            land.Put(Stuff.Wood, Wall, z, Watchtower, yaw: -45);
        }

        // The two rows share a step of 28 but start 14 apart, so colours alternate down the yard:
        // green at z = 16, 44 and 72, ochre at 30 and 58.
        land.Line(Stuff.Soft, 10, (16, 72), 28, mesh => mesh.Pavilion(green));
        land.Line(Stuff.Soft, 10.2f, (30, 72), 28, mesh => mesh.Pavilion(ochre));
        // A butt's face looks towards -z, and these opposite yaws turn both faces in towards the
        // middle of the range.
        land.Put(Stuff.Soft, -8.8f, 60, Butt, yaw: -20);
        land.Put(Stuff.Soft, 8.8f, 64, Butt, yaw: 20);
        land.Line(Stuff.Wood, 7.7f, (9, 52), 14, mesh => mesh.Dummy());
        land.Line(Stuff.Wood, 8.4f, (27, 84), 28, mesh => mesh.Banner(green, 0xffcf3d));
        land.Put(Stuff.Soft, 0, 22, mesh => mesh.Bunting(green, 0xffcf3d, 0xffffff));
        land.Put(Stuff.Soft, -9.5f, 11, BowRack, yaw: 70);
        land.Put(Stuff.Soft, -10.6f, 44, Campfire);
        land.Flank(Stuff.Soft, 3, (2.8f, 4.4f), (11, 20), (0.8f, 0.95f), mesh => mesh.HayBale());
        land.Flank(Stuff.Wood, 4, (7.8f, 11), (4, 80), 1, mesh => mesh.Barrel());
        land.Put(Stuff.Soft, -2.2f, 7, Quiver, yaw: 30);
        land.Carpet(160, (0.8f, 1.4f), mesh => mesh.Tuft(new(0x559f38, 0xa8d85a) { Glow = 0.7f }), clearWidth: 3);
        land.Carpet(220, (0.8f, 1.3f), mesh => mesh.FallenLeaf(straw with { Glow = 0.5f }), clearWidth: 0.4f);
        land.Carpet(50, (0.3f, 0.8f), mesh => mesh.Pebble(new(0x9a8f80, 0xd0c6b4)));
    }

    /// <summary>
    /// The smoke rises from the Campfire that Dress puts at (-10.6, 44); the two positions are
    /// written separately and must be changed together.
    /// </summary>
    protected override IEnumerable<SceneObject> Life() =>
    [
        Ambience.Drifting(Clouds),
        Ambience.Smoke(new(-10.6f, 0.5f, 44)),
        Ambience.Flock(new(-10, 30, 110), 14, 4, Color.Hex(0x3b3448)),
        Ambience.Weather(3, new()
        {
            Rate = 8,
            StartLifetime = 7,
            StartSpeed = 0.2f,
            StartSize = (0.04f, 0.07f),
            Flutter = 0.3f,
            Colors = [Color.Hex(0xffe6a8, 0.8f)],
        }),
    ];

    /// <summary>The shooting line, the marks every five metres and the edges of the two lanes.</summary>
    static float Chalk(float x, float z)
    {
        float across = Brush.Edge(0.06f - Maths.PingPong(z, 2.5f), 0.03f) * Brush.Edge(3.2f - MathF.Abs(x), 0.05f);
        // Taking the absolute value twice draws both outer lines at once, as x = 3.2 and x = -3.2
        // both give 0. They start at z = 2, leaving the shooting line at z = 0 on its own.
        float edges = Brush.Edge(0.05f - MathF.Abs(MathF.Abs(x) - 3.2f), 0.03f) * Brush.Edge(z - 2, 0.1f);
        float between = Brush.Edge(0.04f - MathF.Abs(x), 0.03f) * Brush.Edge(z - 2, 0.1f);
        // The strongest line wins instead of the sum, so crossings grow no brighter than the lines
        // themselves. The last two factors end the chalk at z = 70 and z = -0.5, which keeps the
        // line at 0 but drops the one at -5.
        return MathF.Max(across, MathF.Max(edges, between * 0.7f)) * Brush.Edge(70 - z, 1) * Brush.Edge(z + 0.5f, 0.1f);
    }

    /// <summary>Six metres of sharpened logs along +z.</summary>
    static void Palisade(MeshBuilder mesh)
    {
        for (int log = 0; log < 10; log++)
        {
            // The remainder runs 0, 1, 2 and round again, giving heights of 2.6, 2.75 and 2.9 in
            // turn: uneven, yet the same on each build. The profile's last point, at radius 0 and
            // 0.55 higher, makes the spike.
            float height = 2.6f + log * 7 % 3 * 0.15f;
            mesh.Lathe(new(0, 0, log * 0.6f), [new(0.34f, 0), new(0.34f, height), new(0, height + 0.55f)], 4, logs);
        }
    }

    /// <summary>A platform on four legs under a pointed roof, looking over the wall.</summary>
    static void Watchtower(MeshBuilder mesh)
    {
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (1, 1), (-1, 1)])
        {
            mesh.Beam(new(x * 1.3f, -0.5f, z * 1.3f), new(x * 1.05f, 7.4f, z * 1.05f), 0.26f, logs);
            // (-z, x) is (x, z) after a quarter turn, so the brace climbs from this leg to the
            // next: from corner (-1, -1) to (1, -1). Four of them close the ring.
            mesh.Beam(new(x * 1.25f, 1, z * 1.25f), new(-z * 1.15f, 4.6f, x * 1.15f), 0.12f, logs);
        }

        mesh.Box(new(0, 4.7f, 0), new(3, 0.3f, 3), Fixtures.Timber.Shaded(0.85f));
        mesh.Box(new(0, 5.3f, 0), new(3.05f, 0.9f, 3.05f), new Paint(0x7a4f2c, 0xa5703f));
        mesh.Cone(new(0, 7.3f, 0), 2.5f, 2.2f, 4, new Paint(0x8c3a24, 0xc25a34));
        // The roof starts at 7.3 and is 2.2 high, ending at 9.5; the pole starts 0.2 lower so that
        // it is rooted in the point.
        using (mesh.At(new(0, 9.3f, 0)))
            mesh.Pennant(ochre, height: 1.4f, pole: 0.04f);
    }

    /// <summary>Two squat towers over a shut double door.</summary>
    static void Gate(MeshBuilder mesh)
    {
        // Builds the tower at x = 2.9 and its mirror image at -2.9. Their inner faces are at 1.95,
        // so the door below, which reaches 2, runs slightly into them and leaves no slit.
        mesh.Mirrored(new(-1, 1, 1), () =>
        {
            mesh.Box(new(2.9f, 2.4f, 0), new(1.9f, 5.8f, 1.9f), logs);
            mesh.Cone(new(2.9f, 5.3f, 0), 1.75f, 1.9f, 4, new Paint(0x8c3a24, 0xc25a34));
        });
        mesh.Box(new(0, 1.5f, 0.1f), new(4, 3.6f, 0.3f), new Paint(0x5e3d24, 0x8a5c36));
        mesh.Beam(new(-2, 3.6f, -0.2f), new(2, 3.6f, -0.2f), 0.45f, logs);
        mesh.Beam(new(-1.9f, 0.7f, -0.1f), new(1.9f, 2.6f, -0.1f), 0.16f, 0x4b4f5c);
        using (mesh.At(new(0, 3.9f, -0.45f)))
            mesh.Polygon(Outline.Star(4, 0.25f, 0.7f), 0xffcf3d);
    }

    /// <summary>Straw bales stacked into a butt, with a painted face towards -z.</summary>
    static void Butt(MeshBuilder mesh)
    {
        for (int row = 0; row < 3; row++)
        {
            for (int bale = 0; bale < 3 - row; bale++)
            {
                // Centres a row of 3 - row bales: x is -1.08, 0 and 1.08 at the bottom, then -0.54
                // and 0.54, then 0.
                using (mesh.At(new((bale - (2 - row) / 2f) * 1.08f, row * 0.54f, 0)))
                    mesh.HayBale();
            }
        }

        foreach (var (radius, paint) in (ReadOnlySpan<(float, uint)>)[(0.55f, 0xfaf3e0), (0.38f, 0x2f8fd8), (0.22f, 0xe2433f),
            (0.09f, 0xffcf3d)])
        {
            // The smaller the disc, the nearer to -z: from -0.32 for the widest to -0.3246 for the
            // smallest. In one shared plane the colours would fight for the same depth.
            using (mesh.At(new(0, 0.85f, -0.32f - (0.55f - radius) * 0.01f)))
                mesh.Polygon(Outline.Ellipse(default, new(radius)), paint);
        }
    }

    /// <summary>An A-frame with bows hung along it.</summary>
    static void BowRack(MeshBuilder mesh)
    {
        mesh.Mirrored(new(1, 1, -1), () =>
        {
            mesh.Beam(new(-1.2f, 0, -0.4f), new(-1.2f, 1.5f, 0), 0.08f);
            mesh.Beam(new(1.2f, 0, -0.4f), new(1.2f, 1.5f, 0), 0.08f);
        });
        mesh.Beam(new(-1.3f, 1.45f, 0), new(1.3f, 1.45f, 0), 0.08f);
        for (int bow = 0; bow < 4; bow++)
        {
            float x = -0.8f + bow * 0.54f;
            mesh.Tube([new(x, 0.2f, -0.12f), new(x, 0.8f, -0.3f), new(x, 1.45f, -0.05f)], _ => new(0.025f), 3,
                new Paint(0x7a4a22, 0xb9854c));
            mesh.Rod(new(x, 0.2f, -0.1f), new(x, 1.45f, -0.04f), 0.006f, 3, 0xf4efe2);
        }
    }

    /// <summary>
    /// Seven enlarged pebbles ring two crossed logs, with a small pale flame beside a larger one.
    /// </summary>
    static void Campfire(MeshBuilder mesh)
    {
        for (int stone = 0; stone < 7; stone++)
        {
            var at = MeshBuilder.Circle(stone / 7f) * 0.62f;
            using (mesh.At(new(at.X, 0, at.Y), default, new(1.9f)))
                mesh.Pebble(new(0x6c6a70, 0xa9a6a2));
        }

        mesh.Beam(new(-0.45f, 0.05f, -0.2f), new(0.45f, 0.2f, 0.2f), 0.14f);
        mesh.Beam(new(-0.4f, 0.2f, 0.3f), new(0.4f, 0.05f, -0.25f), 0.14f);
        mesh.Cone(new(0, 0.05f, 0), 0.32f, 0.75f, 5, new Paint(0xff5a1e, 0xffd04a).Glowing);
        mesh.Cone(new(0.12f, 0.05f, 0.08f), 0.16f, 0.45f, 4, new Paint(0xffa22e, 0xfff2a0).Glowing);
    }

    /// <summary>A basket of arrows, feathers up.</summary>
    static void Quiver(MeshBuilder mesh)
    {
        mesh.Lathe(default, [new(0.2f, 0), new(0.24f, 0.5f), new(0, 0.48f)], 7, new(0x9a6b2c, 0xd3a63f));
        for (int arrow = 0; arrow < 5; arrow++)
        {
            var at = MeshBuilder.Circle(arrow / 5f) * 0.1f;
            // Tips stand 2.2 times as far out as the shafts do lower down, so the arrows fan
            // outwards. The feather cone starts 0.12 below the tip and is 0.14 high, covering the
            // shaft's end.
            var tip = new Vector3(at.X * 2.2f, 0.95f, at.Y * 2.2f);
            mesh.Rod(new(at.X, 0.3f, at.Y), tip, 0.012f, 3, 0xe8d2a0);
            mesh.Cone(tip - new Vector3(0, 0.12f, 0), 0.05f, 0.14f, 3, arrow % 2 == 0 ? 0xe2433fu : 0xfaf3e0u);
        }
    }
}
