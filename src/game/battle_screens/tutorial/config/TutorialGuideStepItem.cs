namespace Vorlane.Tovalin;

public enum StepImportance
{
    Normal,
    Important,

    /// <summary>A stage counts as complete once only this step and those after it are open.</summary>
    Low,
}

/// <summary>One step of a stage: done when its target's value reaches <see cref="targetValue"/>.</summary>
public class TutorialGuideStepItem
{
    public GuideStepType stepType;

    /// <summary>The text key of what the step says.</summary>
    public string content = "";
    public int targetValue;

    /// <summary>What the target's extra value is compared with, by <see cref="completeFunction"/>.</summary>
    public int extraValue;
    public KPICompleteFunction completeFunction;

    /// <summary>How many following steps go with this one when it is found satisfied already.</summary>
    public int autoSkipCount;
    public bool disableContent;
    public StepImportance stepImportance;
    public ITutorialItem? tutorialItem;

    public MissionState State { get; set; }

    public bool IsDone => State != MissionState.Uncompleted;

    public bool IsSatisfied => tutorialItem is not null && IsSatisfiedBy(tutorialItem);

    public bool IsSatisfiedBy(ITutorialItem item) => item.CurrentValue >= targetValue;

    public bool OpensContentPanel(ITutorialItem item) => item.Content is not "" && !disableContent;
}

/// <summary>One step of a condition tutorial.</summary>
public sealed class ConditionTutorialStepItem : TutorialGuideStepItem
{
    /// <summary>The bit of the stored flag that says this step is done.</summary>
    public ConditionTutorialStage ralateConditionStage;

    /// <summary>Show the next step as soon as this one is done.</summary>
    public bool autoMoveNext;

    /// <summary>Store the bit when this step is done.</summary>
    public bool savePoint;
}
