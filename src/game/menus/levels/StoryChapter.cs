namespace Vorlane.Tovalin;

/// <summary>Twelve story levels under one title: a page of the level list, and a stretch of the map.</summary>
public sealed class StoryChapter(IEnumerable<LevelItemModel> levels) : BindableObject
{
    public const int Length = 12;

    public ObservableList<LevelItemModel> Levels { get; } = [.. levels];

    /// <summary>Counted from 1.</summary>
    public int Number => NumberOf(Levels[0].LevelIndex);

    /// <summary>A text key.</summary>
    public string Title => TitleOf(Levels[0].LevelIndex);

    /// <summary>The stars won, out of all that there are.</summary>
    public string StarTally =>
        $"{Levels.Sum(level => level.Record.BestStarNumber)} / {Levels.Sum(level => level.NestLevelData.starRequire.Count)}";

    public static int NumberOf(int levelIndex) => (levelIndex - 1) / Length + 1;

    public static string TitleOf(int levelIndex) => $"Chapter_{NumberOf(levelIndex)}";
}
