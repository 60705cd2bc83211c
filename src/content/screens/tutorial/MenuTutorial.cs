using Model = Vorlane.Tovalin.MainMenuTutorialPanelModel;
using Step = Vorlane.Tovalin.GuideStepType;

namespace Vorlane.Tovalin.Content;

/// <summary>The tutorial in the main menu: into the first match, through the first box, and a last word.</summary>
public static class MenuTutorial
{
    const string Continue = nameof(Model.SkinStepCommand);

    public static void AddTo(ShellFrame frame)
    {
        var lobby = frame.Find<ArenaMenuViewModel>();
        var slot = lobby.battleGachaBoxContainer.GetChild(0);

        // The pages do not exist yet: the lobby names the one to lift.
        var enter = Guidance.Step(GuideStageType.Battle, Step.EnterBattle, nameof(Model.EnterBattle), 392,
            lifts: lobby.childParent);
        frame.Model(new Model { curEnterGameBinder = enter.Require<TutorialItemBinder>(), parent = enter.Transform });
        frame.Box(Kit.Screen(ScreenPanelsContainer.MainMenuTutorialPanel, Model.BindName,
            Kit.Group("Front",
                new Canvas { OverrideSorting = true, SortingOrder = TutorialGuide.SpeechOrder },
                enter,
                Guidance.Step(GuideStageType.Battle, Step.SearchBattler, nameof(Model.SearchBattle), -530, Continue),
                BoxStep(Step.ClickGachaBox, nameof(Model.ClickGachaBox)),
                BoxStep(Step.TimeTipGachaBox, nameof(Model.TimeTipGachaBox), Continue),
                BoxStep(Step.FreeZeroGachaBox, nameof(Model.FreeZeroGachaBox), Continue),
                BoxStep(Step.OpenGachaBoxImmediately, nameof(Model.OpenGachaBoxImmediately)))));

        // Between two steps no mask is up, and a click on a tab would take the next target off the screen.
        frame.Add(Kit.Canvas("MenuTutorial", TutorialGuide.ShieldOrder,
            Kit.Group("Shield", new HitArea()).ShownWhile(() => lobby.IsBattleStateTutorial || ArenaMenuViewModel.IsGuided),
            Farewell(),
            LessonCover()));

        // The hand points at the box's upper corner, so that the count-down under it, which a step speaks of, shows.
        SceneObject BoxStep(Step step, string valuePath, string? continueCommand = null) =>
            Guidance.Step(GuideStageType.OpenBattleGachaBox, step, valuePath, -190, continueCommand, slot,
                handOffset: new(55, 45));
    }

    // A new player passes through the menu on the way to the lesson, and should not see it flash by.
    static SceneObject LessonCover() => Kit.Group("Cover", SplashScene.Picture(), SplashScene.Logo())
        .Hidden().ShownWhile(() => TutorialGuideManager.IsAt(GuideStageType.NewPlayerGetAvatar));

    // Its target exists only in the lobby, so the word waits until the first box has been emptied.
    static SceneObject Farewell() => Kit.Group("Farewell",
        new TutorialItemBinder { stage = GuideStageType.StoryLevel_1, onlyContent = true, disableTutorialView = true })
        .Hidden().ShownWhile(() => TutorialGuideManager.IsAt(GuideStageType.StoryLevel_1)
            && ScreenManagerEx.Instance?.GetPeekStateName() == ScreenPanelsContainer.ArenaMenu);
}
