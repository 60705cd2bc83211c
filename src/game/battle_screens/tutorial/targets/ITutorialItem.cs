namespace Vorlane.Tovalin;

/// <summary>An element of a screen that a tutorial step points at.</summary>
public interface ITutorialItem
{
    GuideStageType Stage { get; }

    GuideStepType Step { get; }

    int CurrentValue { get; }

    /// <summary>The target is shown as the active step.</summary>
    bool EnableTutorial { get; set; }

    /// <summary>The text key of what the step says.</summary>
    string Content { get; set; }

    int ExtraConditionValue { set; }

    /// <summary>Whether a step with that extra value is meant for this target.</summary>
    bool IsSameExtraCondition(int value);

    KPICompleteFunction CompleteFunction { set; }

    bool IsConditionTutorial { get; }

    ConditionTutorialStage ConditionStage { get; }

    /// <summary>The target only carries text: its step is done when the text has been shown.</summary>
    bool DisableView { get; }

    /// <summary>Reads whether the target can be highlighted; writing switches the highlight.</summary>
    bool EnableHightLight { get; set; }
}
