/*
 * Runs the tutorial guide with small stages made here and checks turns, lifting, skipping,
 * overriding and saving. Begin stores a stage, hands the guide its steps and starts it; Target
 * then adds a binder for one step to the test's screen. Setting a binder's CurrentValue moves the
 * guide on, and the tests read the result from parents, the hand, the mask or the saved state.
 * Begin has to come before Target.
 */
using Vorlane.Tovalin.Content;
using Vorlane.Tovalin.Tools;
using Step = Vorlane.Tovalin.GuideStepType;

namespace Vorlane.Tovalin.Tests;

/// <summary>The driver's rules that the shipped steps do not reach, on stages of the tests' own.</summary>
public sealed class TutorialGuideTests : IDisposable
{
    const GuideStageType Stage = GuideStageType.StoryLevel_1;
    const ConditionTutorialStage Crafting = (ConditionTutorialStage)1, Selling = (ConditionTutorialStage)2;

    /// <summary>
    /// Field initialisers run from top to bottom, so the game is up before the guide is looked up
    /// and the screen is spawned.
    /// </summary>
    readonly Driver game = Driver.AtMainMenu();
    readonly TutorialGuideManager guide = Assert.IsType<TutorialGuideManager>(TutorialGuideManager.Instance);
    readonly SceneObject screen = Kit.Canvas("Test", 0).Spawn();

    static State Saved => DatabaseService.Instance.FindState();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_target_waits_for_its_turn_and_is_lifted_until_its_value_is_reached()
    {
        Begin(StepOf(Step.FirstShoote), StepOf(Step.WindShoote, targetValue: 2));
        // The second step's target is added first, to show that the order of the steps decides and
        // not that of arrival.
        var wind = Target(Step.WindShoote);
        var first = Target(Step.FirstShoote);
        var place = wind.Transform.Position;
        Assert.Equal((true, false), (first.EnableTutorial, wind.EnableTutorial));

        // The assignment runs from right to left: wind gets its 1 before its turn, then first
        // reaches its goal and hands over. Wind needs 2, so it stays lifted.
        first.CurrentValue = wind.CurrentValue = 1;
        Assert.Equal((guide.renderRoot, screen.Transform), (wind.Transform.Parent, first.Transform.Parent));
        Assert.Equal(place, guide.hand.Position);

        wind.CurrentValue = 2;
        game.Step(2);
        // Going back restores the parent, the place among the siblings and the position that it
        // had before the lift.
        Assert.Equal((screen.Transform, 0, place), (wind.Transform.Parent, wind.Transform.SiblingIndex, wind.Transform.Position));
        Assert.False(game.Sees("TutorialMask") || guide.CheckTutorialEnabled());
    }

    [Fact]
    public void The_hand_points_as_far_from_its_target_as_the_target_asks_in_the_layers_units()
    {
        Begin(StepOf(Step.FirstShoote));
        var target = Target(Step.FirstShoote, handOffset: new(55, 45));
        var place = target.Transform.Position;
        var pointed = guide.hand.LocalPosition;

        // With the hand put right on the target, the difference of the two local positions is the
        // offset in the layer's own units, whatever the canvas scale.
        guide.hand.Position = place;
        Assert.Equal(new Vector3(55, 45, 0), pointed - guide.hand.LocalPosition);
    }

    [Fact]
    public void A_stage_that_a_satisfied_target_skips_to_its_end_is_stored()
    {
        // A goal of 0 is met by a fresh target, and the skip of 1 passes over the second step, for
        // which no target exists.
        Begin(StepOf(Step.FirstShoote, targetValue: 0, skip: 1), StepOf(Step.GravityShoote));
        var target = Target(Step.FirstShoote);
        game.Step(2);

        Assert.False(target.EnableTutorial);
        Assert.Equal(5, Saved.TutorialState);
    }

    [Fact]
    public void An_overrider_replaces_the_steps_at_start_and_an_unimportant_step_does_not_hold_the_stage()
    {
        var optional = StepOf(Step.ExitBattle);
        optional.stepImportance = StepImportance.Low;
        // Set before Begin, because the guide takes up its overrides when it starts. The step
        // passed to Begin never gets a target, so the stage could not end if it still counted.
        guide.overriderConfig = [new() { stageType = Stage, stepList = [StepOf(Step.WindShoote), optional] }];
        Begin(StepOf(Step.FirstShoote));

        Target(Step.WindShoote).CurrentValue = 1;
        game.Step(2);
        // No target was added for the optional step, yet the stage is over.
        Assert.Equal(GuideStageType.MaxCount, guide.CurrentStage);
    }

    [Fact]
    public void A_lifted_target_whose_screen_goes_takes_the_mask_with_it()
    {
        Begin(StepOf(Step.FirstShoote));
        var target = Target(Step.FirstShoote);
        Assert.True(game.Sees("TutorialMask"));

        // The lifted target hangs under the guide's root and no longer under the screen, so
        // destroying the screen does not by itself take the target along.
        screen.Destroy();
        game.Step(3);
        Assert.False(game.Sees("TutorialMask") || target.IsAlive());
    }

    [Fact]
    public void A_condition_tutorial_stores_its_save_points_and_resumes_after_them()
    {
        guide.conditionTutorialConfig =
        [
            new()
            {
                stage = Crafting,
                stepList =
                [
                    new()
                    {
                        stepType = Step.FirstShoote,
                        targetValue = 1,
                        ralateConditionStage = Crafting,
                        savePoint = true,
                        autoMoveNext = true,
                    },
                    new() { stepType = Step.WindShoote, targetValue = 1, ralateConditionStage = Selling },
                ],
            },
        ];
        Begin(StepOf(Step.ExitBattle));
        // Both targets name Crafting, the stage whose list holds their steps, although the second
        // step relates to Selling.
        var (first, second) = (Target(Step.FirstShoote, Crafting), Target(Step.WindShoote, Crafting));
        first.CurrentValue = 1;
        game.Step(2);
        Assert.True(second.EnableTutorial && guide.CheckConditionStageStateComplete(Crafting));
        Assert.Equal(1u, Saved.TutorialFlag);

        // Begin resets the ordinary stage but not the stored flag, so the new start resumes behind
        // the save point.
        Begin(StepOf(Step.ExitBattle));
        Assert.Equal(Step.WindShoote, guide.conditionTutorialConfig[0].currentStepInfo?.stepType);
        // The first step is already done, so its target is turned away.
        Assert.False(guide.RegisterTutorialChildNode(first));
    }

    static TutorialGuideStepItem StepOf(Step step, int targetValue = 1, int skip = 0) =>
        new() { stepType = step, targetValue = targetValue, autoSkipCount = skip };

    void Begin(params List<TutorialGuideStepItem> steps)
    {
        Saved.TutorialState = (int)Stage;
        guide.tutorialConfigData = [new() { stage = Stage, stepList = steps }];
        // Init works from the saved stage and the configuration, so both have to be set before it.
        guide.Init();
        game.Step(2);
    }

    TutorialItemBinder Target(
        Step step, ConditionTutorialStage condition = ConditionTutorialStage.None, Vector2 handOffset = default)
    {
        var target = new TutorialItemBinder { stage = Stage, step = step, conditionStage = condition, handOffset = handOffset };
        // The binder is filled in completely before it joins the live screen, where the guide can
        // find it.
        target.isConditionTutorial = condition != ConditionTutorialStage.None;
        // The row depends on the step, so targets of different steps lie apart and their positions
        // can be told from each other.
        screen.Add(Kit.Card(target).At(Anchor.TopLeft, 10, -100 * (int)step));
        game.Step(2);
        return target;
    }
}
