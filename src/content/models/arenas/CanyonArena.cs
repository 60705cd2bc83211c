/*
 * Describes one arena through overrides of Arena's members. Height and Soil work out the ground at
 * a point x, z from that point alone, Dress hands mesh builders to a Landscape with the ranges
 * they may stand in, and Life returns what hangs or moves in the air. The static paints and the
 * sun mesh are shared by all of these. The river bed that Soil paints winds about x = 0, and Dress
 * keeps its larger rocks well aside of it through their x ranges.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>A dry river bed between red cliffs, with the sun going down through an arch of rock.</summary>
sealed class CanyonArena() : Arena("Canyon", () => Ambience.CloudRing(new(0xffb98a, 0xe98a9c), flatness: 2.6f))
{
    static readonly Paint dark = new(0xa2402c, 0xb84e30);
    static readonly Paint light = new(0xcf6a3a, 0xe48a4c);
    static readonly Mesh sun = Mesh.Build(mesh => mesh.Orb(Color.Hex(0xfff6cf), Color.Hex(0xffe08a)));

    /// <summary>
    /// Property initializers run before the base constructor, so this is already set should Arena's
    /// constructor read it.
    /// </summary>
    protected override Atmosphere Atmosphere { get; } = new()
    {
        Zenith = Color.Hex(0x5b4aa4),
        LowSky = Color.Hex(0xfa9272),
        Horizon = Color.Hex(0xffc878),
        FogDensity = 0.0017f,
        SunDirection = new(-0.42f, 0.7f, -0.4f),
        SunLight = new(0.5f, 0.42f, 0.24f),
        SkyLight = new(0.68f, 0.64f, 0.76f),
        GroundLight = new(0.62f, 0.48f, 0.52f),
    };

    protected override float Height(float x, float z) => Brush.Hills(x, z, 40, 3) + Brush.Bowl(x, z, 0.015f);

    protected override Color Soil(float x, float z)
    {
        // Shifting x by a sine makes the bed wind: its middle lies where x = -0.4 sin(z / 4), one
        // full bend in about 25 along z.
        float bed = Brush.Path(x + 0.4f * MathF.Sin(z * 0.25f), z, 1.2f, 0.35f);
        float seams = Brush.Cracks(x, z, 0.5f);
        // Each Under works on the colour left by the one before, so the bed must come before its
        // seams. The seams fade with distance: full at z = 0, half at 55, gone from 110 on.
        return Color.Hex(0xd47a45)
            .Under(0xc2643c, Brush.Patches(x, z, 3.2f))
            .Under(0xe2925a, Brush.Patches(x, z, 1, 0.45f) * 0.7f)
            .Under(0xecb17a, bed)
            .Under(0xb9703f, bed * seams * Maths.Clamp01(1 - z / 110))
            .Grained(x, z);
    }

    protected override void Dress(Landscape land)
    {
        // The arch and the sun in Life belong together: the line from the origin to (-30, 92,
        // 1100) passes z = 170 at about x = -4.6, height 14.2. Move one and the other must follow.
        land.Put(Stuff.Decor, 1, 170, mesh => mesh.RockArch(new(0xb84e30, 0xd4703c)), 8, 25);
        land.Put(Stuff.Decor, -72, 380, mesh => mesh.Mesa(dark, light, 0.45f), 0, 58);
        land.Put(Stuff.Decor, 70, 420, mesh => mesh.Mesa(dark, light, 0.6f), 0, 52);
        land.Put(Stuff.Decor, 24, 520, mesh => mesh.Mesa(dark, light, 0.12f), 0, 44);
        // Next is called inside the builder, so a value is drawn whenever the builder runs, not
        // once for the ring.
        land.Surround(22, (220, 420), (32, 64), mesh => mesh.Mesa(dark, light, land.Next(0.3f, 1)), gapAhead: 34);
        land.Flank(Stuff.Rock, 9, (24, 30), (-20, 125), (12, 21), mesh => mesh.Mesa(dark, light, land.Next(0.3f, 0.45f)));
        land.Flank(Stuff.Rock, 3, (12, 15), (36, 100), (6, 9), mesh => mesh.Mesa(dark, light, 0.12f));
        land.Flank(Stuff.Wood, 7, (8, 11), (6, 96), (0.7f, 1.25f), mesh => mesh.Cactus());
        land.Scatter(Stuff.Soft, 5, (-9, 9), (86, 130), (0.8f, 1.2f), mesh => mesh.Cactus());
        land.Flank(Stuff.Rock, 12, (7.8f, 14), (-4, 110), (0.6f, 1.9f), mesh => mesh.Boulder(new(0xa2402c, 0xe48a4c)));
        land.Flank(Stuff.Soft, 5, (2, 5), (8, 28), (0.18f, 0.42f), mesh => mesh.Boulder(new(0xa2402c, 0xe48a4c)));
        land.Flank(Stuff.Soft, 2, (1.9f, 3.4f), (8, 16), (0.15f, 0.2f), mesh => mesh.Cactus());
        land.Carpet(150, (0.4f, 1.2f), mesh => mesh.Pebble(land.Pick(dark, light)), clearWidth: 0.3f);
        land.Carpet(110, (1, 2), mesh => mesh.Tuft(new(0x7d7c3c, 0xc4bd66) { Glow = 0.5f }), clearWidth: 1.3f);
    }

    protected override IEnumerable<SceneObject> Life() =>
    [
        Ambience.Celestial(sun, new(-30, 92, 1100), radius: 34),
        Ambience.Drifting(Clouds),
        Ambience.Flock(new(3, 30, 120), 13, 3, Color.Hex(0x40243a)),
        Ambience.Weather(3, new()
        {
            Rate = 10,
            StartLifetime = 6,
            StartSpeed = 0.3f,
            StartSize = (0.04f, 0.07f),
            Flutter = 0.4f,
            Colors = [Color.Hex(0xffd9a0, 0.8f)],
        }),
    ];
}
