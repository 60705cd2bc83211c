namespace Vorlane.Tovalin;

/// <summary>The categories of story chapters.</summary>
public enum LevelChapter
{
    Classic,
    Speed,
    Word,
}

/// <summary>A run of story levels behind a star count. No shipped table carries it.</summary>
public sealed class LevelChapterData
{
    public int ChapterID { get; init; }
    public string ChapterName { get; init; } = "";
    public string ChapterBg { get; init; } = "";
    public LevelChapter LevelCategory { get; init; }
    public Range LevelRange { get; init; } = new();
    public int UnlockStarNumber { get; init; }
    public List<string> InGameBGAssets { get; init; } = [];
}

/// <summary>A goal within a level. No shipped table carries it.</summary>
public sealed class LevelTaskData
{
    public int TaskID { get; init; }
    public KPIType TaskType { get; init; }
    public int TaskTargetValue { get; init; }
    public string TaskTypeIconName { get; init; } = "";
    public string TaskTypeDescription { get; init; } = "";
}
