/*
 * Builds the tutorial's canvas and the table of stages that its TutorialGuideManager works from.
 * Build makes the mask, the hand and the tip panel, all hidden at first, and gives them to the
 * manager together with the list from Stages. Stage and Says reduce that list to plain data, so
 * wording and step order can change without touching the objects. The finished canvas goes back to
 * the caller, which has to place it.
 */
using Step = Vorlane.Tovalin.GuideStepType;

namespace Vorlane.Tovalin.Content;

/// <summary>
/// The tutorial's stages with what each step says, and the layer on which it shows its targets. It lasts the whole run.
/// </summary>
public static class TutorialGuide
{
    /// <summary>Sorting orders: over every screen and box, and under the flying rewards.</summary>
    public const int ShieldOrder = 690, LayerOrder = 700, SpeechOrder = 710;

    public static SceneObject Build()
    {
        var mask = Kit.Group("TutorialMask", new Shape { Fill = Palette.Well.WithAlpha(0.66f) }).Hidden();
        var hand = Guidance.Hand().Hidden();
        // Speech hands back the text it creates inside the panel. The manager gets that same
        // object as contentText, so the two must stay a pair if the panel is rebuilt.
        var panel = Kit.Group("TutorialTip", Kit.Dimmer(), Guidance.Speech(out var text, continues: true, height: 300)).Hidden();
        var layer = Kit.Canvas("TutorialLayer", LayerOrder, mask, hand, panel);
        // The manager can join only once the canvas exists, because renderRoot is the canvas's own
        // transform.
        var guide = layer.Add(new TutorialGuideManager
        {
            tutorialConfigData = Stages(),
            renderRoot = layer.Transform,
            mask = mask.Require<Graphic>(),
            hand = hand.Transform,
            contentPanel = panel,
            contentText = text,
            delayExitContentTime = 0.1f,
        });
        // This comes last because each side needs the other: the manager is given the panel, and
        // the panel's tap calls a method of the manager.
        panel.With(Guidance.Anywhere().OnTap(guide.DelayExitContentPanel));
        return layer;
    }

    /// <summary>
    /// With nameof, the content is the TranslationID member's own name, so a misspelt or removed
    /// key fails to compile. Tutorial_Farewell is a plain string and has no such check.
    /// </summary>
    static List<TutorialStageState> Stages() =>
    [
        Stage(GuideStageType.NewPlayerGetAvatar,
            Says(Step.WelcomeEnterGame, nameof(TranslationID.TutorialPane_Contents_WelcomeEnterGame_Text__2__text)),
            Says(Step.StudyShoote, nameof(TranslationID.TutorialPane_Contents_StudyShoote_Text__2__text)),
            Says(Step.FirstShoote, nameof(TranslationID.TutorialPane_Contents_FirstShoote_Before_text)),
            Says(Step.GravityShoote, nameof(TranslationID.TutorialPane_Contents_GravityShoote_Text__2__text)),
            Says(Step.WindShoote, nameof(TranslationID.TutorialPane_Contents_WindShoote_Text__2__text)),
            Says(Step.EndStudyShoote, nameof(TranslationID.TutorialPane_Contents_EndStudyShoote_Text__2__text))),
        Stage(GuideStageType.Battle,
            Says(Step.EnterBattle, nameof(TranslationID.MainMenuTutorialPanel_Contents_EnterBattle_Text__1__text)),
            Says(Step.SearchBattler, nameof(TranslationID.MainMenuTutorialPanel_Contents_SearchBattle_Text__2__text)),
            Says(Step.Battleing, ""),
            Says(Step.GetBattleBachaBox, nameof(TranslationID.BattleTutorialPanelModel_Contents_GetBattleBachaBox_Text__2__text)),
            Says(Step.ExitBattle, nameof(TranslationID.BattleTutorialPanelModel_Contents_ExitBattle_Text__2__text))),
        Stage(GuideStageType.OpenBattleGachaBox,
            Says(Step.ClickGachaBox, nameof(TranslationID.MainMenuTutorialPanel_Contents_ClickGachaBox_Text__1__text)),
            Says(Step.TimeTipGachaBox, nameof(TranslationID.MainMenuTutorialPanel_Contents_TimeTipGachaBox_Text__2__text)),
            Says(Step.FreeZeroGachaBox, nameof(TranslationID.MainMenuTutorialPanel_Contents_FreeZeroGachaBox_Text__2__text)),
            Says(Step.OpenGachaBoxImmediately,
                nameof(TranslationID.MainMenuTutorialPanel_Contents_OpenGachaBoxImmediately_Text__1__text))),

        // A stage without a step would never end. This one's is a last word, on the driver's own panel.
        Stage(GuideStageType.StoryLevel_1, new TutorialGuideStepItem { content = "Tutorial_Farewell", targetValue = 1 }),
    ];

    /// <summary>
    /// The steps keep the order in which they are written. A call without steps would give an empty
    /// list, not null.
    /// </summary>
    static TutorialStageState Stage(GuideStageType stage, params List<TutorialGuideStepItem> steps) =>
        new() { stage = stage, stepList = steps };

    // The target shows the text itself, beside what it speaks of.
    static TutorialGuideStepItem Says(Step step, string text) =>
        new() { stepType = step, content = text, targetValue = 1, disableContent = true };
}
