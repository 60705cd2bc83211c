namespace Vorlane.Tovalin.Content;

/// <summary>
/// A bow that bends as its string is drawn. The grip is at the origin and it shoots along +z. At rest it is held turned
/// aside, which shows its curve; "pull" brings it square.
/// </summary>
public static class BowModel
{
    /// <summary>The name of the child under which an arrow, at zero pose, lies nocked.</summary>
    public const string ArrowRest = "ArrowRest";

    /// <summary>The name of the child under which a sight or a glove goes, at zero pose.</summary>
    public const string Body = "Body";

    /// <summary>The name of the child at the middle of the string.</summary>
    public const string Nock = "Nock";

    const float PullSeconds = 0.4f;
    const float Brace = -0.2f;
    const float FullDraw = -0.62f;

    static readonly AnimationClip[] clips =
    [
        new("idle", [.. Draw((0, 0)), .. Hold((0, 0)),
            Track.Position(Body, 1, (0, 0), (1.6f, -0.008f, Ease.InOutSine), (3.2f, 0, Ease.InOutSine))])
        {
            Loop = true,
        },
        new("pull", [.. Draw((0, 0), (PullSeconds, 1, Ease.OutQuad)), .. Hold((0, 0), (PullSeconds, 1, Ease.OutQuad)),
            Track.Position(Body, 1, (0, 0))]),
        new("shoot", [.. Draw((0, 1), (0.04f, -0.15f), (0.09f, 0.1f), (0.14f, -0.05f), (0.2f, 0)),
            .. Hold((0.15f, 1), (0.6f, 0, Ease.InOutSine))]),
        new("ease", [.. Draw((0, 1), (0.25f, 0, Ease.OutQuad)), .. Hold((0, 1), (0.25f, 0, Ease.OutQuad))]),
        new("shake", Draw((0, 1), (0.05f, 0.97f), (0.1f, 1))) { Loop = true },
        new("intro", [.. Draw((0, 0)), .. Hold((0, 0)), Track.Position(Body, 1, (0, -0.9f), (0.6f, 0, Ease.OutBack))]),
    ];

    /// <summary>Where the bead of any sight is while any bow is drawn.</summary>
    public static Vector3 Bead { get; } = new(-0.15f, 0.13f, 0.02f);

    internal static SceneObject Build(BowDesign design) =>
        new(design.Id, new Animation { Clips = clips, AutoPlay = "idle" }, Strung(design));

    /// <summary>The bow alone, at rest.</summary>
    internal static SceneObject Strung(BowDesign design)
    {
        var nock = Rig.Node(Nock, new(0, 0.03f, Brace), new SceneObject(ArrowRest,
            new Transform { LocalPosition = new(-0.04f, 0, ArrowModel.Length), LocalEulerAngles = new(0, -2.9f, 0) }));
        return new(Body, Rig.Polished(design.Riser), Half("Upper", 1), Half("Lower", -1), nock);

        SceneObject Half(string name, float up) => new(name, new Transform { LocalScale = new(1, up, 1) },
            Rig.Node("Limb", new(0, BowDesign.LimbRoot, 0), Rig.Polished(design.Limb),
                Rig.Node("Tip", design.Tip, Tether.To(nock, 0.0022f, design.String))));
    }

    /// <summary>Keys run from 0 with the string at rest to 1 at full draw.</summary>
    static Track[] Draw(params Keyframe[] keys) =>
    [
        Track.Of<Transform>($"{Body}/{Nock}",
            (nock, draw) => nock.LocalPosition = nock.LocalPosition with { Z = float.Lerp(Brace, FullDraw, draw) }, keys),
        Track.Of<Transform>($"{Body}/Upper/Limb", Flex, keys),
        Track.Of<Transform>($"{Body}/Lower/Limb", Flex, keys),
    ];

    /// <summary>Keys run from 0 turned aside to 1 square to the target.</summary>
    static Track[] Hold(params Keyframe[] keys) =>
        [Track.Of<Transform>(Body, (body, square) => body.LocalEulerAngles = new Vector3(-4, -32, 5) * (1 - square), keys)];

    static void Flex(Transform limb, float draw) => limb.LocalEulerAngles = new(-15 * draw, 0, 0);
}
