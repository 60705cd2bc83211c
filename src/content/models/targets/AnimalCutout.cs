/*
 * Cuts flat animals out of hand-placed outlines, each once, when the type is initialised. Cut
 * sorts the pieces into the head, body and limb meshes, and Limb makes outlines for legs, ears and
 * the like from a line and a width. Piece turns each outline into a slab with an ink line and a
 * pale border, and Spot lays eyes, noses and bellies on top. Depth decides what covers what:
 * smaller z is nearer the viewer, so the head lies before the body, the body before the limbs, and
 * the borders behind them all.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>
/// A painted wooden animal in side view, looking to -x and standing on y = 0, as three meshes that score apart.
/// </summary>
sealed record AnimalCutout(Mesh Head, Mesh Body, Mesh Limbs)
{
    /// <summary>
    /// Laid on either side of the outline, so the whole line is 0.056 wide.
    /// </summary>
    const float OutlineWidth = 0.028f;

    // A pale border behind every piece parts the animal from scenery of its own colour.
    const float BorderWidth = 0.075f;
    /// <summary>
    /// A position in z, not a thickness. It has to stay behind the rearmost limb, or borders would
    /// cover pieces.
    /// </summary>
    const float BorderDepth = 0.08f;

    /// <summary>
    /// Has to stay above the animals: static initialisers run in the order they are written, and
    /// both the animals and Cut read it.
    /// </summary>
    static readonly Paint cream = 0xfff4e0;

    public static AnimalCutout Rabbit { get; } = Cut(new(0xb9a898, 0xe6dacb), eye: new(-0.36f, 0.68f), nose: new(-0.55f, 0.57f),
        head: [new(-0.62f, 0.5f), new(-0.5f, 0.84f), new(-0.12f, 0.92f), new(0.02f, 0.56f), new(-0.25f, 0.36f)],
        body: [new(-0.36f, 0.08f), new(-0.36f, 0.6f), new(0.2f, 0.76f), new(0.56f, 0.46f), new(0.52f, 0.04f)],
        belly: new(-0.14f, 0.26f, 0.15f, 0.11f),
        (Limb(new(-0.3f, 0.76f), new(-0.33f, 1.28f), 0.085f), 0xf0b4b4),
        (Limb(new(-0.17f, 0.76f), new(0.05f, 1.24f), 0.085f), null),
        (Limb(new(-0.15f, 0.07f), new(-0.52f, 0.05f), 0.07f), null), (Outline.Ellipse(new(0.56f, 0.25f), new(0.12f), 8), cream));

    /// <summary>
    /// The legs start at y = 0.85 or higher, well inside the body, so no gap opens at the joint.
    /// They end at -0.06, a little below the standing height, to reach into the plank that Herd
    /// puts under the feet.
    /// </summary>
    public static AnimalCutout Deer { get; } = Cut(new(0xb06a30, 0xdc9a55), eye: new(-0.6f, 1.64f), nose: new(-0.88f, 1.5f),
        head: [new(-0.96f, 1.42f), new(-0.9f, 1.6f), new(-0.58f, 1.86f), new(-0.3f, 1.74f), new(-0.34f, 1.34f)],
        body:
        [
            new(-0.52f, 0.62f), new(-0.62f, 1.5f), new(-0.32f, 1.6f), new(-0.2f, 1.16f), new(0.72f, 1.24f), new(0.84f, 0.8f),
            new(0.56f, 0.56f),
        ],
        belly: new(0.1f, 0.74f, 0.34f, 0.08f),
        (Limb(new(-0.32f, 0.85f), new(-0.46f, -0.06f), 0.07f), null),
        (Limb(new(-0.16f, 0.85f), new(-0.1f, -0.06f), 0.065f), null),
        (Limb(new(0.42f, 0.85f), new(0.36f, -0.06f), 0.065f), null), (Limb(new(0.6f, 0.9f), new(0.74f, -0.06f), 0.075f), null),
        (Limb(new(0.7f, 1.05f), new(0.95f, 1.3f), 0.07f), cream), (Limb(new(-0.4f, 1.66f), new(-0.08f, 1.82f), 0.065f), null),
        (Limb(new(-0.52f, 1.7f), new(-0.3f, 2.3f), 0.04f), cream), (Limb(new(-0.46f, 1.88f), new(-0.72f, 2.18f), 0.035f), cream),
        (Limb(new(-0.42f, 1.98f), new(-0.08f, 2.14f), 0.035f), cream));

    /// <summary>
    /// The last limb is a dark bar along the back. Like other limbs it lies behind the body, so it
    /// shows just where it rises above the back, and it scores as a limb.
    /// </summary>
    public static AnimalCutout Boar { get; } = Cut(new(0x5e4438, 0x94705a), eye: new(-0.62f, 0.82f), nose: new(-0.95f, 0.58f),
        head: [new(-1.02f, 0.46f), new(-0.98f, 0.72f), new(-0.55f, 1.1f), new(-0.26f, 0.9f), new(-0.34f, 0.38f)],
        body: [new(-0.52f, 0.3f), new(-0.58f, 1.1f), new(-0.05f, 1.26f), new(0.78f, 1), new(0.84f, 0.3f)],
        belly: new(0.2f, 0.45f, 0.34f, 0.08f),
        (Limb(new(-0.24f, 0.55f), new(-0.36f, -0.04f), 0.1f), null), (Limb(new(0.52f, 0.55f), new(0.64f, -0.04f), 0.1f), null),
        (Limb(new(-0.02f, 0.5f), new(0.04f, -0.02f), 0.08f), null), (Limb(new(0.74f, 0.8f), new(1, 0.96f), 0.035f), null),
        (Limb(new(-0.86f, 0.56f), new(-1.08f, 0.92f), 0.045f), cream),
        (Limb(new(-0.48f, 0.95f), new(-0.36f, 1.34f), 0.085f), null),
        (Limb(new(-0.4f, 1.2f), new(0.55f, 1.08f), 0.1f), 0x3f2e28));

    public static AnimalCutout Wolf { get; } = Cut(new(0x6b7490, 0xaab3c8), eye: new(-0.66f, 1.17f), nose: new(-1, 1.05f),
        head: [new(-1.08f, 0.96f), new(-1.04f, 1.13f), new(-0.8f, 1.18f), new(-0.6f, 1.4f), new(-0.28f, 1.22f),
            new(-0.42f, 0.8f)],
        body: [new(-0.5f, 0.44f), new(-0.66f, 1.1f), new(-0.25f, 1.16f), new(0.62f, 1), new(0.68f, 0.52f), new(0.2f, 0.56f)],
        belly: new(-0.32f, 0.68f, 0.15f, 0.12f),
        (Limb(new(-0.32f, 0.7f), new(-0.52f, -0.04f), 0.08f), null), (Limb(new(-0.18f, 0.7f), new(-0.1f, -0.04f), 0.07f), null),
        (Limb(new(0.34f, 0.75f), new(0.28f, -0.04f), 0.07f), null), (Limb(new(0.5f, 0.8f), new(0.7f, -0.04f), 0.085f), null),
        (Limb(new(0.5f, 0.95f), new(1.08f, 0.6f), 0.13f), null), (Limb(new(-0.58f, 1.2f), new(-0.6f, 1.6f), 0.08f), null),
        (Limb(new(-0.44f, 1.2f), new(-0.34f, 1.56f), 0.08f), null));

    /// <param name="belly">A pale oval: its middle and its radii.</param>
    /// <param name="limbs">Legs, ears, antlers and tails, in the colour of the fur unless they have their own.</param>
    static AnimalCutout Cut(Paint fur, Vector2 eye, Vector2 nose, Vector2[] head, Vector2[] body, Vector4 belly,
        params (Vector2[] Outline, Paint? Paint)[] limbs) => new(
        Mesh.Build(mesh =>
        {
            // The three meshes take different shades of one fur, 1.12 for the head, plain for the
            // body and 0.88 for the limbs, so that they can be told apart where they overlap.
            Piece(mesh, Outline.Rounded(Outline.Rounded(head)), fur.Shaded(1.12f), z: -0.03f);
            Spot(mesh, eye, new(0.062f), Color.White, z: -0.056f);
            // The pupil is moved towards -x, the way the animal looks. It stays inside the white,
            // since 0.014 + 0.038 is less than 0.062, and lies 0.006 nearer so that the two do not
            // share a plane.
            Spot(mesh, eye - new Vector2(0.014f, 0), new(0.038f), Palette.Ink, z: -0.062f);
            Spot(mesh, nose, new(0.042f), Palette.Ink, z: -0.056f);
        }),
        Mesh.Build(mesh =>
        {
            Piece(mesh, Outline.Rounded(Outline.Rounded(body)), fur, z: 0);
            Spot(mesh, new(belly.X, belly.Y), new(belly.Z, belly.W), Color.Lerp(fur.High, cream.High, 0.6f), z: -0.026f);
        }),
        Mesh.Build(mesh =>
        {
            // Each limb lies 0.003 behind the one before, so crossing limbs never share a plane
            // and earlier ones cover later ones. The deer's ninth is at 0.054, still before the
            // border at 0.08.
            for (int i = 0; i < limbs.Length; i++)
                Piece(mesh, limbs[i].Outline, limbs[i].Paint ?? fur.Shaded(0.88f), z: 0.03f + i * 0.003f);
        }));

    static Vector2[] Limb(Vector2 root, Vector2 tip, float halfWidth)
    {
        // At right angles to the limb and halfWidth long. Root and tip must differ, or there is no
        // direction to normalise.
        var aside = new Vector2(tip.Y - root.Y, root.X - tip.X).Normalized() * halfWidth;
        var middle = (root + tip) / 2;
        // Runs up one side and back down the other, widest halfway and narrow at the tip: a
        // halfWidth of 0.1 gives 0.11 there and 0.06 at the end.
        return Outline.Rounded([root + aside, middle + aside * 1.1f, tip + aside * 0.6f, tip - aside * 0.6f,
            middle - aside * 1.1f, root - aside]);
    }

    /// <summary>A painted slab inside a line of ink and a border.</summary>
    static void Piece(MeshBuilder mesh, Vector2[] outline, Paint paint, float z)
    {
        using (mesh.At(new(0, 0, z)))
            mesh.Extrude(outline, 0.04f, paint with { Glow = 0.6f }, edge: Palette.Ink);
        Stroke(mesh, outline, OutlineWidth, Palette.Ink, z - 0.01f);
        // Every border shares one depth, whatever the z of its piece, so a border never covers a
        // neighbouring piece. Beyond the ink, 0.075 - 0.028 = 0.047 of it shows. It is part of the
        // piece's mesh and so widens its bounds.
        Stroke(mesh, outline, BorderWidth, cream.Glowing, BorderDepth);
    }

    static void Stroke(MeshBuilder mesh, Vector2[] outline, float halfWidth, Paint paint, float z) =>
        mesh.Surface(outline.Length, 1, (i, outer) =>
        {
            // The direction at a corner is taken from its two neighbours. The indices wrap round,
            // and adding the length before subtracting 1 keeps them from going negative; the last
            // step returns to corner 0 and closes the band.
            var along = outline[(i + 1) % outline.Length] - outline[(i + outline.Length - 1) % outline.Length];
            var aside = new Vector2(along.Y, -along.X).Normalized() * halfWidth;
            return new(outline[i % outline.Length] + (outer == 0 ? -aside : aside), z);
        }, paint.TwoSided);

    static void Spot(MeshBuilder mesh, Vector2 middle, Vector2 radii, Color color, float z)
    {
        using (mesh.At(new(0, 0, z)))
            mesh.Polygon(Outline.Ellipse(middle, radii, 10), new Paint(color, color) { Glow = 0.6f });
    }
}
