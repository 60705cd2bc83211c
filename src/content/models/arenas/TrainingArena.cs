namespace Vorlane.Tovalin.Content;

/// <summary>A trodden yard inside a palisade, with straw dummies and the archers' tents.</summary>
sealed class TrainingArena() : Arena("Training")
{
    static readonly Paint green = new(0x2e8a4a, 0x4db565);
    static readonly Paint needles = new(0x24704a, 0x5cb056);
    static readonly Lazy<Mesh[]> clouds = new(() => Ambience.CloudRing(new(0xd3e6fa, 0xffffff)));

    protected override Atmosphere Atmosphere { get; } = new() { FogDensity = 0.0012f, SunDirection = new(0.5f, 0.64f, -0.58f) };

    protected override float Height(float x, float z) => Brush.Bowl(x, z, 0.08f);

    protected override Color Soil(float x, float z) => Color.Hex(0x7cb848)
        .Under(0x95c552, Brush.Patches(x, z, 3))
        .Under(0xd2ac72, Brush.Path(x, z, 0.9f + z * 0.07f, 0.45f))
        .Under(0xc39a60, Brush.Path(x, z, 0.65f + z * 0.07f, 0.45f) * Brush.Patches(x, z, 0.9f, 0.2f) * 0.7f)
        .Under(0xfffaf0, Brush.Path(x, z, 0.6f + z * 0.04f) * Brush.Edge(0.06f - Maths.PingPong(z, 2.5f), 0.03f) * 0.85f)
        .Grained(x, z);

    protected override void Dress(Landscape land)
    {
        land.Surround(20, (400, 520), (55, 95), mesh => mesh.Peak(new(0x4a8a70, 0x6c9c98), new(0x6c9c98, 0x9db4bc), width: 1.6f));
        land.Surround(120, (62, 120), (1.1f, 1.8f), mesh => mesh.FarPine(needles));
        land.Scatter(Stuff.Decor, 46, (-36, 36), (96, 190), (1, 1.5f), mesh => mesh.FarPine(needles));
        land.Flank(Stuff.Wood, 12, (15, 26), (-12, 90), (1.1f, 1.6f), mesh => mesh.Pine(needles));
        land.Line(Stuff.Wood, 13, (-10, 80), 6, Palisade);
        for (float x = -13; x < 13; x += 6)
            land.Put(Stuff.Wood, x, 86, Palisade, yaw: 90);
        land.Line(Stuff.Soft, 10, (16, 80), 28, mesh => mesh.Pavilion(green));
        land.Line(Stuff.Wood, 7.7f, (9, 80), 13, mesh => mesh.Dummy());
        land.Line(Stuff.Wood, 8.4f, (27, 84), 28, mesh => mesh.Banner(green, 0xffcf3d));
        land.Put(Stuff.Soft, 0, 22, mesh => mesh.Bunting(green, 0xffcf3d, 0xffffff));
        land.Flank(Stuff.Soft, 3, (2.8f, 4.4f), (11, 20), (0.8f, 0.95f), mesh => mesh.HayBale());
        land.Flank(Stuff.Wood, 5, (7.8f, 11), (4, 80), 1, mesh => mesh.Barrel());
        land.Carpet(240, (0.8f, 1.4f), mesh => mesh.Tuft(new(0x559f38, 0xa8d85a) { Glow = 0.7f }), clearWidth: 1.1f);
        land.Carpet(50, (0.3f, 0.8f), mesh => mesh.Pebble(new(0x9a8f80, 0xd0c6b4)));
    }

    protected override IEnumerable<SceneObject> Life() => [Ambience.Drifting(clouds.Value)];

    /// <summary>Six metres of sharpened logs along +z.</summary>
    static void Palisade(MeshBuilder mesh)
    {
        for (int log = 0; log < 10; log++)
        {
            float height = 2.6f + log * 7 % 3 * 0.15f;
            mesh.Lathe(new(0, 0, log * 0.6f), [new(0.34f, 0), new(0.34f, height), new(0, height + 0.55f)], 4,
                Fixtures.Timber with { Mottle = 0.06f });
        }
    }
}
