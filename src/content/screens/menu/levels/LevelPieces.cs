namespace Vorlane.Tovalin.Content;

/// <summary>What the level map and the level list have in common.</summary>
static class LevelPieces
{
    /// <summary>A chapter's ribbon, with its number and its stars beneath.</summary>
    public static SceneObject ChapterHeading() => Kit.Group("Heading",
        Kit.Pill(
            Kit.Label(Bound(nameof(StoryChapter.Number)).In("Levels_Chapter"), 24).OnOneLine().Between(0.05f, 0, 0.5f, 1),
            Kit.Amount(Icons.Star, Bound(nameof(StoryChapter.StarTally)), 24, Palette.Gold).Between(0.5f, 0, 0.96f, 1))
            .At(Anchor.Bottom, 0, 0, 350, 46),
        Kit.Ribbon(BoundKey(nameof(StoryChapter.Title))).At(Anchor.Top, 0, 0, 500, 108))
        .At(Anchor.Top, 0, -14, 500, 140).Untouchable();

    /// <summary>Names a shared view "Level7" after the level that it shows, so that it can be found in the scene.</summary>
    public static SceneObject NamedAfterLevel(this SceneObject view, string indexPath) =>
        view.OnValue<int>(indexPath, index => view.Name = $"Level{index}");
}
