namespace Vorlane.Tovalin;

/// <summary>The best and the latest result of one story level.</summary>
public sealed class LevelState : MarkableMessage
{
    [DirtyBit(0)]
    public int LevelID { get; set => Set(ref field, value); }

    [DirtyBit(1)]
    public LevelStarNumber BestStarLevel { get; set => Set(ref field, value); }

    [DirtyBit(2)]
    public LevelStarNumber LastStarLevel { get; set => Set(ref field, value); }

    [DirtyBit(3)]
    public int BestScore { get; set => Set(ref field, value); }

    [DirtyBit(4)]
    public LevelUnlockState UnlockState { get; set => Set(ref field, value); }
}

/// <summary>The stars earned in a level.</summary>
public enum LevelStarNumber
{
    None,
    One,
    Two,
    Three,
}

/// <summary>How far the player has got with a level.</summary>
public enum LevelUnlockState
{
    Lock,
    Unlock,
    Finish,
}
