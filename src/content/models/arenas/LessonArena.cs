/*
 * Shapes a level orchard whose ground rises only at a distance, with a village beyond the trees.
 * Dress builds the windmill's body as part of the landscape, while Life adds the sails as a
 * separate object that can turn; the field mill holds the place of both. The crowns palette is
 * shared as well: Dress picks leaves from it and Life takes the colour of the falling petals from
 * its first entry.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>An orchard in blossom on a spring morning, below a village and its windmill.</summary>
sealed class LessonArena() : Arena("Lesson", () => Ambience.CloudRing(new(0xdde8fa, 0xffffff)))
{
    /// <summary>
    /// Dress uses only X and Z; Life adds its offset to the whole vector, so the sails' height of 9
    /// counts from y = 0 and not from the result of Height.
    /// </summary>
    static readonly Vector3 mill = new(8, 0, 118);
    /// <summary>
    /// The order matters, for some entries are used by index: 0 is the blossom that also colours
    /// the petals, 1 the bushes.
    /// </summary>
    static readonly Paint[] crowns = [new(0xf08fb4, 0xffdbe8) { Glow = 0.25f }, new(0x3f9a3f, 0x93d655), new(0x56a83c, 0xb0e060)];
    static readonly Mesh sails = Mesh.Build(mesh => mesh.MillSails());

    protected override Atmosphere Atmosphere { get; } = new()
    {
        Zenith = Color.Hex(0x45a5f0),
        LowSky = Color.Hex(0xa9def8),
        Horizon = Color.Hex(0xe4f5f6),
        FogDensity = 0.0011f,
    };

    /// <summary>
    /// The ground is flat wherever the bowl is 3 or less. The hills only scale what rises above
    /// that, so they cannot disturb the flat part: 0 times any factor stays 0.
    /// </summary>
    protected override float Height(float x, float z) =>
        MathF.Max(0, Brush.Bowl(x, z, 0.07f) - 3) * (1 + Brush.Hills(x, z, 70, 0.6f));

    /// <summary>
    /// The yellow fields appear only beyond z = 150. The path sways by 0.25 to each side, once in
    /// about 16 along z.
    /// </summary>
    protected override Color Soil(float x, float z) => Color.Hex(0x7cc648)
        .Under(0x95d455, Brush.Patches(x, z, 3.4f))
        .Under(0xe3d05a, z > 150 ? Brush.Patches(x, z, 50, 0.2f) : 0)
        .Under(0xe2c78c, Brush.Path(x + 0.25f * MathF.Sin(z * 0.4f), z, 0.7f, 0.14f))
        .Grained(x, z);

    protected override void Dress(Landscape land)
    {
        land.Surround(20, (450, 560), (45, 75), mesh => mesh.Peak(new(0x5fa57c, 0x7fb5a0), new(0x7fb5a0, 0x9cc4b8), width: 2.2f));
        land.Surround(90, (65, 130), (0.9f, 1.5f), mesh => mesh.FarBroadleaf(land.Pick(crowns)), gapAhead: 24);
        land.Scatter(Stuff.Decor, 26, (-55, 55), (140, 280), (0.8f, 1.2f), mesh => mesh.Broadleaf(land.Pick(crowns)));
        // Listing the blossom twice makes it two trees in three, if Pick draws evenly.
        land.Flank(Stuff.Wood, 9, (9.5f, 12), (0, 88), (0.85f, 1.15f),
            mesh => mesh.Broadleaf(land.Pick(crowns[0], crowns[0], crowns[2])));
        land.Flank(Stuff.Wood, 8, (15, 26), (-12, 84), (1, 1.3f), mesh => mesh.Broadleaf(land.Pick(crowns)));
        land.Put(Stuff.Soft, mill.X, mill.Z, mesh => mesh.Mill());
        land.Put(Stuff.Soft, -7, 104, Cottage, yaw: -20);
        land.Put(Stuff.Soft, -16, 122, Cottage, yaw: 15);
        land.Scatter(Stuff.Soft, 12, (-10, 10), (84, 90), (1, 1.6f), mesh => mesh.Bush(crowns[1]));
        land.Line(Stuff.Wood, 7.5f, (-4, 76), 4, mesh => mesh.Fence(4, new(0xd9d4c6, 0xffffff)));
        land.Flank(Stuff.Soft, 2, (2.8f, 4), (12, 18), (0.8f, 0.9f), mesh => mesh.HayBale());
        land.Carpet(340, (0.7f, 1.3f), mesh => mesh.Tuft(new(0x52a838, 0xa8e05c) { Glow = 0.7f }), clearWidth: 0.75f);
        land.Carpet(190, (0.8f, 1.3f), mesh => mesh.Flower(land.Pick(0xffffff, 0xffe14a, 0xff8fb8, 0x9fb4ff)), clearWidth: 0.8f);
    }

    /// <summary>
    /// The sails hang 2.6 before the mill's centre, towards the viewer, and turn about z, at 22.5
    /// degrees a second for a round of 16 seconds.
    /// </summary>
    protected override IEnumerable<SceneObject> Life() =>
    [
        Ambience.Drifting(Clouds),
        new("Sails", new Transform { LocalPosition = mill + new Vector3(0, 9, -2.6f) }, new MeshRenderer(sails),
            Looping.Turning(Vector3.UnitZ, seconds: 16)),
        Ambience.Weather(6, new()
        {
            Rate = 10,
            StartLifetime = 7,
            Direction = new(0.6f, -1, 0),
            Spread = 20,
            StartSpeed = 0.5f,
            StartSize = (0.07f, 0.11f),
            Spin = (-90, 90),
            Tumble = 0.5f,
            Flutter = 0.5f,
            Shape = ParticleShape.Leaf,
            Colors = [crowns[0].High],
        }),
    ];

    static void Cottage(MeshBuilder mesh) => mesh.Cabin(new(0xe6dac0, 0xfff8e8), new(0xb8402f, 0xe0654a));
}
