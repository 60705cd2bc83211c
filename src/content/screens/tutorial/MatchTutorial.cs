using Model = Vorlane.Tovalin.BattleTutorialPanelModel;
using Step = Vorlane.Tovalin.GuideStepType;

namespace Vorlane.Tovalin.Content;

/// <summary>The tutorial in the first match. It keeps quiet until the end, and then shows the box and the way back.</summary>
static class MatchTutorial
{
    const GuideStageType Stage = GuideStageType.Battle;

    public static void AddTo(ShellFrame frame, SceneObject endPanel)
    {
        frame.Model(new Model());
        frame.Add(Kit.Canvas("MatchTutorial", TutorialGuide.SpeechOrder,
            Guidance.Target(Stage, Step.Battleing, nameof(Model.Battleing), text: null, lifts: null),
            // The hand points from beside the box, clear of its word.
            Guidance.Step(Stage, Step.GetBattleBachaBox, nameof(Model.GetBattleBachaBox), 60, nameof(Model.SkinStepCommand),
                OnEndPanel("Box"), handOffset: new(80, 60)),
            Guidance.Step(Stage, Step.ExitBattle, nameof(Model.ExitBattle), -290, lifts: OnEndPanel("Menu")))
            .Reads(Model.BindName));

        Transform OnEndPanel(string name) => endPanel.FindDeep(name)?.Transform
            ?? throw new InvalidOperationException($"The end panel has no {name}.");
    }
}
