/*
 * Builds a walled tourney ground with a carpet down x = 0 and a castle closing the far end. Soil
 * colours the lawn and carpet, and takes the woven pattern from Lozenges. Dress places everything
 * else, partly with MeshBuilder's ready shapes and partly with the local builders Grandstand,
 * Shield, Topiary and Castle, which work in their own frame and leave position and yaw to the
 * Landscape. The heraldic paints are static, so walls, banners and shields match. Several loops
 * and lines in Dress share spacings and must be changed together.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>A tourney lawn hung with banners, before the gate of a castle.</summary>
sealed class CastleArena() : Arena("Castle", () => Ambience.CloudRing(new(0xd6e0f7, 0xffffff)))
{
    static readonly Paint red = new(0xb5252c, 0xe2433f);
    static readonly Paint blue = new(0x23479f, 0x4479dc);
    static readonly Paint gold = 0xffcf3d;
    static readonly Paint leaves = new(0x2f8038, 0x72bf4a);

    protected override Atmosphere Atmosphere { get; } = new()
    {
        Zenith = Color.Hex(0x2f6ad8),
        LowSky = Color.Hex(0x8fc2f6),
        Horizon = Color.Hex(0xe8f1fb),
        FogDensity = 0.0012f,
        SunDirection = new(-0.5f, 0.62f, -0.6f),
        SunLight = new(0.6f, 0.53f, 0.4f),
        SkyLight = new(0.6f, 0.66f, 0.78f),
    };

    /// <summary>
    /// The hills are multiplied by a bowl limited to 0..1, so where the bowl is 0 the ground stays
    /// flat, and they reach full height where it comes to 1.
    /// </summary>
    protected override float Height(float x, float z) => Brush.Hills(x, z, 70, 9) * Maths.Clamp01(Brush.Bowl(x, z, 0.03f)) + Brush.Bowl(x, z, 0.04f);

    /// <summary>
    /// The lawn's checks come from two crossed stripe patterns: where they agree the difference is
    /// 0, where one is 1 and the other 0 it is 1. The 1.25 shifts one of them by half of its 2.5.
    /// </summary>
    protected override Color Soil(float x, float z)
    {
        // This weight also confines Lozenges to the carpet. That pattern follows |x| = 0.27 - 0.6
        // p, with p running 0 to 1 and back over 2 along z: |x| is 0.27 at p = 0 and the sides
        // meet at p = 0.45, which draws a diamond around every even z.
        float carpet = Brush.Path(x, z, 0.7f);
        // The widths 1.02, 0.8 and 0.7 shrink from layer to layer, so a pale and a golden rim stay
        // visible beside the red. Grained comes before them, which keeps the lawn's grain off the
        // finished carpet.
        return Color.Hex(0x54a845)
            .Under(0x67b84d, MathF.Abs(Brush.Stripes(z, 2.5f) - Brush.Stripes(x + 1.25f, 2.5f)) * Brush.Path(x, z, 16) * 0.85f)
            .Under(0x489a3c, Brush.Patches(x, z, 1.3f, 0.35f) * 0.45f)
            .Grained(x, z)
            .Under(0xe4dcc4, Brush.Path(x, z, 1.02f))
            .Under(0xf3c544, Brush.Path(x, z, 0.8f))
            .Under(0xc22f35, carpet)
            .Under(0xe8a93c, carpet * Lozenges(x, z));
    }

    protected override void Dress(Landscape land)
    {
        land.Put(Stuff.Soft, 0, 100, Castle);
        // z takes -4, 22, 48 and 74. A wall 26 long, set at z + 13, reaches exactly to the next
        // tower, so the step, the length and the offset of half a length change together.
        for (float z = -4; z < 100; z += 26)
        {
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                land.Put(Stuff.Rock, side * 21, z + 13, mesh => mesh.Rampart(26, 6), yaw: side * 90);
                land.Put(Stuff.Rock, side * 21, z, mesh => mesh.Tower(2.4f, 10, red), yaw: side * 60);
            }
        }

        land.Put(Stuff.Rock, 0, -18, mesh => mesh.Rampart(42, 6), yaw: 180);
        land.Surround(18, (380, 500), (45, 80), mesh => mesh.Peak(new(0x4f8f68, 0x6aa478), new(0x6aa478, 0x8fb98a), width: 2));
        land.Surround(60, (75, 110), (1.4f, 2.2f), mesh => mesh.FarBroadleaf(leaves), gapAhead: 40);
        land.Line(Stuff.Wood, 7.8f, (6, 84), 26, mesh => mesh.Banner(red, gold));
        // Starting 13 later than the red line, half of the step of 26, makes the colours
        // alternate: red at 6, 32, 58 and blue at 19, 45, 71.
        land.Line(Stuff.Wood, 7.8f, (19, 84), 26, mesh => mesh.Banner(blue, gold));
        land.Line(Stuff.Wood, 7.5f, (-4, 76), 4, mesh => mesh.Fence(4, new(0xd9d4c6, 0xffffff)));
        land.Line(Stuff.Soft, 11.5f, (12, 80), 42, mesh => mesh.Pavilion(red));
        // The quarter turn lays the benches, 8 wide, along z from 34 to 42, between the pavilions
        // at 26 and 54.
        land.Put(Stuff.Wood, -11.5f, 38, Grandstand, yaw: -90);
        land.Put(Stuff.Wood, 11.5f, 38, Grandstand, yaw: 90);
        land.Line(Stuff.Soft, 11.5f, (26, 80), 42, mesh => mesh.Pavilion(blue));
        land.Line(Stuff.Wood, 15, (2, 92), 22, mesh => mesh.Broadleaf(leaves));
        land.Put(Stuff.Soft, 0, 21, mesh => mesh.Bunting(red, gold, blue, 0xffffff));
        land.Line(Stuff.Soft, 1.9f, (8, 17), 4.5f, mesh => mesh.Pennant(land.Pick(blue, gold), height: 0.6f));
        land.Flank(Stuff.Wood, 3, (8.2f, 9.5f), (22, 60), 1, mesh => mesh.Barrel());
        for (float z = 4; z < 70; z += 8)
        {
            // The lambda captures the loop's one z, so the colours alternate only as long as Put
            // runs the builder before z moves on. z % 16 is 4 at 4 and 20 but 12 at 12 and 28.
            // These places are also steps of the fence line, which starts at -4 with step 4.
            land.Put(Stuff.Decor, -7.5f, z, mesh => Shield(mesh, z % 16 == 4 ? red : blue), yaw: -90);
            land.Put(Stuff.Decor, 7.5f, z, mesh => Shield(mesh, z % 16 == 4 ? blue : red), yaw: 90);
        }

        // Start and end are equal, which leaves the line a single place along z.
        land.Line(Stuff.Soft, 3.4f, (15, 15), 1, Topiary);
        land.Carpet(160, (0.5f, 0.9f), mesh => mesh.Tuft(new(0x3f9838, 0x86cf55) { Glow = 0.7f }), clearWidth: 0.9f);
        land.Carpet(200, (0.7f, 1.2f), mesh => mesh.FallenLeaf(land.Pick(red, gold, 0xff8fb0) with { Glow = 0.5f }));
        land.Carpet(50, (0.7f, 1), mesh => mesh.Flower(land.Pick(0xffffff, 0xffffff, 0xffe14a)), clearWidth: 0.95f);
    }

    protected override IEnumerable<SceneObject> Life() =>
        [Ambience.Drifting(Clouds), Ambience.Flock(new(4, 27, 108), 12, 4, Color.White)];

    /// <summary>Three tiers of benches along x, full of onlookers, under a striped awning; it faces -z.</summary>
    static void Grandstand(MeshBuilder mesh)
    {
        Paint[] coats = [red, blue, gold, 0x3f9c4c, 0xfaf3e0, 0x8a4fb8];
        for (int tier = 0; tier < 3; tier++)
        {
            float top = 0.5f + tier * 0.55f;
            // The box reaches from -0.5 up to top, so its foot stays buried where the ground is
            // uneven.
            mesh.Box(new(0, top / 2 - 0.25f, tier * 0.9f), new(8, top + 0.5f, 0.9f), Fixtures.Timber with { Mottle = 0.05f });
            mesh.Box(new(0, top + 0.02f, tier * 0.9f - 0.3f), new(8, 0.08f, 0.3f), blue.Shaded(0.8f));
            for (int seat = 0; seat < 6; seat++)
            {
                var at = new Vector3(-3.2f + seat * 1.28f + tier * 0.35f, top, tier * 0.9f);
                // With six coats, a step of 5 visits every colour once in a row: tier 0 gives 0,
                // 5, 4, 3, 2, 1. A count divisible by 5 would dress a whole row alike.
                mesh.Cone(at, 0.24f, 0.62f, 4, coats[(seat * 5 + tier * 2) % coats.Length]);
                mesh.Sphere(at + new Vector3(0, 0.7f, 0), 0.15f, 4, 0xf0c8a0);
            }
        }

        mesh.Mirrored(new(-1, 1, 1), () =>
        {
            mesh.Rod(new(3.9f, 0, -0.4f), new(3.9f, 3.3f, -0.4f), 0.06f, 4, 0xe9dcc0);
            mesh.Rod(new(3.9f, 0, 2.4f), new(3.9f, 3.8f, 2.4f), 0.06f, 4, 0xe9dcc0);
        });
        // Eight stripes of width 1 cover the benches from -4 to 4. Their edges at heights 3.3 and
        // 3.8 match the poles above.
        for (int stripe = 0; stripe < 8; stripe++)
        {
            float x = -4 + stripe;
            mesh.Quad(new(x, 3.3f, -0.5f), new(x, 3.8f, 2.5f), new(x + 1, 3.8f, 2.5f), new(x + 1, 3.3f, -0.5f),
                (stripe % 2 == 0 ? red : (Paint)0xfaf3e0).TwoSided);
            mesh.Triangle(new(x, 3.3f, -0.5f), new(x + 0.5f, 2.95f, -0.52f), new(x + 1, 3.3f, -0.5f),
                (stripe % 2 == 0 ? red : (Paint)0xfaf3e0).TwoSided);
        }
    }

    /// <summary>A painted shield hung on a fence post, its face to -z.</summary>
    static void Shield(MeshBuilder mesh, Paint field)
    {
        using (mesh.At(new(0, 0.78f, -0.11f)))
        {
            mesh.Polygon([new(-0.26f, 0.22f), new(0.26f, 0.22f), new(0.26f, -0.02f), new(0, -0.3f), new(-0.26f, -0.02f)],
                gold);
            // This frame nests in the outer one and moves the field 0.01 towards the viewer, so it
            // does not flicker against the gold, which shows as a rim 0.06 wide at the sides.
            using (mesh.At(new(0, 0, -0.01f)))
                mesh.Polygon([new(-0.2f, 0.17f), new(0.2f, 0.17f), new(0.2f, -0.02f), new(0, -0.23f), new(-0.2f, -0.02f)],
                    field);
        }
    }

    /// <summary>A clipped box tree in a stone tub.</summary>
    static void Topiary(MeshBuilder mesh)
    {
        mesh.Lathe(default, [new(0.17f, 0), new(0.23f, 0.3f), new(0.2f, 0.34f)], 7, new(0x9a98a0, 0xdad4c6));
        mesh.Sphere(new(0, 0.68f, 0), 0.3f, 7, leaves.Smooth);
        // The balls overlap: the lower ends at 0.98, the upper begins at 0.88.
        mesh.Sphere(new(0, 1.07f, 0), 0.19f, 7, leaves.Smooth);
    }

    /// <summary>The pattern woven into the carpet.</summary>
    static float Lozenges(float x, float z) =>
        Brush.Edge(0.035f - MathF.Abs(MathF.Abs(x) + Maths.PingPong(z, 1) * 0.6f - 0.27f), 0.02f);

    static void Castle(MeshBuilder mesh)
    {
        mesh.Rampart(44, 7);
        using (mesh.At(new(0, 0, -1)))
            mesh.Rampart(8, 9.5f, thickness: 3);
        // The gatehouse front lies at -1 - 3 / 2 = -2.5. The stone frame at -2.7 and the smaller
        // door at -2.8 each stand proud of what is behind them; the keep's windows do the same at
        // -4.1 before a wall at -4.
        mesh.Doorway(new(0, 0, -2.7f), 5, 6.6f, 0x7e808c);
        mesh.Doorway(new(0, 0, -2.8f), 4, 6, new(0x3f2a1e, 0x5f4028));
        using (mesh.At(new(0, 0, 14)))
        {
            mesh.Rampart(14, 15, thickness: 8);
            mesh.Tower(2.6f, 21, blue);
            for (int window = -1; window <= 1; window++)
                mesh.Doorway(new(window * 3, 11.4f, -4.1f), 1, 2.1f, 0x2c2a3a);
        }

        // Only the tower at z = 10 passes z > 0 and gets a blue roof; z = 0 counts as red.
        foreach (var (x, z, radius, height) in (ReadOnlySpan<(float, float, float, float)>)[(5.4f, -2, 1.9f, 11),
            (8.4f, 10, 1.6f, 17), (16, 0, 2.3f, 10)])
        {
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                using (mesh.At(new(side * x, 0, z)))
                    mesh.Tower(radius, height, z > 0 ? blue : red);
            }
        }

        mesh.Mirrored(new(-1, 1, 1), () =>
        {
            using (mesh.At(new(10.5f, 0, -1.4f)))
                mesh.Banner(blue, gold);
        });
    }
}
