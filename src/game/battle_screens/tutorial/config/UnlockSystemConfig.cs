namespace Vorlane.Tovalin;

/// <summary>A part of the game that a condition tutorial unlocks.</summary>
public sealed class UnlockSystemConfig
{
    public ConditionTutorialStage systemType;
    public ConditionTutorialStage relateCondition;
    public int targetLevel;
    public bool unlocked;
    public bool extraCondition;
}
