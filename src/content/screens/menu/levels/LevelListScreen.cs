/*
 * Shows the story levels as a pager with one page for each chapter and a grid of cards on each
 * page. The view model comes from the caller, and AddTo gives it the pager's scroll component so
 * that it can work with the pages. Page binds to a chapter, and Card and Number to a level in it.
 */
using Level = Vorlane.Tovalin.LevelItemModel;
using Model = Vorlane.Tovalin.LevelViewModel;

namespace Vorlane.Tovalin.Content;

/// <summary>The level list: a page of cards for each chapter. A card opens the begin box.</summary>
public static class LevelListScreen
{
    static readonly Vector2 CardSize = new(184, 190);

    public static void AddTo(ShellFrame frame, Model levels)
    {
        // Built ahead of the screen because the model, the arrows and the dots all need this same
        // pager.
        var pager = Kit.Pager(Kit.Group("Pages").Repeats(nameof(Model.Chapters), Page));
        levels.scroller = pager.Require<HorizontalScrollSnap>();
        frame.Screen(Kit.Screen(Model.ListState, Model.BindingName,
            Kit.Group("Chapters", pager, Kit.PageArrows(pager), Kit.PageDots(pager).At(Anchor.Bottom, 0, 22))
                .Fill(0, Kit.BarHeight, 0, Kit.BarHeight),
            Kit.Strip(Edge.Bottom,
                Kit.BackButton().At(Anchor.Left, 20, 0).OnTap(nameof(Model.CloseCommand)),
                Kit.Icon(Icons.Missions, 64).At(Anchor.Left, 150, 0),
                Kit.Note("Levels_MissionNote").Aligned(Anchor.Left).Fill(226, 10, 20, 10)))
            .OnEscape(nameof(Model.CloseCommand)));
    }

    static SceneObject Page() => Kit.Group("Page",
        Kit.Panel(Tone.Night, Kit.Grid(3, CardSize, 16).Repeats(nameof(StoryChapter.Levels), Card).Fill(0, 100, 0, 0))
            .Fill(36, 66, 36, 54),
        LevelPieces.ChapterHeading());

    /// <summary>
    /// IsOpen switches the whole look: a closed level has a darkened picture, a lock and a note
    /// where the stars would be. The tap is bound either way, so SelectCommand runs for closed
    /// levels too.
    /// </summary>
    static SceneObject Card() => Kit.Card(
        Kit.Framed(Bound(nameof(Level.Picture)), 168, 112).At(Anchor.Top, 0, -8)
            .TintedWhen(nameof(Level.IsOpen), Color.White, Tone.Slate.Bottom),
        Kit.Icon(Icons.Lock, 64).At(Anchor.Top, 0, -32).HiddenWhen(nameof(Level.IsOpen)),
        Kit.Stars($"{nameof(Level.Record)}.{nameof(LevelChapterModel.BestStarNumber)}", 46).At(Anchor.Bottom, 0, 16)
            .ShownWhen(nameof(Level.IsOpen)),
        Kit.Note("Locked").Along(Anchor.Bottom, 46, 16, 10).HiddenWhen(nameof(Level.IsOpen)),
        Kit.Highlight(24).ShownWhen($"{nameof(Level.Record)}.{nameof(LevelChapterModel.IsSelect)}"),
        Number().At(Anchor.TopLeft, -8, 8))
        .NamedAfterLevel(nameof(Level.LevelIndex)).OnTap(nameof(Level.SelectCommand));

    /// <summary>
    /// The grade picks the badge, so a CurLevelGrade of 2 looks for "Stop_2". On a closed level the
    /// locked badge covers it, and the number comes last to stay on top of both.
    /// </summary>
    static SceneObject Number() =>
        Kit.Icon(Bound($"{nameof(Level.Record)}.{nameof(LevelChapterModel.CurLevelGrade)}", "Stop_{0}"), 72).Named("Number").With(
            Kit.Icon("Stop_Locked", 72).HiddenWhen(nameof(Level.IsOpen)),
            Kit.Label(Bound(nameof(Level.LevelIndex)), 28).OnOneLine().At(Anchor.Centre, 0, 3, 46, 40));
}
