namespace Vorlane.Tovalin;

/// <summary>The stars and the lock of one stop on the level map.</summary>
public sealed class LevelChapterState : MarkableMessage
{
    [DirtyBit(0)]
    public int LevelChapterID { get; set => Set(ref field, value); }

    [DirtyBit(1)]
    public int LevelChapterStarNumber { get; set => Set(ref field, value); }

    [DirtyBit(2)]
    public bool IsUnlock { get; set => Set(ref field, value); }

    [DirtyBit(3)]
    public bool IsNew { get; set => Set(ref field, value); }
}
