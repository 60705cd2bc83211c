namespace Vorlane.Tovalin.Content;

/// <summary>A bead: a gem of radius 1 at the origin, in a setting on top of a pin.</summary>
sealed record BeadModel(string Id, Lazy<Mesh> Shape)
{
    public Mesh Mesh => Shape.Value;

    /// <summary>Its scale on a bow: a few pixels, so that it marks the point of aim without hiding it.</summary>
    public const float ScaleOnBow = 0.003f;

    public static IReadOnlyList<BeadModel> All { get; } =
    [
        Make("Bead_Pea", mesh => mesh.Sphere(default, 0.85f, 24, new Paint(0x2f9e3a, 0x9bf060) { Glow = 0.3f }.Smooth)),
        Make("Bead_Sapphire",
            mesh => Gem(mesh, [new(0, 1.1f), new(0.8f, 0), new(0, -1), new(-0.8f, 0)], new(0x1f62d9, 0x8fdcff))),
        Make("Bead_Amber", mesh => Gem(mesh,
            [new(0, 0.9f), new(1, -0.2f), new(0.8f, -0.85f), new(0, -0.35f), new(-0.8f, -0.85f), new(-1, -0.2f)],
                new(0xe8800f, 0xffdf6e))),
        Make("Bead_Jade", mesh => Gem(mesh,
            [.. Enumerable.Range(0, 4).Select(arm => arm / 4f).SelectMany(turn => (Vector2[])
                [MeshBuilder.Circle(turn - 0.05f), MeshBuilder.Circle(turn + 0.05f), MeshBuilder.Circle(turn + 0.125f) * 0.45f])],
            new(0x14925e, 0x8ff5c0))),
        Make("Bead_Amethyst", mesh => Gem(mesh, Outline.Star(4, 0.42f, 1.15f), new(0x7a30dc, 0xebc8ff))),
    ];

    static BeadModel Make(string id, Action<MeshBuilder> gem) => new(id, Mesh.Later(mesh =>
    {
        gem(mesh);
        Vector2[] pin =
        [
            new(0, -2), new(0.42f, -2), new(0.42f, -1.85f), new(0.12f, -1.7f), new(0.1f, -1.1f), new(0.2f, -0.95f),
            new(0.06f, -0.8f), new(0.06f, -0.2f),
        ];
        mesh.Lathe(default, pin, 10, new Paint(0x8793a8, 0xe4ecf7).Smooth);
    }));

    /// <summary>Facets that rise from an outline to a point on either side.</summary>
    static void Gem(MeshBuilder mesh, Vector2[] outline, Paint paint) => mesh.Mirrored(new(1, 1, -1), () =>
        mesh.Surface(outline.Length, 1, (i, edge) => edge == 0 ? new(0, 0, -0.45f) : new(outline[i % outline.Length], 0),
            new(paint.High, paint.Low) { Glow = 0.25f, Mottle = 0.1f }));
}
