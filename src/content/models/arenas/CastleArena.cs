namespace Vorlane.Tovalin.Content;

/// <summary>A tourney lawn hung with banners, before the gate of a castle.</summary>
sealed class CastleArena() : Arena("Castle")
{
    static readonly Paint red = new(0xb5252c, 0xe2433f);
    static readonly Paint blue = new(0x23479f, 0x4479dc);
    static readonly Paint gold = 0xffcf3d;
    static readonly Paint leaves = new(0x2f8038, 0x72bf4a);
    static readonly Lazy<Mesh[]> clouds = new(() => Ambience.CloudRing(new(0xd6e0f7, 0xffffff)));

    protected override Atmosphere Atmosphere { get; } = new()
    {
        Zenith = Color.Hex(0x3a78dc),
        LowSky = Color.Hex(0x9cc8f5),
        Horizon = Color.Hex(0xe3eefa),
        FogDensity = 0.0012f,
    };

    protected override float Height(float x, float z) => Brush.Bowl(x, z, 0.04f);

    protected override Color Soil(float x, float z) => Color.Hex(0x54a845)
        .Under(0x6bbb4e, MathF.Abs(Brush.Stripes(z, 2.5f) - Brush.Stripes(x + 1.25f, 2.5f)) * Brush.Path(x, z, 16))
        .Grained(x, z)
        .Under(0xf3c544, Brush.Path(x, z, 0.8f))
        .Under(0xc22f35, Brush.Path(x, z, 0.7f))
        .Under(0xe8a93c, Brush.Path(x, z, 0.7f) * Lozenges(x, z));

    protected override void Dress(Landscape land)
    {
        land.Put(Stuff.Soft, 0, 100, Castle);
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
        land.Line(Stuff.Wood, 7.8f, (19, 84), 26, mesh => mesh.Banner(blue, gold));
        land.Line(Stuff.Wood, 7.5f, (-4, 76), 4, mesh => mesh.Fence(4, new(0xd9d4c6, 0xffffff)));
        land.Line(Stuff.Soft, 11.5f, (12, 80), 42, mesh => mesh.Pavilion(red));
        land.Line(Stuff.Soft, 11.5f, (26, 80), 42, mesh => mesh.Pavilion(blue));
        land.Line(Stuff.Wood, 15, (2, 92), 22, mesh => mesh.Broadleaf(leaves));
        land.Put(Stuff.Soft, 0, 21, mesh => mesh.Bunting(red, gold, blue, 0xffffff));
        land.Line(Stuff.Soft, 1.9f, (8, 17), 4.5f, mesh => mesh.Pennant(land.Pick(blue, gold), height: 0.6f));
        land.Flank(Stuff.Wood, 3, (8.2f, 9.5f), (8, 60), 1, mesh => mesh.Barrel());
        land.Carpet(160, (0.5f, 0.9f), mesh => mesh.Tuft(new(0x3f9838, 0x86cf55) { Glow = 0.7f }), clearWidth: 0.9f);
        land.Carpet(50, (0.7f, 1), mesh => mesh.Flower(0xffffff), clearWidth: 0.95f);
    }

    protected override IEnumerable<SceneObject> Life() =>
        [Ambience.Drifting(clouds.Value), Ambience.Flock(new(4, 27, 108), 12, 4, Color.White)];

    /// <summary>The pattern woven into the carpet.</summary>
    static float Lozenges(float x, float z) =>
        Brush.Edge(0.035f - MathF.Abs(MathF.Abs(x) + Maths.PingPong(z, 1) * 0.6f - 0.27f), 0.02f);

    static void Castle(MeshBuilder mesh)
    {
        mesh.Rampart(44, 7);
        using (mesh.At(new(0, 0, -1)))
            mesh.Rampart(8, 9.5f, thickness: 3);
        mesh.Doorway(new(0, 0, -2.7f), 5, 6.6f, 0x7e808c);
        mesh.Doorway(new(0, 0, -2.8f), 4, 6, new(0x3f2a1e, 0x5f4028));
        using (mesh.At(new(0, 0, 14)))
        {
            mesh.Rampart(14, 15, thickness: 8);
            mesh.Tower(2.6f, 21, blue);
            for (int window = -1; window <= 1; window++)
                mesh.Doorway(new(window * 3, 11.4f, -4.1f), 1, 2.1f, 0x2c2a3a);
        }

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
