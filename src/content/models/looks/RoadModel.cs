/*
 * Builds each road's island as one mesh, on first use: Make draws the ground, the soil below it
 * and the target's legs, then calls the lane method named in All. Those methods share Lane for the
 * strip, Verges for the rows beside it and Place for single props. The ground is at y = 0, and the
 * lane runs along z to the target at +z. Build adds the target's face and straw as nodes of their
 * own and scales the whole down.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>A round island with a lane across it that leads to a target. It is modelled in metres and shrunk to fit.</summary>
sealed record RoadModel(string Id, Lazy<Mesh> Island)
{
    const float Radius = 5;
    const float HalfWidth = 1.1f;
    const float TargetDepth = 3.3f;
    const float TargetHeight = 2.1f;

    static readonly Vector3 across = new(-1, 1, 1);

    public static IReadOnlyList<RoadModel> All { get; } =
    [
        Make("Road_Grass", 0x5fbf45, 0x8a5a30, GrassLane),
        Make("Road_Sand", 0xf2cf7a, 0xc58c48, SandTrack),
        Make("Road_Cobble", 0x58a84a, 0x707a90, CobbledWay),
        Make("Road_Carpet", 0x9fb0d6, 0x6a7da5, RoyalCarpet),
    ];

    public SceneObject Build() => new("Road",
        new Transform { LocalPosition = new(0, -0.14f, 0), LocalScale = new(0.58f / Radius) },
        new MeshRenderer(Island.Value),
        Rig.Node("Face", new(0, TargetHeight, TargetDepth), new MeshRenderer(RingBoard.Large.Face)),
        Rig.Node("Straw", new(0, TargetHeight, TargetDepth), new MeshRenderer(RingBoard.Large.Straw)));

    static RoadModel Make(string id, Paint ground, Paint soil, Action<MeshBuilder> lane) => new(id, Mesh.Later(mesh =>
    {
        mesh.Cylinder(new(0, -0.3f, 0), Radius, 0.3f, 24, ground);
        // The soil's upper edge is 0.2 m narrower than the ground, which leaves a lip all round.
        mesh.Lathe(default, [new(0, -2.6f), new(Radius * 0.6f, -1.9f), new(Radius * 0.93f, -0.9f), new(Radius * 0.96f, -0.3f)],
            12, soil with { Mottle = 0.08f, Glow = 0.3f });
        mesh.Mirrored(across,
            () => mesh.Beam(new(0.9f, 0, TargetDepth + 0.3f), new(0.3f, TargetHeight, TargetDepth + 0.35f), 0.2f));
        lane(mesh);
    }));

    /// <summary>
    /// Runs from z = -4.8 to 4. The widest strip, 1.25 to a side, has its corners 4.96 from the
    /// centre, just within Radius; beyond about 1.4 they would stick out.
    /// </summary>
    static void Lane(MeshBuilder mesh, Paint paint, float halfWidth = HalfWidth, float height = 0.04f) =>
        mesh.Box(new(0, height / 2, -0.4f), new(2 * halfWidth, height, 8.8f), paint);

    static void Place(MeshBuilder mesh, float x, float z, float size, Action prop)
    {
        // The turn comes from the position, so it varies between spots yet is the same on each
        // build.
        using (mesh.At(new(x, 0, z), new(0, x * z * 40, 0), new(size)))
            prop();
    }

    /// <summary>A row on each side of the lane.</summary>
    static void Verges(MeshBuilder mesh, int count, float size, Action prop) => mesh.Mirrored(across, () =>
    {
        // Needs a count of two or more, as one would divide 0 by 0. The rows end at z = 1.6, short
        // of the target; six props stand 1.08 apart.
        for (int i = 0; i < count; i++)
            Place(mesh, HalfWidth + 0.6f, float.Lerp(-3.8f, 1.6f, i / (count - 1f)), size, prop);
    });

    static void GrassLane(MeshBuilder mesh)
    {
        Lane(mesh, 0xa6e06a);
        Verges(mesh, 6, 5, () => mesh.Flower(0xffffff));
        Place(mesh, -3.2f, 2, 0.66f, () => mesh.Pine(new(0x1f6b3a, 0x4fae55)));
        Place(mesh, 3.3f, 1.8f, 0.54f, () => mesh.Pine(new(0x1f6b3a, 0x4fae55)));
        Place(mesh, -3.4f, -1.4f, 1, () => mesh.Bush(new(0x2c8547, 0x7ed457)));
        Place(mesh, 3.2f, -1.8f, 6, () => mesh.Mushroom(0xe8402a));
    }

    static void SandTrack(MeshBuilder mesh)
    {
        Lane(mesh, 0xd9a352);
        Verges(mesh, 7, 0.4f, () => mesh.Boulder(new(0xa9713a, 0xe0b070)));
        Place(mesh, -3.2f, 1.8f, 0.66f, mesh.Palm);
        Place(mesh, 3.3f, 1.2f, 0.75f, mesh.Cactus);
        Place(mesh, -3.3f, -1.8f, 1.1f, mesh.Urn);
    }

    static void CobbledWay(MeshBuilder mesh)
    {
        var stone = new Paint(0x8d97ad, 0xd0d7e6);
        Lane(mesh, 0x596279, HalfWidth + 0.1f);
        for (int row = 0; row < 14; row++)
        {
            // Odd rows shift by half a stone's spacing: even rows have four stones, from -0.84 to
            // 0.84, and odd ones three. The limit of 0.9 leaves room for rounding in the running
            // sum.
            for (float x = -0.84f + row % 2 * 0.28f; x < 0.9f; x += 0.56f)
                mesh.Sphere(new(x, 0.04f, row * 0.6f - 4.4f), new Vector3(0.3f, 0.13f, 0.31f), 6, stone, rough: 0.12f);
        }

        Verges(mesh, 3, 2.4f, () => mesh.StoneLamp(0xffd76a));
        Place(mesh, -3.3f, 1.9f, 0.6f, () => mesh.Broadleaf(new(0x2c8547, 0x7ed457)));
        Place(mesh, 3.4f, 1.5f, 0.5f, () => mesh.Broadleaf(new(0xd9621e, 0xffb43c)));
    }

    static void RoyalCarpet(MeshBuilder mesh)
    {
        var gold = new Paint(0xe0a020, 0xffdf5e);
        Lane(mesh, gold, HalfWidth + 0.15f);
        // Higher than the gold strip, so it covers the middle and leaves 0.15 of gold showing
        // along each side.
        Lane(mesh, 0xd42f3c, height: 0.07f);
        Verges(mesh, 4, 1, () =>
        {
            mesh.Cylinder(default, 0.1f, 0.9f, 6, gold);
            mesh.Sphere(new(0, 1, 0), 0.2f, 7, gold);
        });
        mesh.Mirrored(across, () =>
        {
            using (mesh.At(new(3, 0, 2.2f), default, new(0.75f)))
                mesh.Banner(0xd42f3c, gold);
        });
    }
}
