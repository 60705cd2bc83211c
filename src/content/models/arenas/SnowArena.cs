/*
 * Describes a snowbound place to shoot in by overriding what Arena asks for: light, ground height,
 * ground colour, scenery and moving effects. Height and Soil answer for one point (x, z) at a
 * time, while Dress places meshes and Life returns the objects that move. They share no changing
 * state, only positions that have to agree: the stream in Soil runs close to x = 0, so Dress sets
 * its scenery to either side, and the smoke in Life belongs to a cabin placed in Dress.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>A frozen stream between laden firs, under a great white peak.</summary>
sealed class SnowArena() : Arena("Snow", () => Ambience.CloudRing(new(0xc9d8f2, 0xffffff), flatness: 1.6f))
{
    static readonly Paint needles = new(0x1b5556, 0x2f7d6c);
    static readonly Paint snow = new(0xe6f0fd, 0xffffff) { Glow = 0.25f };
    static readonly Paint ice = new(0x4fb4ea, 0xd2f5ff) { Glow = 0.4f };

    protected override Atmosphere Atmosphere { get; } = new()
    {
        Zenith = Color.Hex(0x6592dc),
        LowSky = Color.Hex(0xaac8f0),
        Horizon = Color.Hex(0xe3eefc),
        FogDensity = 0.0012f,
        SunLight = new(0.46f, 0.36f, 0.2f),
        SkyLight = new(0.68f, 0.75f, 0.88f),
        GroundLight = new(0.6f, 0.66f, 0.78f),
    };

    protected override float Height(float x, float z) => Brush.Hills(x, z, 30, 9) + Brush.Bowl(x, z, 0.06f);

    protected override Color Soil(float x, float z)
    {
        // The stream's middle lies where bend is 0, at x = -0.5 * sin(0.3z), so it sways half a
        // unit to either side: near z = 5.2 it is at x = -0.5. Rim and ice both use bend and so
        // stay together.
        float bend = x + 0.5f * MathF.Sin(z * 0.3f);
        float frozen = Brush.Path(bend, z, 0.95f, 0.25f);
        // Patches breaks the cracks up; multiplying by frozen below keeps them on the ice.
        float cracks = Brush.Cracks(x, z, 1.1f) * Brush.Patches(x, z, 2, -0.2f);
        return Color.Hex(0xf8fbff)
            .Under(0xdfebfb, Brush.Patches(x, z, 2.6f, 0.15f) * 0.8f)
            .Under(0xc6dcf5, Brush.Path(bend, z, 1.08f, 0.25f))
            .Under(0x8fd0f2, frozen)
            .Under(0xb5e4fa, frozen * Brush.Patches(x + z * 0.5f, z * 0.4f, 0.6f))
            .Under(0xeefaff, frozen * cracks * 0.8f)
            .Grained(x, z, 0.008f);
    }

    protected override void Dress(Landscape land)
    {
        var rock = new Paint(0x3f5c9c, 0x7596d4);
        land.Put(Stuff.Decor, 52, 540, mesh => mesh.Peak(rock, snow, width: 0.7f), 20, 140);
        land.Put(Stuff.Decor, -86, 440, mesh => mesh.Peak(rock, snow, width: 0.9f), 0, 88);
        land.Put(Stuff.Decor, -18, 600, mesh => mesh.Peak(rock, snow, width: 0.9f), 0, 62);
        // The gap leaves the view ahead to the three peaks placed above, which stand within about
        // 11 degrees of +z.
        land.Surround(24, (340, 460), (70, 125), mesh => mesh.Peak(rock, snow), gapAhead: 36);
        land.Surround(120, (70, 130), (1, 1.7f), mesh => mesh.FarPine(new(0x2a6a6c, 0xe6f2fb)), gapAhead: 30);
        land.Scatter(Stuff.Decor, 54, (-50, 50), (115, 240), (0.8f, 1.3f), mesh => mesh.FarPine(new(0x1f5c60, 0xc9e2f0)));
        land.Scatter(Stuff.Soft, 9, (-12, 4), (90, 108), (0.6f, 0.95f), mesh => mesh.Pine(needles, snow));
        land.Flank(Stuff.Wood, 11, (9.5f, 13), (-6, 92), (0.8f, 1.3f), mesh => mesh.Pine(needles, snow));
        land.Flank(Stuff.Wood, 12, (14, 28), (-14, 96), (1, 1.6f), mesh => mesh.Pine(needles, snow));
        // Life sets its smoke by hand at (9.2, 6.2, 89.8), so moving or turning the cabin means
        // moving that too.
        land.Put(Stuff.Wood, 7.5f, 90, mesh => mesh.Cabin(new(0x8f3328, 0xc04a38), snow), yaw: 24);
        land.Flank(Stuff.Rock, 5, (7.8f, 9), (14, 80), (0.8f, 1.6f), mesh => mesh.Crystals(ice));
        land.Flank(Stuff.Soft, 10, (7.5f, 11), (0, 84), (0.8f, 1.6f), mesh => mesh.Mound(default, 1.3f, 0.6f, snow));
        land.Put(Stuff.Soft, -2.7f, 13, mesh => mesh.Snowman(), yaw: -25, scale: 0.5f);
        // Starting at 1.9 clears the stream: its rim of 1.08 and sway of 0.5 reach 1.58.
        land.Flank(Stuff.Soft, 3, (1.9f, 4), (7.5f, 20), (0.16f, 0.28f), mesh => mesh.Crystals(ice));
        land.Flank(Stuff.Soft, 4, (2.2f, 5), (8, 28), (0.2f, 0.42f), mesh => mesh.Boulder(new(0x56658c, 0xffffff)));
        land.Carpet(90, (0.8f, 1.5f), mesh => mesh.Tuft(new(0x8b8468, 0xd8d2b4)), clearWidth: 1.4f);
    }

    /// <summary>
    /// Snow at 70 flakes a second, living 6 seconds, comes to 420 in the air, exactly MaxParticles.
    /// Raising Rate or StartLifetime alone would run into that cap.
    /// </summary>
    protected override IEnumerable<SceneObject> Life() =>
    [
        Ambience.Drifting(Clouds),
        Ambience.Smoke(new(9.2f, 6.2f, 89.8f)),
        Ambience.Weather(8, new()
        {
            MaxParticles = 420,
            Rate = 70,
            StartLifetime = 6,
            Direction = new(-0.25f, -1, 0),
            Spread = 12,
            StartSpeed = (0.6f, 1.1f),
            StartSize = (0.05f, 0.11f),
            Flutter = 0.3f,
        }),
    ];
}
