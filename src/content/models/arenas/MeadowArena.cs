/*
 * Composes a mountain meadow, mostly from random placement within ranges that widen with distance.
 * Soil mows a striped lane along x = 0; Dress layers bushes, pines, distant pines and peaks
 * outwards from it. The needles palette serves every kind of pine, and a colour is picked inside
 * the builders, as they run. Life adds clouds, birds and drifting motes.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>A mown lane through flowers and pines, under snow-capped mountains.</summary>
sealed class MeadowArena() : Arena("Meadow", () => Ambience.CloudRing(new(0xd3e6fa, 0xffffff)))
{
    static readonly Paint[] needles = [new(0x1f7040, 0x4fae52), new(0x2a8040, 0x6cc253), new(0x1c6648, 0x429c5c)];

    /// <summary>
    /// Only the fog is set; the rest keeps the defaults of Atmosphere.
    /// </summary>
    protected override Atmosphere Atmosphere { get; } = new() { FogDensity = 0.0011f };

    protected override float Height(float x, float z) => Brush.Hills(x, z, 45, 7) + Brush.Bowl(x, z, 0.05f);

    /// <summary>
    /// The stripes vary the lane's strength between 0.6 and 0.95 if they run from 0 to 1, so even
    /// the darker bands stand out from the meadow.
    /// </summary>
    protected override Color Soil(float x, float z) => Color.Hex(0x68b63e)
        .Under(0x80c446, Brush.Patches(x, z, 4))
        .Under(0x62b040, Brush.Patches(x, z, 1.1f, 0.45f) * 0.6f)
        .Under(0xa4d45c, Brush.Path(x, z, 1.25f, 0.06f) * (0.6f + 0.35f * Brush.Stripes(z, 1.5f)))
        .Grained(x, z);

    protected override void Dress(Landscape land)
    {
        var (rock, snow) = (new Paint(0x356a96, 0x6788c8), new Paint(0xeef5ff, 0xffffff) { Glow = 0.3f });
        // These three peaks fill the view that gapAhead keeps free in the ring below. Seen from
        // the origin they lie at about -8, 1 and 13 degrees from straight ahead.
        land.Put(Stuff.Decor, -82, 560, mesh => mesh.Peak(rock, snow), 10, 100);
        land.Put(Stuff.Decor, 8, 720, mesh => mesh.Peak(rock, snow), 50, 74);
        land.Put(Stuff.Decor, 122, 540, mesh => mesh.Peak(rock, snow), 0, 112);
        land.Surround(22, (480, 600), (80, 135), mesh => mesh.Peak(rock, snow), gapAhead: 40);
        land.Surround(150, (70, 130), (1, 1.7f), mesh => mesh.FarPine(land.Pick(needles)), gapAhead: 30);
        // Straight ahead, FarPine begins at z = 115, just behind the last full Pine at 112; keep
        // the two ranges apart when moving either.
        land.Scatter(Stuff.Decor, 130, (-55, 55), (115, 260), (0.7f, 1.15f), mesh => mesh.FarPine(land.Pick(needles)));
        land.Scatter(Stuff.Soft, 16, (-16, 16), (88, 112), (0.55f, 0.85f), mesh => mesh.Pine(land.Pick(needles)));
        land.Flank(Stuff.Wood, 13, (9.5f, 13), (-6, 90), (0.8f, 1.25f), mesh => mesh.Pine(land.Pick(needles)));
        land.Flank(Stuff.Wood, 18, (14, 30), (-14, 100), (1, 1.55f), mesh => mesh.Pine(land.Pick(needles)));
        land.Flank(Stuff.Soft, 9, (8, 9.5f), (4, 84), (0.7f, 1.2f), mesh => mesh.Bush(new(0x35903a, 0x7bcb4c)));
        land.Flank(Stuff.Rock, 5, (8, 11), (0, 80), (0.6f, 1.3f), mesh => mesh.Boulder(new(0x848c9a, 0xc0c5cc)));
        land.Line(Stuff.Wood, 7.5f, (-4, 76), 4, mesh => mesh.Fence(4, Fixtures.Timber));
        land.Flank(Stuff.Soft, 4, (2.3f, 4.2f), (9, 19), (0.25f, 0.45f), mesh => mesh.Bush(new(0x35903a, 0x7bcb4c)));
        land.Put(Stuff.Soft, -2.6f, 11.5f, mesh => mesh.Stump(), scale: 0.8f);
        land.Put(Stuff.Soft, 2.1f, 8.6f, mesh => mesh.Boulder(new(0x848c9a, 0xc0c5cc)), scale: 0.3f);
        land.Carpet(420, (0.7f, 1.3f), mesh => mesh.Tuft(new(0x4a9f35, 0x9fdc55) { Glow = 0.7f }), clearWidth: 0.3f);
        // White stands twice among four entries, so about half of the flowers are white if Pick
        // draws evenly.
        land.Carpet(130, (0.8f, 1.2f), mesh => mesh.Flower(land.Pick(0xffffff, 0xffffff, 0xffe14a, 0xff9ec4)), clearWidth: 0.7f);
    }

    protected override IEnumerable<SceneObject> Life() =>
    [
        Ambience.Drifting(Clouds),
        Ambience.Flock(new(6, 26, 120), 18, 4, Color.Hex(0x39496b)),
        Ambience.Weather(3, new() { Rate = 6, StartLifetime = 7, StartSpeed = 0.2f, StartSize = (0.04f, 0.07f), Flutter = 0.3f }),
    ];
}
