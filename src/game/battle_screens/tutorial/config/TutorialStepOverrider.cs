namespace Vorlane.Tovalin;

/// <summary>The steps of a stage when the game is started in it, rather than arriving from the stage before.</summary>
public sealed class TutorialStepOverrider
{
    public GuideStageType stageType;
    public List<TutorialGuideStepItem> stepList = [];
}

/// <summary>Other steps for a condition tutorial, taken on request.</summary>
public sealed class ConditionTutorialOverrider
{
    public ConditionTutorialStage conditionStage;
    public List<ConditionTutorialStepItem> stepList = [];
}
