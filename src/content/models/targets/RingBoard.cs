namespace Vorlane.Tovalin.Content;

/// <summary>The meshes of a round straw board of one size. Its face lies in z = 0 and looks along -z.</summary>
sealed class RingBoard
{
    public const int BestScore = 10;

    const int Sides = 48;

    // From the outer ring, which scores 1, to the bullseye.
    static readonly uint[] colors =
        [0xeceef2, 0xffffff, 0x272b38, 0x3c4254, 0x2490e0, 0x45b4fa, 0xde3430, 0xf9574a, 0xffc21f, 0xffe45c];

    RingBoard(float radius)
    {
        Radius = radius;
        Rings = [.. Enumerable.Range(1, BestScore).Select(Overlay)];
        Face = Mesh.Build(mesh =>
        {
            for (int score = 1; score <= BestScore; score++)
            {
                // Two rings of one colour are parted by a line, drawn just inside the better one.
                var color = Color.Hex(colors[score - 1]);
                float line = score % 2 == 0 ? radius * 0.005f : 0;
                mesh.Ring(Edge(score + 1), Edge(score) - line, Sides, Ink(color));
                mesh.Ring(Edge(score) - line, Edge(score), Sides, Ink(color.Shaded(score == 4 ? 2 : 0.7f)));
            }
        });
        Straw = Mesh.Build(mesh =>
        {
            using var facingArcher = mesh.At(default, new(-90, 0, 0));
            mesh.Lathe(default,
                [new(0, -0.24f), new(radius + 0.11f, -0.22f), new(radius + 0.1f, 0.02f), new(radius - 0.004f, 0.005f)],
                Sides, new Paint(0xb98b3c, 0xf5d585) { Mottle = 0.07f, Glow = 0.35f });
        });
    }

    public static RingBoard Small { get; } = new(0.55f);
    public static RingBoard Standard { get; } = new(0.8f);
    public static RingBoard Wide { get; } = new(1);
    public static RingBoard Large { get; } = new(1.2f);

    public float Radius { get; }

    /// <summary>The height of the middle at rest: never below the archer's eye, so that a shot aimed above it sees sky.</summary>
    public float Height => MathF.Max(1.7f, Radius + 1);

    /// <summary>
    /// One for each score from 1 up. They have the very corners of the painted rings, so what is seen is what scores.
    /// </summary>
    public IReadOnlyList<Mesh> Rings { get; }

    public Mesh Face { get; }

    public Mesh Straw { get; }

    Mesh Overlay(int score) => Mesh.Build(mesh => mesh.Ring(Edge(score + 1), Edge(score), Sides, Color.White));

    // Mostly unlit, so that the rings read the same in every arena's light.
    static Paint Ink(Color color) => new(color, color) { Glow = 0.88f };

    /// <summary>The outer radius of the ring with that score.</summary>
    float Edge(int score) => Radius * (BestScore + 1 - score) / BestScore;
}
