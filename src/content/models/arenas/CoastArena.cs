/*
 * Lays a beach beside open water, with one function, Offshore, deciding where the sand ends. Soil
 * turns its result into wet sand, shallows, deep water and surf, and Dress asks it where whitecaps
 * may go. SeaLevel is both the ground's height and the height at which Boat sets a hull, so boats
 * sit on the painted water. The other props rely on fixed ranges chosen to suit the shoreline, and
 * need checking when Offshore changes.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>A spit of sand in a turquoise bay, with a lighthouse and sailing boats.</summary>
sealed class CoastArena() : Arena("Coast", () => Ambience.CloudRing(new(0xcfe8fb, 0xffffff)))
{
    static readonly Paint rock = new(0x6f7686, 0xb9b6ac);
    static readonly Mesh boat = Mesh.Build(mesh => mesh.Sailboat(0xf6f3ea, 0xff6a4a));

    protected override Atmosphere Atmosphere { get; } = new()
    {
        Zenith = Color.Hex(0x1f8ff0),
        LowSky = Color.Hex(0x86d6fb),
        Horizon = Color.Hex(0xdcf6fd),
        FogDensity = 0.0006f,
        SunDirection = new(0.5f, 0.75f, -0.45f),
        GroundLight = new(0.6f, 0.58f, 0.54f),
    };

    protected override float Height(float x, float z) => SeaLevel(x, z);

    protected override Color Soil(float x, float z)
    {
        float offshore = Offshore(x, z);
        // The distance folds back every 0.9, so foam lines return each 1.8 outwards, bent by the
        // noise.
        float surf = Maths.PingPong(offshore + 0.5f * Noise.Smooth(x * 0.5f, z * 0.5f), 0.9f);
        // The tints follow the distance out: wet sand starts about 0.55 before the edge, turquoise
        // is full at 3.5, and deep blue grows from 4 to 94. Foam comes last, over the water, and
        // has faded out at 5.
        return Color.Hex(0xf0d9a0)
            .Under(0xe6c988, Brush.Patches(x, z, 1.8f, 0.1f) * 0.8f)
            .Under(0xdcc088, Brush.Edge(offshore + 0.55f, 0.12f))
            .Grained(x, z, 0.014f)
            .Under(0x7fe6d6, Brush.Edge(offshore, 0.04f))
            .Under(0x22c3d2, Maths.Clamp01(offshore / 3.5f))
            .Under(0x1484cf, Maths.Clamp01((offshore - 4) / 90))
            .Under(0xffffff, Brush.Edge(offshore, 0.03f) * Brush.Edge(0.17f - surf, 0.05f) * Maths.Clamp01(1 - offshore / 5));
    }

    protected override void Dress(Landscape land)
    {
        var green = new Paint(0x3f9c4c, 0x7fcb58);
        // Each part starts inside the one below, so no gap shows: the grass at 3.2 under the
        // rock's top of 4.6, the lighthouse at 4.2 under the grass's 4.9.
        land.Put(Stuff.Decor, -11, 150, mesh =>
        {
            mesh.Mound(default, 9, 4.6f, rock with { Mottle = 0.07f }, sides: 9);
            mesh.Mound(new(0, 3.2f, 0), 6, 1.7f, green, sides: 8);
            using (mesh.At(new(0, 4.2f, 0)))
                mesh.Lighthouse();
        });
        land.Put(Stuff.Decor, 105, 470, mesh => mesh.Peak(new(0xd9cb9a, 0x3f9c5c), green, width: 2.2f), 0, 38);
        land.Surround(12, (330, 480), (20, 46), mesh => mesh.Peak(new(0xd9cb9a, 0x3f9c5c), green, width: 2.4f), gapAhead: 44);
        // Scatter takes signed x ranges, which suits a lopsided scene: the palms keep to positive
        // x, inland, while the larger boulders lie at -16 to -8.5, in the water.
        land.Scatter(Stuff.Wood, 11, (8.5f, 12), (0, 78), (0.9f, 1.35f), mesh => mesh.Palm());
        land.Scatter(Stuff.Wood, 14, (13, 26), (-14, 60), (1, 1.5f), mesh => mesh.Palm());
        land.Scatter(Stuff.Soft, 14, (9, 22), (-8, 66), (0.8f, 1.6f), mesh => mesh.Bush(green));
        land.Scatter(Stuff.Rock, 9, (-16, -8.5f), (16, 110), (0.6f, 1.8f), mesh => mesh.Boulder(rock));
        land.Put(Stuff.Soft, 7.6f, 33, mesh => mesh.Parasol(0xff5a4a));
        land.Put(Stuff.Soft, 7.8f, 50, mesh => mesh.Parasol(0xffc02e));
        land.Put(Stuff.Wood, 14, 20, mesh => mesh.Cabin(new(0x3aa7c4, 0x74d0e2), new(0xcfa550, 0xecd086)), yaw: 70, scale: 0.8f);
        land.Put(Stuff.Soft, 1.9f, 9.5f, Sandcastle, yaw: 20);
        land.Put(Stuff.Soft, 3.4f, 14, mesh => mesh.Barrel(), scale: 0.65f);
        land.Scatter(Stuff.Soft, 4, (-4.2f, -2.4f), (9, 20), (0.2f, 0.4f), mesh => mesh.Boulder(rock));
        // The water's edge comes closest at about x = -1.8, near z = 8.5, so a range starting at
        // -1.5 keeps the starfish on sand.
        land.Scatter(Stuff.Decor, 36, (-1.5f, 2.6f), (4, 60), (0.8f, 1.3f), mesh => mesh.Starfish(land.Pick(0xff7448, 0xf2577a)));
        land.Scatter(Stuff.Decor, 50, (-1.6f, 4), (3.5f, 30), (0.4f, 0.9f),
            mesh => mesh.Pebble(land.Pick(0xffffff, 0xffd9cf, rock)));
        land.Scatter(Stuff.Decor, 90, (-4, 4), (26, 74), (0.6f, 1.3f), mesh => mesh.Pebble(land.Pick(0xffffff, rock)));
        land.Scatter(Stuff.Decor, 50, (2, 8), (7, 60), (1.5f, 2.6f), mesh => mesh.Tuft(new(0x7fa848, 0xc6dc78) { Glow = 0.7f }));
        // These are 150 tries, not 150 whitecaps, as places 5 or less from the shore are dropped.
        // x is drawn in proportion to z, from -50 to 30 at z = 100, so the field fans out; the
        // scale grows with z as well, which keeps distant crests visible.
        for (int i = 0; i < 150; i++)
        {
            float z = land.Next(20, 380);
            float x = land.Next(-0.5f, 0.3f) * z;
            if (Offshore(x, z) > 5)
                land.Put(Stuff.Decor, x, z, Whitecap, scale: z / 70);
        }
    }

    protected override IEnumerable<SceneObject> Life() =>
    [
        Ambience.Drifting(Clouds),
        Ambience.Flock(new(-6, 13, 84), 11, 5, Color.White),
        Boat(12, 190, 5),
        Boat(-52, 260, 6),
        Boat(-30, 62, 4.4f),
    ];

    // The sea climbs gently towards the horizon; a level one would be a thin line from the beach.
    static float SeaLevel(float x, float z) => Brush.Bowl(x, z, 0.04f);

    /// <summary>Metres out from the water's edge; negative on the sand, which is widest around the targets.</summary>
    static float Offshore(float x, float z)
    {
        // A bump 1.5 high around z = 8.5 brings the water nearer there.
        float cove = 1.5f * MathF.Exp(-(z - 8.5f) * (z - 8.5f) / 10);
        // Beyond z = 10 the edge draws back, by the full 3.6 from z = 26 on, to about x = -6.6.
        // The sine adds a ripple of 0.3.
        float shore = cove - 3 - 3.6f * Maths.SmoothStep((z - 10) / 16) + 0.3f * MathF.Sin(z * 0.55f);
        // The largest of the three distances wins, so a point is sand only if it is inside the
        // shore, the curved far end at z = 80 - 0.02 x² and the near end at z = -60.
        return MathF.Max(shore - x, MathF.Max(z - 80 + 0.02f * x * x, -z - 60));
    }

    static void Sandcastle(MeshBuilder mesh)
    {
        var sand = new Paint(0xd2ad68, 0xf0d494);
        mesh.Box(new(0, 0.07f, 0), new(0.44f, 0.14f, 0.44f), sand);
        // Scaled by 0.22, the four outer towers stand on the corners of the 0.44 block, and the
        // middle one starts at 0.132, just under its top of 0.14. The two profile points at height
        // 0.2 make the ledge below the roof.
        foreach (var tower in (ReadOnlySpan<Vector3>)[new(-1, 0, -1), new(1, 0, -1), new(-1, 0, 1), new(1, 0, 1),
            new(0, 0.6f, 0)])
            mesh.Lathe(tower * 0.22f, [new(0.1f, 0), new(0.075f, 0.2f), new(0.095f, 0.2f), new(0, 0.3f)], 7, sand);
        mesh.Pennant(0xff5a4a, height: 0.56f, pole: 0.006f);
    }

    static void Whitecap(MeshBuilder mesh) =>
        mesh.Triangle(new(-0.9f, 0, 0), new(0, 0.09f, 0), new(0.9f, 0, 0), new Paint(0xbdf0fa, 0xffffff) { Sway = 0.2f }.Glowing);

    /// <summary>
    /// The mesh is shared by all boats; only position and period differ.
    /// </summary>
    static SceneObject Boat(float x, float z, float period) =>
        new("Boat", new Transform { LocalPosition = new(x, SeaLevel(x, z), z) },
        new MeshRenderer(boat), Looping.Rocking(Vector3.UnitZ, (-3, 3), period));
}
