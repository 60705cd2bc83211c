namespace Vorlane.Tovalin.Content;

public static partial class Kit
{
    const string OpenParameter = "Open";

    static readonly AnimatorState[] FadeStates =
    [
        new(Fade("Closed", (0, 0)), Tag: "Closed"),
        Fade("Open", (0, 0), (0.12f, 1)),
        Fade("Closing", (0, 1), (0.1f, 0)),
    ];

    static readonly Transition[] FadeTransitions =
    [
        new(null, "Open", Condition.Is(OpenParameter)),
        new("Open", "Closing", Condition.Is(OpenParameter, false)),
        new("Closing", "Closed"),
    ];

    /// <summary>The root of a scene's interface.</summary>
    public static SceneObject Canvas(string name, int sortingOrder, params ReadOnlySpan<ScenePart> parts) =>
        Group(name, new Canvas { SortingOrder = sortingOrder }).With(parts);

    /// <summary>Lets the scene's pictures be bound by name. Every scene with an interface holds one.</summary>
    public static SceneObject SpriteNames() => new(nameof(SpriteNameConverter), new SpriteNameConverter
    {
        spriteTable = SpriteTables.All,
        missingSprite = SpriteTables.Find(Icons.Mystery),
    });

    /// <summary>A panel of the screen stack, which fades it in and out. It is invisible until the stack opens it.</summary>
    /// <param name="source">The binding source that its parts read; none for a box that the box manager fills.</param>
    public static SceneObject Screen(string name, string? source, params ReadOnlySpan<ScenePart> parts) => Group(name,
        new Canvas { OverrideSorting = true },
        new CanvasGroup(),
        new CanvasSortingGroup(),
        new Animator { States = FadeStates, Transitions = FadeTransitions, UseUnscaledTime = true })
        .Reads(source).With(parts);

    /// <summary>
    /// A message box: a <see cref="Screen"/> that holds a <see cref="Dialog"/>. Escape runs its close command too.
    /// </summary>
    public static SceneObject Box(
        string name, string? source, Source title, string? closeCommand, float height, params ReadOnlySpan<ScenePart> parts)
    {
        var box = Screen(name, source, Dialog(title, closeCommand, height, parts));
        return closeCommand is null ? box : box.OnEscape(closeCommand);
    }

    /// <summary>A titled window over a dimmer, which pops in whenever it is shown.</summary>
    /// <param name="height">The height of the room for the parts, which is 580 wide.</param>
    public static SceneObject Dialog(Source title, string? closeCommand, float height, params ReadOnlySpan<ScenePart> parts) =>
        Group("Dialog", Dimmer(), Panel(
            Group("Body", parts).Fill(30, 84, 30, 36),
            Ribbon(title, "Blue").Sized(520, 113).At(Anchor.Top, 0, 44),
            closeCommand is null ? null : CloseButton().At(Anchor.TopRight, 22, 26).OnTap(closeCommand))
            .Sized(640, height + 120).Named("Window").PopsIn(from: 0.8f));

    static AnimationClip Fade(string name, params Keyframe[] keys) => new(name, Track.Of<CanvasGroup>("", (group, alpha) =>
    {
        group.alpha = alpha;
        group.BlocksRaycasts = name == "Open";
    }, keys));
}
