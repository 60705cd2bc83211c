namespace Vorlane.Tovalin.Content;

/// <summary>An arrow that points along +z. Its origin is the point of impact, so that its head ends up buried.</summary>
sealed record ArrowModel(string Id, Lazy<Mesh> Shape, Color Trail)
{
    public Mesh Mesh => Shape.Value;

    /// <summary>From the origin back to the nock.</summary>
    public const float Length = 0.8f;

    /// <summary>From the origin on to the very point.</summary>
    public const float Point = 0.06f;

    const float ShaftRadius = 0.0075f;

    // Outlines are (out from the shaft, along it).
    static readonly Vector2[] shieldVane = [new(0, 0), new(0.042f, -0.015f), new(0.04f, 0.05f), new(0.02f, 0.12f), new(0, 0.16f)];
    static readonly Vector2[] sweptVane = [new(0, 0.02f), new(0.052f, -0.03f), new(0.036f, 0.07f), new(0, 0.17f)];

    static readonly Vector2[] flameVane =
        [new(0, 0), new(0.03f, -0.03f), new(0.028f, 0.02f), new(0.056f, 0), new(0.036f, 0.07f), new(0.046f, 0.07f),
            new(0, 0.19f)];

    static readonly Vector2[] leafHead = [new(0, 0.11f), new(0.022f, 0.035f), new(0, 0), new(-0.022f, 0.035f)];
    static readonly Vector2[] barbedHead = [new(0, 0.11f), new(0.032f, -0.015f), new(0, 0.025f), new(-0.032f, -0.015f)];

    public static IReadOnlyList<ArrowModel> All { get; } =
    [
        Make("Arrow_Goose", 0xe9cf98, 0xc9402f, shieldVane, 0xffffff, leafHead, 0x9aa5b8, trail: 0xffffff),
        Make("Arrow_Kingfisher", 0x2a6fd0, 0xff8f2a, sweptVane, new(0xff8f2a, 0x2cc3f5), leafHead, 0xe4ecf7, trail: 0x8fdcff),
        Make("Arrow_Sunray", 0xf5b92e, 0xfff0b0, flameVane, new(0xf0401e, 0xffd83d), barbedHead, 0xffdf5e, trail: 0xffc94a),
        Make("Arrow_Viper", 0x3fae3a, 0x1c2420, sweptVane, new(0x9bf04e, 0x1f5f34), barbedHead, 0x4b5563, trail: 0xa6f56a,
            bands: 8),
        Make("Arrow_Comet", 0x4a2f90, 0xd9a8ff, flameVane, new(0xf0d0ff, 0x8a3df0), leafHead,
            new Paint(0xa04dff, 0xf3e0ff).Glowing, trail: 0xcf94ff, bands: 4),
    ];

    static ArrowModel Make(string id, Paint shaft, Paint band, Vector2[] vane, Paint feather, Vector2[] head, Paint metal,
        uint trail, int bands = 2) => new(id, Mesh.Later(mesh =>
    {
        // Made upright from the nock, then laid along +z.
        using var lying = mesh.At(new(0, 0, -Length), new(90, 0, 0));
        mesh.Rod(default, new(0, Length, 0), ShaftRadius, 8, shaft.Smooth);
        mesh.Sphere(new(0, 0.008f, 0), new Vector3(0.011f, 0.02f, 0.011f), 6, band);
        for (int i = 0; i < bands; i++)
            mesh.Rod(new(0, 0.23f + i * 0.06f, 0), new(0, 0.255f + i * 0.06f, 0), ShaftRadius * 1.2f, 8, band.Smooth);

        // Vanes are set on at a slight twist, so that they also show from straight behind.
        for (int i = 0; i < 3; i++)
        {
            using (mesh.At(new(0, 0.04f, 0), new(0, i * 120 + 30, 0)))
            using (mesh.At(new(0, 0.06f, 0), new(7, 0, 0)))
            using (mesh.At(new(0.004f, -0.06f, 0)))
                mesh.Extrude(vane, 0.003f, feather with { Glow = 0.45f });
        }

        for (int i = 0; i < 2; i++)
        {
            using (mesh.At(new(0, Length + Point - 0.11f, 0), new(0, i * 90, 0)))
                mesh.Extrude(head, 0.006f, metal);
        }
    }), Color.Hex(trail));
}
