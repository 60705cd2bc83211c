/*
 * Runs the condition tutorials, whose finished stages are bits of one flag stored by the server.
 * OnGetTutorialFlag loads the flag and derives each step's state from it. After that,
 * RefreshConditionTutorialState and CompleteConditionStep move a tutorial on through
 * MoveToNextOpenStep, which passes over finished steps. Completing a save point sends the flag
 * with a bit added, and the local copy changes only when OnSetTutorialFlag receives a success. The
 * unlock entries are marked from the same bits at loading.
 */
namespace Vorlane.Tovalin;

public sealed partial class TutorialGuideManager
{
    ConditionTutorialStage conditionTutorialFlag;

    /// <summary>Tests a target of a condition tutorial's current step again.</summary>
    public void RefreshConditionTutorialState(ITutorialItem item)
    {
        if (conditionStageDictionary.GetValueOrDefault(item.ConditionStage) is not { } tutorial
            || tutorial.CurrentStepOf(item) is not { } step || !item.IsSameExtraCondition(step.extraValue))
            return;

        if (!step.IsSatisfiedBy(item))
        {
            ApplyStepCommand(step, item);
            return;
        }

        // The extra steps are jumped before Advance moves on from the new index. This method marks
        // no step completed and saves nothing.
        tutorial.currentIndex += step.autoSkipCount;
        item.EnableTutorial = false;
        MoveToNextOpenStep(tutorial);
    }

    public void SaveConditonTutorialState(ConditionTutorialStage stage)
    {
        Log.Info($"Save stage info {stage}");
        // Sends the union, so that bits stored earlier survive: flag 5 with stage 2 sends 7. The
        // field itself stays 5 until the answer arrives.
        Server.SetTutorialFlag((uint)(conditionTutorialFlag | stage));
    }

    /// <summary>
    /// With disableForceTutorial set, every stage counts as complete, so ReplaceWithOverrideConfig
    /// does nothing either.
    /// </summary>
    public bool CheckConditionStageStateComplete(ConditionTutorialStage stage) => disableForceTutorial || IsStored(stage);

    public void ForceEnableCondition(ConditionTutorialStage stage)
    {
        foreach (var system in unlockSystemData.Where(system => system.systemType == stage))
            system.extraCondition = true;
    }

    /// <summary>The level at which the system unlocks; 0 for an unknown one.</summary>
    public int GetUnlockCondition(ConditionTutorialStage stage) =>
        unlockSystemData.Find(system => system.systemType == stage)?.targetLevel ?? 0;

    /// <summary>Starts an unfinished condition tutorial over, with its overrider's steps.</summary>
    public void ReplaceWithOverrideConfig(ConditionTutorialStage stage)
    {
        if (CheckConditionStageStateComplete(stage) || !conditionStageDictionary.TryGetValue(stage, out var tutorial)
            || conditionOverriderConfig.Find(other => other.conditionStage == stage) is not { } overrider)
            return;

        // The list is shared with the overrider, not copied, so states written to its steps show
        // there too.
        tutorial.stepList = overrider.stepList;
        tutorial.InitStageData();
        tutorial.SetAll(MissionState.Uncompleted);
    }

    /// <summary>
    /// One shared bit is enough for a combined value, and a value of 0 is never stored.
    /// </summary>
    bool IsStored(ConditionTutorialStage bits) => (conditionTutorialFlag & bits) != 0;

    ConditionTutorialStepItem? FindConditionStep(ITutorialItem item)
    {
        // A finished step of the same type matches whatever its extra value, so if it comes first
        // in the list it hides a later open one and the result is null.
        var found = conditionStageDictionary.GetValueOrDefault(item.ConditionStage)?.stepList
            .Find(step => step.stepType == item.Step && (step.IsDone || item.IsSameExtraCondition(step.extraValue)));
        return found is { IsDone: false } ? found : null;
    }

    void CompleteConditionStep(ITutorialItem item, bool force)
    {
        // Force waives only the satisfaction test; the item must still belong to the current step.
        if (conditionStageDictionary.GetValueOrDefault(item.ConditionStage) is not { } tutorial
            || tutorial.CurrentStepOf(item) is not { } step || !(force || step.IsSatisfiedBy(item)))
            return;

        item.EnableTutorial = false;
        step.State = MissionState.Completed;
        // The bit saved is the step's own, which need not be the item's stage.
        if (step.savePoint)
            SaveConditonTutorialState(step.ralateConditionStage);
        MoveToNextOpenStep(tutorial);
    }

    void MoveToNextOpenStep(ConditionTutorialStageState tutorial)
    {
        // Read before Advance, which leaves the step that carries the setting.
        bool showAtOnce = tutorial.currentStepInfo is { autoMoveNext: true };
        var step = tutorial.Advance();
        while (step is { IsDone: true })
            step = tutorial.Advance();

        if (showAtOnce && step?.tutorialItem is { } item && item.IsSameExtraCondition(step.extraValue))
            ApplyStepCommand(step, item);
    }

    void OnGetTutorialFlag(uint flag)
    {
        // Must come first: IsStored reads this field for the steps and the systems below.
        conditionTutorialFlag = (ConditionTutorialStage)flag;
        foreach (var tutorial in conditionTutorialConfig)
        {
            foreach (var step in tutorial.stepList)
                step.State = IsStored(step.ralateConditionStage) ? MissionState.Completed : MissionState.Uncompleted;
            tutorial.InitStageData();
            if (tutorial.currentStepInfo is { IsDone: true })
                MoveToNextOpenStep(tutorial);
        }

        foreach (var system in unlockSystemData)
            system.unlocked = IsStored(system.systemType);
    }

    void OnSetTutorialFlag(MissionResult result, uint flag)
    {
        // A failed save leaves the old flag, so the stage still counts as unfinished.
        if (result == MissionResult.Success)
            conditionTutorialFlag = (ConditionTutorialStage)flag;
    }
}
