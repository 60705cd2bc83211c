/*
 * Drives the main tutorial, a sequence of numbered stages that are each a list of steps. Targets
 * are heard only for the current step of the current stage; MoveToNextStep then skips steps that
 * are satisfied already and applies the first that is not. A completed stage sends its successor's
 * number to the server, and the successful answer makes OnSetTutorialState enter it. EnterStage
 * also takes the stage loaded from the server, the only path that applies overriders.
 */
namespace Vorlane.Tovalin;

public sealed partial class TutorialGuideManager
{
    /// <summary>Tests a target of the current step again: skips the step if it is satisfied already, else shows it.</summary>
    public void RefreshTutorialStageState(ITutorialItem item)
    {
        if (CurrentStageOf(item) is not { } stage || stage.CurrentStepOf(item) is not { } step
            || !item.IsSameExtraCondition(step.extraValue))
            return;

        if (!step.IsSatisfiedBy(item))
        {
            Show(step, item);
            return;
        }

        stage.SkipCurrent();
        item.EnableTutorial = false;
        MoveToNextStep(stage);
        // Skipping may have used up the last step, so completion is tested here just as after a
        // completed one.
        StoreIfComplete(stage);
    }

    TutorialStageState? CurrentStageOf(ITutorialItem item) =>
        item.Stage == CurrentStage ? stageDictionary.GetValueOrDefault(CurrentStage) : null;

    TutorialGuideStepItem? FindStageStep(ITutorialItem item)
    {
        // One finished step of this type rules out all its namesakes in the stage, whatever their
        // extra values. Otherwise the last match in the list wins.
        var steps = stageDictionary.GetValueOrDefault(item.Stage)?.stepList.FindAll(step => step.stepType == item.Step) ?? [];
        return steps.Exists(step => step.IsDone) ? null : steps.FindLast(step => item.IsSameExtraCondition(step.extraValue));
    }

    void CompleteStageStep(ITutorialItem item, bool force)
    {
        // Ignores a target of another stage and a step that is done already, so a repeated call
        // neither advances nor stores again.
        if (CurrentStageOf(item) is not { } stage || stage.CurrentStepOf(item) is not { IsDone: false } step)
            return;

        if (!force && !step.IsSatisfiedBy(item))
        {
            Trace($"{item.Stage}/{item.Step} completed , but other condition not satisfied ");
            return;
        }

        Trace($"{item.Stage}/{item.Step} completed ");
        item.EnableTutorial = false;
        step.State = MissionState.Completed;
        if (stage.RealState != MissionState.Completed)
            MoveToNextStep(stage);
        StoreIfComplete(stage);
    }

    void MoveToNextStep(TutorialStageState stage)
    {
        while (stage.Advance() is { } step)
        {
            // Reported before the test, so steps that are skipped as satisfied are reported too.
            Report(stage.currentIndex);
            if (!step.IsSatisfied)
            {
                ApplyStepCommand(step, step.tutorialItem);
                return;
            }

            stage.SkipCurrent();
        }
    }

    // The stage changes only when the server's answer arrives.
    static void StoreIfComplete(TutorialStageState stage)
    {
        // Completing stage 2 sends 3.
        if (stage.State == MissionState.Completed)
            Server.SetTutorialState((int)stage.stage + 1);
    }

    void OnGetTutorialState(int stage)
    {
        EnterStage((GuideStageType)stage, withOverriders: true);
        Trace($"Current stage is {CurrentStage}");
    }

    void OnSetTutorialState(MissionResult result, int stage)
    {
        if (result != MissionResult.Success)
            return;

        Trace($"Current stage change from {CurrentStage} to {(GuideStageType)stage}");
        // An answer does not interrupt a stage that still has open steps; a stage without an entry
        // counts as finished.
        if (stageDictionary.GetValueOrDefault(CurrentStage) is null or { State: MissionState.Completed })
            EnterStage((GuideStageType)stage, withOverriders: false);
    }

    void EnterStage(GuideStageType stage, bool withOverriders)
    {
        // Set before the rest, because Report takes its stage from here.
        CurrentStage = stage;
        var overrider = withOverriders ? overriderConfig.FindLast(other => other.stageType == stage) : null;
        foreach (var state in tutorialConfigData)
        {
            if (overrider?.stageType == state.stage)
                state.stepList = overrider.stepList;
            // Entering stage 2 marks stages 0 and 1 completed, and 2 and later uncompleted.
            state.InitStageData(state.stage < stage ? MissionState.Completed : MissionState.Uncompleted);
        }

        if (stageDictionary.GetValueOrDefault(stage)?.currentStepInfo is { } step)
            ApplyStepCommand(step, step.tutorialItem);
        Report(stepIndex: 0);
    }

    void Report(int stepIndex)
    {
        int stepId = (int)CurrentStage + 1;
        // Stage 2 at step index 3 is reported as step 3 with the number 304.
        KestrumSdkHandler.ReportNewbieGuideStep(stepId, stepId * 100 + stepIndex + 1);
    }
}
