/*
 * Sets out a desert with a broken pavement along x = 0. Soil does the finest work: it draws wind
 * ripples, slabs and the joints between them by arithmetic on x and z, without any mesh. Dress
 * then places pyramids and peaks far out, and the camp, obelisks and palms nearer the way. No
 * cloud ring is passed to Arena, and Life accordingly asks for no drifting clouds, only birds and
 * blown sand.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>A paved way between obelisks and a caravan's camp, with pyramids beyond the dunes.</summary>
sealed class DesertArena() : Arena("Desert")
{
    static readonly Paint sandstone = new(0xc98f50, 0xefcb8c);

    protected override Atmosphere Atmosphere { get; } = new()
    {
        Zenith = Color.Hex(0x2fa9dd),
        LowSky = Color.Hex(0xb4e6ec),
        Horizon = Color.Hex(0xfff3d2),
        FogDensity = 0.0011f,
        SunDirection = new(-0.6f, 0.66f, -0.45f),
        SunLight = new(0.52f, 0.52f, 0.46f),
        SkyLight = new(0.7f, 0.64f, 0.66f),
        GroundLight = new(0.68f, 0.56f, 0.48f),
    };

    protected override float Height(float x, float z) => Brush.Hills(x, z, 24, 7) + Brush.Bowl(x, z, 0.025f);

    protected override Color Soil(float x, float z)
    {
        // A sawtooth from 0 to 1 running aslant, with noise to bend the crests. Soil squares it,
        // so a ripple darkens slowly and then breaks off: 0.5 counts as 0.25, 0.9 as 0.81.
        float ripple = Maths.Repeat(z * 1.5f + x * 0.6f + 1.3f * Noise.Smooth(x * 0.7f, z * 0.4f), 1);
        // Distance to the nearest joint. Rows are 0.9 deep and slabs 0.8 wide, and each row is
        // shifted by 0.4, half a slab, as in brickwork. The 0.9 in Floor must stay twice the 0.45,
        // or the shift would happen in the middle of a row.
        float joints = MathF.Min(Maths.PingPong(z, 0.45f), Maths.PingPong(x + MathF.Floor(z / 0.9f) * 0.4f, 0.4f));
        // Taking the patches away leaves holes in the pavement where sand shows. The joints are
        // multiplied by this weight too, so none are drawn across bare sand.
        float paved = Brush.Path(x, z, 1.05f, 0.3f) * (1 - Brush.Patches(x, z, 1.6f, 0.5f));
        // Fine lines fade with distance: the ripples are whole up to z = 20 and gone at 120, the
        // joints whole up to 11 and gone at 121.
        return Color.Hex(0xf3cd7c)
            .Under(0xeab968, Brush.Patches(x, z, 7) * 0.7f)
            .Under(0xdca657, ripple * ripple * 0.5f * Maths.Clamp01(1.2f - z / 100))
            .Under(0xf7e2b0, paved)
            .Under(0xcc9a58, paved * Brush.Edge(0.022f - joints, 0.015f) * Maths.Clamp01(1.1f - z / 110))
            .Grained(x, z, 0.014f);
    }

    protected override void Dress(Landscape land)
    {
        land.Put(Stuff.Decor, -42, 330, mesh => mesh.Pyramid(), -14, 54);
        land.Put(Stuff.Decor, 52, 400, mesh => mesh.Pyramid(), -10, 52);
        land.Put(Stuff.Decor, 11, 230, mesh => mesh.Pyramid(), -12, 17);
        land.Surround(26, (330, 480), (22, 44), mesh => mesh.Peak(new(0xe3b062, 0xf0c878), new(0xf0c878, 0xfadb94), width: 3.4f),
            gapAhead: 16);
        land.Surround(22, (60, 100), (1, 1.4f), mesh => mesh.Palm(), gapAhead: 30);
        land.Flank(Stuff.Wood, 9, (9, 14), (2, 100), (0.9f, 1.4f), mesh => mesh.Palm());
        land.Scatter(Stuff.Soft, 7, (-10, 10), (94, 125), (0.8f, 1.15f), mesh => mesh.Palm());
        // Obelisks at 36 and 60 leave the space between them to the two tents at 48 and 52, which
        // stand farther out.
        land.Line(Stuff.Rock, 8, (36, 84), 24, mesh => mesh.Obelisk());
        land.Put(Stuff.Soft, -10.2f, 48, mesh => mesh.Pavilion(0xd8452f), -40);
        land.Put(Stuff.Soft, 10.4f, 52, mesh => mesh.Pavilion(0x1c9fb0), 40);
        land.Put(Stuff.Soft, 11, 14, mesh => mesh.Pavilion(0xd8452f), 70);
        land.Put(Stuff.Soft, -4.5f, 92, mesh => mesh.Pavilion(0x7a48b8), -10);
        land.Flank(Stuff.Rock, 9, (8, 22), (-6, 100), (0.6f, 1.6f), mesh => mesh.Boulder(sandstone));
        land.Flank(Stuff.Soft, 8, (7.5f, 12), (8, 96), (0.5f, 0.9f), mesh => mesh.Bush(new(0x6f8f3c, 0xa9c05a)));
        land.Flank(Stuff.Soft, 3, (2, 3.6f), (8, 18), (0.7f, 1), mesh => mesh.Urn());
        land.Flank(Stuff.Soft, 3, (2.2f, 4.4f), (9, 22), (0.2f, 0.4f), mesh => mesh.Boulder(sandstone));
        land.Carpet(130, (0.4f, 1.1f), mesh => mesh.Pebble(sandstone), clearWidth: 0.5f);
        land.Carpet(80, (1, 1.8f), mesh => mesh.Tuft(new(0x9a8f3e, 0xc9c56a) { Glow = 0.7f }), clearWidth: 1.1f);
    }

    protected override IEnumerable<SceneObject> Life() =>
    [
        Ambience.Flock(new(-4, 34, 130), 14, 3, Color.Hex(0x5a4034)),
        Ambience.Weather(1.2f, new()
        {
            Rate = 26,
            StartLifetime = 3,
            Direction = Vector3.UnitX,
            Spread = 6,
            StartSpeed = (1.5f, 3),
            StartSize = 0.03f,
            Aspect = 9,
            Colors = [Color.Hex(0xfff3d2, 0.7f)],
        }),
    ];
}
