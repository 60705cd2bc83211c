/*
 * Makes the moving and far-off parts of a scene as SceneObjects for an arena to add. CloudRing
 * builds the meshes apart from Drifting, which wraps them in a slowly turning node, so the meshes
 * can be kept and used again. Flock puts each Bird on an orbit node under one turning parent, and
 * Bird ties its two Wings to the flap clip by node names. The wing, clip and stars are shared, the
 * stars being built at the first call of Stars.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>The things that move in an arena.</summary>
static class Ambience
{
    /// <summary>
    /// One wing reaching along +x from its root at x = 0, the hinge it beats about. It is nearly
    /// white because Wing tints it through the material.
    /// </summary>
    static readonly Mesh wing = Mesh.Build(mesh =>
    {
        var feathers = new Paint(0xffffff, 0xd5dde8) { Glow = 0.7f }.TwoSided;
        mesh.Quad(new(0, -0.1f, -0.3f), new(0.5f, 0.1f, -0.1f), new(0.5f, 0.22f, 0.25f), new(0, 0.08f, 0.35f), feathers);
        mesh.Triangle(new(0.5f, 0.1f, -0.1f), new(1.1f, 0, -0.15f), new(0.5f, 0.22f, 0.25f), feathers);
    });

    static readonly Lazy<Mesh> stars = new(() => Mesh.Build(mesh =>
    {
        // Half of them are gathered ahead, where the archer looks.
        for (int i = 0; i < 320; i++)
        {
            // A hash of 0.5 gives a pitch of -15 degrees and a yaw of 90 for even stars, 17.5 for
            // odd ones. The second number in each hash keeps pitch, yaw and size independent.
            var angles = new Vector3(-24 + 18 * Noise.Hash(new(i, 1, 0)), (i % 2 == 0 ? 180 : 35) * Noise.Hash(new(i, 2, 0)), 0);
            // The same angles place the star 1300 out and turn it, so its flat face looks back at
            // the origin.
            using (mesh.At(Rotation.Euler(angles).Apply(new(0, 0, 1300)), angles))
                mesh.Polygon(Outline.Star(4, 1, 3 + 1.5f * Noise.Hash(new(i, 3, 0))), i % 3 == 0 ? 0xffffffu : 0xaab4f0u);
        }
    }));

    /// <summary>
    /// These paths must match the names of the nodes that Bird and Wing create.
    /// </summary>
    static readonly AnimationClip flap = new("Flap", Beat("Wing"), Beat("Mirror/Wing")) { Loop = true };

    /// <summary>
    /// A ring of clouds that drifts around the arena. They are two-tone: lit on top and shaded underneath. Their tops and
    /// far sides, which no camera sees, are left out.
    /// </summary>
    public static Mesh[] CloudRing(Paint paint, int count = 44, float flatness = 1) =>
    [
        .. Enumerable.Range(0, count).Select(i => Mesh.Build(mesh =>
        {
            // Chance depends on the index and the count, so a ring of the same count comes out the
            // same each time.
            float chance = Noise.Hash(new(i, count, 0));
            float turn = (i + 0.4f) / count;
            var place = MeshBuilder.Circle(turn) * 700;
            // The sign of chance mirrors some clouds, its size scales them around 19, and a
            // flatness of 2 halves their height.
            var scale = new Vector3(MathF.CopySign(1, chance), 1 / flatness, 1) * (19 + 6 * chance);
            // Heights cycle through 135, 211, 287, 173 and 249, so that neighbours never share
            // one.
            using (mesh.At(new(place.X, 135 + i * 2 % 5 * 38, place.Y), new(-10, turn * 360, 0), scale))
                mesh.Cloud(paint with { Glow = 0.88f });
        }).Where(Vantage.IsSeenWhileTurning)),
    ];

    /// <summary>
    /// The meshes already lie 700 from the centre, so turning the parent carries them round, at
    /// about 1.5 units a second.
    /// </summary>
    public static SceneObject Drifting(Mesh[] clouds) => new("Clouds", Looping.Turning(Vector3.UnitY, seconds: 3000))
    {
        clouds.Select(cloud => new SceneObject("Cloud", new MeshRenderer(cloud) { Material = new() { Fog = false } })),
    };

    /// <summary>Hangs a sun or moon of radius 1 in the sky.</summary>
    public static SceneObject Celestial(Mesh orb, Vector3 position, float radius) => new("Orb",
        new Transform { LocalPosition = position, LocalRotation = Rotation.Look(position), LocalScale = new(radius) },
        new MeshRenderer(orb) { Material = new(Shader.Unlit) { Blend = BlendMode.Alpha, Fog = false } });

    public static SceneObject Stars() =>
        new("Stars", new MeshRenderer(stars.Value) { Material = new(Shader.Unlit) { Fog = false } });

    /// <summary>Birds that wheel around a point.</summary>
    public static SceneObject Flock(Vector3 center, float radius, int count, Color color) =>
        new SceneObject("Flock", new Transform { LocalPosition = center }, Looping.Turning(Vector3.UnitY, seconds: radius * 1.6f))
        {
            // The 47-degree step does not divide a circle, so the eighth bird lands at 329 degrees
            // and the ninth at 16, beside the first. Radii and heights vary by a few units. As the
            // period grows with the radius, birds fly at about 3.9 units a second in any flock.
            Enumerable.Range(0, count).Select(i => new SceneObject("Orbit",
                new Transform { LocalEulerAngles = new(0, i * 47, 0) }, Bird(new(i % 3 - radius, i * 7 % 4, 0), color))),
        };

    /// <summary>Fills the air over the lane, from the ground up to a height, with a system's particles.</summary>
    public static SceneObject Weather(float height, ParticleSystem particles)
    {
        (particles.Looping, particles.Prewarm, particles.FadeIn, particles.FadeOut) = (true, true, 0.15f, 0.2f);
        // The box is centred on its node: for a height of 10 it spans 0.3 to 10.3 upwards and 3 to
        // 65 along the lane. Looping, prewarm and both fades set by the caller are overwritten
        // too.
        particles.Area = new(13, height, 62);
        return new("Weather", new Transform { LocalPosition = new(0, height / 2 + 0.3f, 34) }, particles);
    }

    /// <summary>
    /// Two puffs a second that live 6 seconds make 12 at once, within the limit of 16. Raise the
    /// limit along with the rate or lifetime.
    /// </summary>
    public static SceneObject Smoke(Vector3 chimney) => new("Smoke", new Transform { LocalPosition = chimney }, new ParticleSystem
    {
        Looping = true,
        Prewarm = true,
        MaxParticles = 16,
        Rate = 2,
        StartLifetime = 6,
        StartSize = 1.1f,
        EndSize = 3,
        Direction = new(0.25f, 1, 0),
        Spread = 8,
        Colors = [Color.White.WithAlpha(0.55f)],
        FadeIn = 0.1f,
        FadeOut = 0.7f,
    });

    /// <summary>
    /// The second wing is the same mesh under a node scaled by -1 in x, which mirrors its beat as
    /// well, so one Beat serves both sides.
    /// </summary>
    static SceneObject Bird(Vector3 position, Color color) => Rig.Node("Bird", position, Looping.Playing(flap), Wing(color),
        new SceneObject("Mirror", new Transform { LocalScale = new(-1, 1, 1) }, Wing(color)));

    static SceneObject Wing(Color color) => new("Wing", new MeshRenderer(wing) { Material = new() { Color = color } });

    /// <summary>
    /// The last key repeats the first angle, -20, so the 0.8-second loop restarts without a jump.
    /// </summary>
    static Track Beat(string path) =>
        Track.Turn(path, Vector3.UnitZ, (0, -20), (0.4f, 30, Ease.InOutSine), (0.8f, -20, Ease.InOutSine));
}
