namespace Vorlane.Tovalin.Content;

/// <summary>The pieces that the tutorial speaks and points with.</summary>
static class Guidance
{
    const string Teacher = "ShopOwner";

    /// <summary>A step's target, which shows its parts while the step is the current one.</summary>
    /// <param name="lifts">What is raised above the mask, with the hand on it; without one there is neither.</param>
    public static SceneObject Target(
        GuideStageType stage, GuideStepType step, string valuePath, Text? text, Transform? lifts,
        params ReadOnlySpan<ScenePart> parts)
    {
        var shown = Kit.Group("Shown", parts).Hidden();
        return Kit.Group($"{step}", shown, new TutorialItemBinder
        {
            stage = stage,
            step = step,
            valuePath = valuePath,
            contentText = text,
            targetView = lifts,
            disableTutorialView = lifts is null,
            trueTargets = [shown],
        });
    }

    /// <summary>A step that says its text at some height above the screen's middle.</summary>
    /// <param name="continueCommand">Runs on a click anywhere. Without one the player has to click what is lifted.</param>
    /// <param name="handOffset">Where the hand points from the middle of what is lifted.</param>
    public static SceneObject Step(
        GuideStageType stage, GuideStepType step, string valuePath, float y, string? continueCommand = null,
        Transform? lifts = null, Vector2 handOffset = default)
    {
        var speech = Speech(out var text, continues: continueCommand is not null).At(0, y);
        return Target(stage, step, valuePath, text, lifts,
                speech, continueCommand is null ? null : Anywhere().OnTap(continueCommand))
            .Set<TutorialItemBinder>(binder => binder.handOffset = handOffset);
    }

    /// <summary>What the teacher says. The pointer passes through it.</summary>
    public static SceneObject Speech(out Text text, bool continues, float height = 200)
    {
        var words = Kit.Label(Plain(""), 31, Palette.Ink).Aligned(Anchor.Left).Fill(188, 16, 24, continues ? 52 : 20)
            .Named("Words");
        text = words.Require<Text>();
        text.OutlineWidth = 0;
        return Kit.Panel(new Tone(Color.White, Color.Hex(0xe3ecfb), Palette.Faint),
            Kit.Icon(Teacher, 150).At(Anchor.Left, 20, 3),
            words,
            continues ? ContinueHint().At(Anchor.BottomRight, -22, 16) : null)
            .Sized(676, height).Named("Speech").PopsIn(from: 0.85f).Untouchable();
    }

    /// <summary>An invisible button over the whole screen.</summary>
    public static SceneObject Anywhere() => Kit.Group("Continue").Tappable().Set<Button>(button => button.Feedback = false);

    /// <summary>A hand that keeps tapping the point where it is put.</summary>
    public static SceneObject Hand() => Kit.Group("TutorialHand",
        Kit.Icon("Ring", 150).Tinted(Color.White.WithAlpha(0.8f)).At(34, -14).Moves(time => new(Scale: time % 0.9f)),
        Kit.Icon(Icons.Hand, 130).At(47, -84).Bobs(12, 0.9f))
        .Sized(0, 0).Untouchable();

    static SceneObject ContinueHint() =>
        Kit.Note(nameof(TranslationID.NewTutorialGuideManager_Canvas_ContentPanel_Content_Content_Text), 23)
            .Tinted(Tone.Blue.Bottom).Aligned(Anchor.Right).OnOneLine().Sized(400, 34).Bobs(2, 1);
}
