/*
 * Builds the canvas of the shooting lesson, with all its steps made at once and each shown while
 * it is the current one. Talk steps cover the screen and go on at a click. Arrow steps first show
 * a speech, then a hint that leaves the screen free for the shot. Both run the same command to go
 * on, and the view model's flags decide what follows.
 */
using Model = Vorlane.Tovalin.TutorialPanelModel;
using Step = Vorlane.Tovalin.GuideStepType;

namespace Vorlane.Tovalin.Content;

/// <summary>What the teacher says in the shooting lesson. All of it stays below the target and the wind's marker.</summary>
static class LessonTutorial
{
    const GuideStageType Stage = GuideStageType.NewPlayerGetAvatar;
    const string Continue = nameof(Model.SkinStepCommand);

    public static SceneObject Build() => Kit.Canvas("LessonTutorial", TutorialGuide.SpeechOrder,
        Shade().ShownWhen(nameof(Model.CurMaskType), MaskType.Mask),
        Talk(Step.WelcomeEnterGame, nameof(Model.WelcomeEnterGame), SplashScene.Logo().PopsIn(0.2f)),
        Talk(Step.StudyShoote, nameof(Model.StudyShoote), DragDemonstration()),
        Arrow(Step.FirstShoote, nameof(Model.FirstShoote), nameof(Model.FirstShooteBefore), Kit.Group("Hints",
            Hint(Icons.Mouse, nameof(TranslationID.RealBattlePanel_InputHint_Text)).HiddenWhen(nameof(Model.ShowFirstShoote)),
            Hint(Icons.Target, nameof(TranslationID.TutorialPane_Contents_FirstShoote_After_text))
                .ShownWhen(nameof(Model.ShowFirstShoote)))),
        Arrow(Step.GravityShoote, nameof(Model.GravityShoote), nameof(Model.GrivatyShooteBefore),
            Hint(Icons.Sight, "Lesson_DropHint")),
        Arrow(Step.WindShoote, nameof(Model.WindShoote), nameof(Model.WindShooteBefore), Hint(Icons.Wind, "Lesson_WindHint")),
        Talk(Step.EndStudyShoote, nameof(Model.EndStudyShoote), Kit.Group("Praise",
            Kit.Rays(700).PopsIn(), Kit.Icon(Icons.Medal, 260).PopsIn(), UiEffects.ConfettiBurst()).Sized(0, 0).At(0, 200)))
        .Reads(Model.BindName);

    static SceneObject Shade() =>
        Kit.Group("Shade", new Shape { Top = Palette.Well.WithAlpha(0.15f), Bottom = Palette.Well.WithAlpha(0.55f) });

    /// <summary>
    /// The height varies by step, but the lower edge stays 40 above the screen's bottom, so a
    /// longer text grows upwards.
    /// </summary>
    static SceneObject Speech(out Text text, float height) =>
        Guidance.Speech(out text, continues: true, height).At(Anchor.Bottom, 0, 40);

    static SceneObject Talk(Step step, string valuePath, SceneObject picture)
    {
        // The speech is made before the target because the target's binder needs its text
        // component.
        var speech = Speech(out var text, step == Step.StudyShoote ? 300 : 230);
        // The invisible button comes last and so lies over the picture and speech, which lets a
        // click on either of them continue.
        return Guidance.Target(Stage, step, valuePath, text, lifts: null,
            Shade(), picture, speech, Guidance.Anywhere().OnTap(Continue));
    }

    /// <summary>A step that ends with a shot. Its speech gives way to a short hint once it has been read.</summary>
    static SceneObject Arrow(Step step, string valuePath, string readPath, SceneObject hint)
    {
        var speech = Speech(out var text, 230);

        // On the press, because the same press draws the bow if it is held.
        var dismiss = Kit.Group("Continue",
            new HitArea(), new CustomButton { Feedback = false }, new ButtonBinder { path = Continue, pressInput = true });
        // One flag hides the speech with its button and shows the hint, so the two never show
        // together. Once the button is gone, presses reach the game.
        return Guidance.Target(Stage, step, valuePath, text, lifts: null,
            Kit.Group("Before", speech, dismiss).HiddenWhen(readPath),
            hint.ShownWhen(readPath));
    }

    /// <summary>
    /// Untouchable, because the player aims and shoots while the hint is on the screen.
    /// </summary>
    static SceneObject Hint(string icon, string text) => Kit.Card(Tone.Night,
        Kit.Icon(icon, 68).At(Anchor.Left, 18, 2),
        Kit.Label(text, 28).Aligned(Anchor.Left).Fill(102, 6, 18, 12))
        .Named("Hint").At(Anchor.Bottom, 0, 30, 660, 108).PopsIn(from: 0.85f).Untouchable();

    // A hand presses and drags. The sight moves for as long as the hand is away from where it pressed.
    static SceneObject DragDemonstration()
    {
        // One round takes 4. At 0 the hand is at its middle and the sight at -130; at 1 the hand
        // is at +150 and the sight passes 0; at 2 the hand is back and the sight rests at +130.
        const float period = 4;
        static float Drag(float time) => MathF.Sin(time / period * MathF.Tau);
        // The negative cosine changes at a rate proportional to Drag, so the sight moves fastest
        // when the hand is farthest out. Both must keep the same period for that to hold.
        static float Turn(float time) => -MathF.Cos(time / period * MathF.Tau);

        // The hand swings 150 to either side, within the track's half width of 165.
        return Kit.Group("Demonstration",
            Kit.Icon("Reticle_Sight_Ring", 240).With(Kit.Icon("Dot_Bead_Pea", 36))
                .Moves(time => new(Offset: new(130 * Turn(time), 0))),
            Kit.Pill().Sized(330, 26).At(0, -200),
            Kit.Icon("Ring", 84).At(0, -200),
            Kit.Icon(Icons.Hand, 110).At(11, -250).Moves(time => new(Offset: new(150 * Drag(time), 0))))
            .Sized(0, 0).At(0, 30).Untouchable();
    }
}
