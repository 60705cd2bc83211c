namespace Vorlane.Tovalin;

/// <summary>A list of steps and the place reached in it.</summary>
public abstract class TutorialSteps<TStep> where TStep : TutorialGuideStepItem
{
    public List<TStep> stepList = [];
    public int currentIndex;

    /// <summary>None once the steps have run out.</summary>
    public TStep? currentStepInfo;

    /// <summary>Completed when no step is open, or the first open one is of low importance.</summary>
    public MissionState State => stepList.Find(step => !step.IsDone) is null or { stepImportance: StepImportance.Low }
        ? MissionState.Completed
        : MissionState.Uncompleted;

    public MissionState RealState => stepList.TrueForAll(step => step.IsDone) ? MissionState.Completed : MissionState.Uncompleted;

    /// <summary>The current step, if it is of the target's kind.</summary>
    public TStep? CurrentStepOf(ITutorialItem item) => currentStepInfo?.stepType == item.Step ? currentStepInfo : null;

    /// <summary>Makes the following step current and gives it back.</summary>
    public TStep? Advance() => currentStepInfo = stepList.ElementAtOrDefault(++currentIndex);

    public void Release(ITutorialItem item)
    {
        if (stepList.FindLast(step => step.stepType == item.Step) is { } step && step.tutorialItem == item)
            step.tutorialItem = null;
    }

    public void SetAll(MissionState state) => stepList.ForEach(step => step.State = state);

    protected void Rewind()
    {
        if (stepList.Count > 0)
            (currentIndex, currentStepInfo) = (0, stepList[0]);
    }
}

/// <summary>One stage of the tutorial.</summary>
public sealed class TutorialStageState : TutorialSteps<TutorialGuideStepItem>
{
    public GuideStageType stage;

    public void InitStageData(MissionState state)
    {
        Rewind();
        SetAll(state);
    }

    /// <summary>Marks the current step done together with those that it skips, and stops on the last of them.</summary>
    public void SkipCurrent()
    {
        int skipped = currentStepInfo?.autoSkipCount ?? 0;
        foreach (var step in stepList.Skip(currentIndex).Take(skipped + 1))
            step.State = MissionState.Completed;
        currentIndex += skipped;
    }
}

/// <summary>A tutorial that stands apart from the stages, and is remembered by bits of a flag.</summary>
public sealed class ConditionTutorialStageState : TutorialSteps<ConditionTutorialStepItem>
{
    public ConditionTutorialStage stage;

    public void InitStageData() => Rewind();
}
