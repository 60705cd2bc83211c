/*
 * Puts together the map of levels and registers the models behind it. AddTo makes one
 * LevelViewModel and hands the same instance to the map, the heading's arrows and the level list,
 * so all three work from one state. Scrolling the map reports the level in view to that model, and
 * the heading shows the model's MapChapter. The arrows go the other way, through the map's
 * controller, which is why Map has to run before Heading.
 */
using Model = Vorlane.Tovalin.LevelViewModel;

namespace Vorlane.Tovalin.Content;

/// <summary>The level map: the road through the three chapters, with the way to the level list and the begin box.</summary>
public static class LevelMapScreen
{
    public static void AddTo(ShellFrame frame)
    {
        frame.Model(new LevelPanelModel());
        var levels = frame.Model(new Model());
        var map = Map(levels, out var controller);
        // The screen itself binds to LevelPanelModel, which holds BackCommand. The Chapter and
        // Actions groups need levels instead, so each names the other model with Reads.
        frame.Screen(Kit.Screen(ScreenPanelsContainer.LevelPanel, LevelPanelModel.BindingName,
            Kit.Group("Chapter", map, Heading(levels, controller)).Reads(Model.BindingName)
                .Fill(0, Kit.BarHeight, 0, Kit.BarHeight),
            Kit.Strip(Edge.Bottom,
                Kit.BackButton().At(Anchor.Left, 20, 0).OnTap(nameof(LevelPanelModel.BackCommand)),
                Kit.Group("Actions", PlayButton(), ListButton().At(Anchor.Right, -20, 0)).Reads(Model.BindingName)))
            .OnEscape(nameof(LevelPanelModel.BackCommand)));

        LevelListScreen.AddTo(frame, levels);
        LevelBeginBox.AddTo(frame);
    }

    static SceneObject Map(Model levels, out CanvasPrinterController controller)
    {
        var content = Kit.Group("Lands").At(Anchor.TopLeft);
        // Build reads GameDataSet at once, so the level data must be loaded before this screen is
        // added.
        var printer = new CanvasPrinter { data = MapCanvas.Build() };
        // A lambda cannot capture an out parameter, so the scroll handler below uses this local.
        var guide = controller = new() { canvasPrinter = printer };
        return Kit.Group("Map", content, printer, controller, new ScrollRect
        {
            Content = content.RectTransform,
            Horizontal = true,
            Vertical = false,
            Elastic = false,
            ValueChanged = _ => levels.FollowMap(guide.LevelInView),
        });
    }

    static SceneObject Heading(Model levels, CanvasPrinterController map)
    {
        return Kit.Group("Overlay",
            LevelPieces.ChapterHeading().About(nameof(Model.MapChapter)),
            Arrow(Icons.Left, -1).At(Anchor.TopLeft, 18, -22).Named("Previous"),
            Arrow(Icons.Right, 1).At(Anchor.TopRight, -18, -22).Named("Next"));

        SceneObject Arrow(string icon, int step) => Kit.IconButton(Tone.Blue, icon, 76)
            .OnTap(() => map.GlideTo(Neighbour(levels.MapChapter, step)?.Levels[0].LevelID ?? 0))
            .ShownWhen<StoryChapter>(nameof(Model.MapChapter), chapter => Neighbour(chapter, step) is not null);

        // Matches by chapter number, not by place in the list. From chapter 1, step -1 looks for 0
        // and finds nothing, so that arrow hides; a null chapter matches nothing either.
        StoryChapter? Neighbour(StoryChapter? chapter, int step) =>
            levels.Chapters.FirstOrDefault(other => other.Number == chapter?.Number + step);
    }

    static SceneObject PlayButton() => Kit.PriceButton(Tone.Gold, Icons.Play,
        Bound($"{nameof(Model.ReachedLevel)}.{nameof(LevelItemModel.LevelIndex)}").In("StageFormat"), 320, 88)
        .Named("PlayReached").Shines().OnTap($"{nameof(Model.ReachedLevel)}.{nameof(LevelItemModel.SelectCommand)}");

    static SceneObject ListButton() => Kit.PriceButton(Tone.Blue, Icons.List, "Levels_ListButton", 160, 80)
        .Named("OpenList").OnTap(nameof(Model.OpenListCommand));
}
