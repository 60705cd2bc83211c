namespace Vorlane.Tovalin;

/// <summary>The counters that the two ends of the state document share.</summary>
public abstract class StateMessageBase : MarkableMessage
{
    [DirtyBit(0)]
    public int UnlockedLevelChapters { get; set => Set(ref field, value); }

    [DirtyBit(1)]
    public int LevelStarAmount { get; set => Set(ref field, value); }
}
