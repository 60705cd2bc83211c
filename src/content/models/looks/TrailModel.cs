/*
 * Draws a trail in the xy plane along an arc, on which OnArc gives the point for 0 at the tail up
 * to 1 at the head. Make turns a list of colours into one lazily built mesh of bands, the first
 * colour innermost, and reuses the list for the sparks. Build sets the arrow on the tangent at the
 * head and places four particle sources on the same arc, so a change to the arc's constants moves
 * them all together.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>An arrow at the head of an arc of coloured bands, shedding particles.</summary>
sealed record TrailModel(string Id, string Arrow, Lazy<Mesh> Bands, ParticleShape Shape, Color[] Sparks)
{
    const float BandsWidth = 0.17f;
    const float ArrowScale = 0.62f;

    // The arc runs clockwise about this point, from low on the left up to the arrow.
    const float ArcRadius = 0.95f;
    /// <summary>
    /// Angles are parts of a turn, clockwise from straight up: the tail is 72 degrees to the left
    /// and the head 23.4.
    /// </summary>
    const float TailTurn = -0.2f;
    const float HeadTurn = -0.065f;
    static readonly Vector2 arcCentre = new(0.39f, -0.7f);

    public static IReadOnlyList<TrailModel> All { get; } =
    [
        Make("Trail_Breeze", "Arrow_Goose", ParticleShape.Glow, 0xffffff, 0xc9ecff, 0xffffff),
        Make("Trail_Ember", "Arrow_Sunray", ParticleShape.Disc, 0xe8402a, 0xff8f2a, 0xffe45c, 0xff8f2a, 0xe8402a),
        Make("Trail_Frost", "Arrow_Kingfisher", ParticleShape.Spark, 0x45b4fa, 0xa8e6ff, 0xffffff, 0xa8e6ff, 0x45b4fa),
        Make("Trail_Rainbow", "Arrow_Comet", ParticleShape.Spark, 0x9550e6, 0x338fe8, 0x4bd04f, 0xffe45c, 0xff8f2a, 0xf0453c),
    ];

    public SceneObject Build()
    {
        // A quarter turn on from the radius gives the direction of travel at the head, here right
        // and upwards.
        var heading = new Vector3(MeshBuilder.Circle(HeadTurn + 0.25f), 0);
        // The turn of 90 lays the arrow's z axis along x, and the pitch of -23.4 degrees matches
        // the heading. The factor 3.4 thickens the arrow without lengthening it.
        var pose = new Transform
        {
            LocalPosition = OnArc(1) + heading * (ArrowModel.Length - 0.08f) * ArrowScale,
            LocalEulerAngles = new(HeadTurn * 360, 90, 0),
            LocalScale = new Vector3(3.4f, 3.4f, 1) * ArrowScale,
        };
        var arrow = new SceneObject("Spin", Looping.Turning(Vector3.UnitZ, 2),
            Rig.Polished(ArrowModel.All.First(model => model.Id == Arrow).Mesh));
        return new SceneObject("Flight", new SceneObject("Arrow", pose, arrow), new SceneObject("Bands", new MeshRenderer(Bands.Value)))
            .With([.. Enumerable.Range(1, 4)
            .Select(place => Rig.Node("Sparks", OnArc(place / 4f) with { Z = -0.05f }, Shedding(-heading)))]);
    }

    static Vector3 OnArc(float along, float outwards = 0) =>
        new(arcCentre + MeshBuilder.Circle(float.Lerp(TailTurn, HeadTurn, along)) * (ArcRadius + outwards), 0);

    static TrailModel Make(string id, string arrow, ParticleShape shape, params uint[] bands) => new(id, arrow, Mesh.Later(mesh =>
    {
        const int steps = 20;
        foreach (var (band, color) in bands.Index())
        {
            mesh.Surface(steps, 1, (step, edge) =>
            {
                // Widest two thirds of the way up, and pointed at both ends.
                float along = step / (float)steps;
                // At 0.7 the sine's argument is 0.497, for nearly the full 0.17; at 1 it is 0.98,
                // which leaves a width of about 0.011.
                float width = BandsWidth * float.SinPi(along * along * 0.9f + along * 0.08f);
                // Neighbouring bands share an edge: the first starts at -0.5 of the width and the
                // last ends at +0.5.
                return OnArc(along, ((band + edge) / (float)bands.Length - 0.5f) * width);
            }, ((Paint)color).Glowing.TwoSided);
        }
    }), shape, [.. bands.Select(color => Color.Hex(color))]);

    ParticleSystem Shedding(Vector3 backwards) => new()
    {
        Looping = true,
        Prewarm = true,
        MaxParticles = 16,
        Rate = 10,
        Area = new(0.16f),
        Direction = backwards,
        Spread = 45,
        StartSpeed = (0.08f, 0.24f),
        StartLifetime = (0.6f, 1.1f),
        StartSize = Shape == ParticleShape.Disc ? (0.015f, 0.035f) : (0.04f, 0.1f),
        EndSize = 0.3f,
        FadeIn = 0.15f,
        Shape = Shape,
        Colors = Sparks,
    };
}
