/*
 * Describes the autumn scene through the members it overrides from Arena: light and fog, the
 * height and colour of the ground at a point, the things that stand on it, and what moves. They
 * share the leaf colours and a layout in which x runs across the track and z along it. Positions
 * are plain numbers repeated between members, so a change to the track or the cabin has to be
 * carried through by hand.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>A cart track through a red and gold wood, leading to a log cabin.</summary>
sealed class AutumnArena() : Arena("Autumn", () => Ambience.CloudRing(new(0xffd9b0, 0xfffaf0), flatness: 1.4f))
{
    /// <summary>
    /// Trees, bushes, fallen leaves and the falling ones in Life all draw on these, so one change
    /// recolours them together. Dress also takes entry 1 by index.
    /// </summary>
    static readonly Paint[] leaves =
        [new(0xc9561a, 0xffa22e), new(0xa82c20, 0xf0603a), new(0xd98f1c, 0xffd84f), new(0xc0441c, 0xff8a30)];

    protected override Atmosphere Atmosphere { get; } = new()
    {
        Zenith = Color.Hex(0x4aa3e6),
        LowSky = Color.Hex(0xdce8da),
        Horizon = Color.Hex(0xffd596),
        FogDensity = 0.002f,
        SunDirection = new(-0.4f, 0.6f, -0.7f),
        SunLight = new(0.6f, 0.5f, 0.33f),
        SkyLight = new(0.72f, 0.7f, 0.74f),
        GroundLight = new(0.62f, 0.52f, 0.46f),
    };

    /// <summary>
    /// The first bowl, clamped to 0 to 1, is a weight: where it is 0 there are no hills, and from 1
    /// up they have their full height. The second is added as it is.
    /// </summary>
    protected override float Height(float x, float z) =>
        Brush.Hills(x, z, 60, 8) * Maths.Clamp01(Brush.Bowl(x, z, 0.02f)) + Brush.Bowl(x, z, 0.09f);

    /// <summary>
    /// Layers are blended in turn, so the track covers the patches and the ruts cover the track.
    /// Taking the absolute value of x makes one call draw two ruts, at 0.45 and -0.45.
    /// </summary>
    protected override Color Soil(float x, float z) => Color.Hex(0xb5a53f)
        .Under(0xd39a38, Brush.Patches(x, z, 3))
        .Under(0xd4722c, Brush.Patches(x, z, 0.9f, 0.4f) * 0.75f)
        .Under(0xcfa46a, Brush.Path(x, z, 0.95f, 0.2f))
        .Under(0xb3854f, Brush.Path(MathF.Abs(x) - 0.45f, z, 0.09f, 0.05f) * 0.6f)
        .Grained(x, z, 0.035f);

    protected override void Dress(Landscape land)
    {
        land.Surround(20, (420, 520), (50, 80), mesh => mesh.Peak(new(0x6e4468, 0x8a5570), new(0x8a5570, 0xb0707a), width: 2));
        land.Surround(110, (65, 120), (1.1f, 1.8f), mesh => mesh.FarBroadleaf(land.Pick(leaves)), gapAhead: 30);
        land.Scatter(Stuff.Decor, 56, (-42, 42), (108, 220), (0.9f, 1.4f), mesh => mesh.Broadleaf(land.Pick(leaves)));
        land.Scatter(Stuff.Decor, 12, (-30, 30), (110, 170), (1.2f, 1.7f), mesh => mesh.FarPine(new(0x3d5e35, 0x6f8a3c)));
        // Pick sits inside the callback, so a colour is chosen at each call rather than once for
        // the row.
        land.Flank(Stuff.Wood, 11, (9.5f, 12), (-4, 96), (1, 1.4f), mesh => mesh.Broadleaf(land.Pick(leaves)));
        land.Flank(Stuff.Wood, 11, (14, 27), (-14, 90), (1.2f, 1.8f),
            mesh => mesh.Broadleaf(land.Pick(leaves), land.Pick(new(0x5e3d24, 0x8a5c36), new(0xcfc8b8, 0xf7f2e6))));
        land.Flank(Stuff.Soft, 9, (7.6f, 9), (4, 90), (0.7f, 1.3f), mesh => mesh.Bush(land.Pick(leaves)));
        // The smoke in Life is placed separately, at x -4.2 and z 91, so move it along with the
        // cabin.
        land.Put(Stuff.Wood, -5.5f, 90, mesh => mesh.Cabin(new(0x85502a, 0xb0763e), new(0x4f5f58, 0x6f8474)), yaw: -22);
        land.Put(Stuff.Wood, 4.5f, 98, mesh => mesh.Broadleaf(leaves[1]), scale: 1.3f);
        land.Line(Stuff.Wood, 7.5f, (12, 60), 4, mesh => mesh.Fence(4, new(0x6e4a2c, 0x94693e)));
        land.Flank(Stuff.Soft, 4, (1.9f, 3.8f), (7.5f, 19), (0.6f, 1), mesh => mesh.Pumpkin());
        land.Put(Stuff.Soft, -3.5f, 15, mesh => mesh.HayBale(), yaw: 25);
        land.Put(Stuff.Soft, 3.2f, 13, mesh => mesh.Stump());
        land.Carpet(900, (0.7f, 1.2f), mesh => mesh.FallenLeaf(land.Pick(leaves)));
        // The clear width of 1, like the mushrooms' 1.1, is just over the 0.95 given to the track
        // in Soil; change them together.
        land.Carpet(180, (0.8f, 1.4f), mesh => mesh.Tuft(new(0x8f8a2c, 0xe0c95a) { Glow = 0.7f }), clearWidth: 1);
        land.Carpet(14, (0.9f, 1.5f), mesh => mesh.Mushroom(new(0xc42b22, 0xf0543c)), clearWidth: 1.1f);
    }

    /// <summary>
    /// Builds new objects at each call. The leaves come at 20 a second and last 7, so about 140 are
    /// in the air once the fall is steady.
    /// </summary>
    protected override IEnumerable<SceneObject> Life() =>
    [
        Ambience.Drifting(Clouds),
        Ambience.Smoke(new(-4.2f, 6.2f, 91)),
        Ambience.Weather(8, new()
        {
            Rate = 20,
            StartLifetime = 7,
            Direction = new(0.4f, -1, 0),
            Spread = 20,
            StartSpeed = (0.5f, 0.9f),
            StartSize = (0.12f, 0.2f),
            StartRotation = (0, 360),
            Spin = (-90, 90),
            Tumble = 0.5f,
            Flutter = 0.6f,
            Shape = ParticleShape.Leaf,
            Colors = [.. leaves.Select(leaf => leaf.High)],
        }),
    ];
}
