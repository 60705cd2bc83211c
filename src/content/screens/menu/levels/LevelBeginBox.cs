/*
 * Sets out what a player should know before a story level, stacked from the top: scenery, task,
 * facts and goals, with the Play button at the foot. AddTo also gives its model to the
 * InstanceManager, which must already be in the frame. The rest is binding: the model's values
 * fill the box, and its commands start the level or close it.
 */
using Model = Vorlane.Tovalin.LevelBeginViewModel;

namespace Vorlane.Tovalin.Content;

/// <summary>The box before a story level: where it is shot, its task and limits, and what each star asks for and pays.</summary>
public static class LevelBeginBox
{
    public static void AddTo(ShellFrame frame)
    {
        frame.Find<InstanceManager>().levelBegin = frame.Model(new Model());
        // The blocks end at 352, 444, 548 and 738, which leaves 122 of the 860 for the button, 104
        // high.
        frame.Box(Kit.Box(MainMenuStateName.LevelBeginMessagebox, Model.BindingName,
            Bound(nameof(Model.LevelIndex)).In("StageFormat"), nameof(Model.CloseCommand), 860,
            Scenery().At(Anchor.Top),
            Kit.Label(BoundKey(nameof(Model.TaskDesc))).Along(Anchor.Top, 84, 360).Named("Task"),
            Facts().Along(Anchor.Top, 96, 452),
            Kit.Row(14).Repeats(nameof(Model.Goals), Goal).Along(Anchor.Top, 176, 562).Named("Goals"),
            Kit.Button(Tone.Gold, "Play", 340, 104).Shines().At(Anchor.Bottom).OnTap(nameof(Model.StartGameCommand))));
    }

    /// <summary>
    /// The picture, 384 high, is taller than its frame of 352 and starts 24 below the bottom edge,
    /// so the frame's middle isn't the picture's middle.
    /// </summary>
    static SceneObject Scenery() => Kit.Framed(Bound(nameof(Model.Picture)), 580, 352)
        .Set<Image>(picture => picture.Object.At(Anchor.Bottom, 0, -24, 576, 384)).With(
            Kit.Pill(Kit.Label(BoundKey(nameof(Model.LevelChapterName)), 24).OnOneLine().Fill(14, 0, 14, 0))
                .At(Anchor.TopLeft, 14, -14, 240, 44),
            Kit.Tag(Tone.Red, "Levels_Hard").At(Anchor.TopRight, -14, -14, 130, 44).ShownWhen(nameof(Model.IsHard)));

    /// <summary>
    /// Limit counts arrows or seconds depending on IsTimed, so just one of those two facts shows.
    /// Wind appears only above zero. That makes three at most, and 3 * 184 + 2 * 14 = 580 wide.
    /// </summary>
    static SceneObject Facts() => Kit.Row(14,
        Fact("Levels_Distance", Icons.Target, Bound(nameof(Model.Distance), "{0:0} m")),
        Fact("Arrows", Icons.Arrow, Bound(nameof(Model.Limit))).HiddenWhen(nameof(Model.IsTimed)),
        Fact("Time", Icons.Clock, Bound(nameof(Model.Limit), "{0} s")).ShownWhen(nameof(Model.IsTimed)),
        Fact("Wind", Icons.Wind, Bound(nameof(Model.StrongestWind), "{0:0.#}").In("Levels_UpTo"))
            .ShownWhen<float>(nameof(Model.StrongestWind), strength => strength > 0));

    static SceneObject Fact(string caption, string icon, Source value) => Kit.Well(
        Kit.Note(caption, 22).OnOneLine().Along(Anchor.Top, 32, 6, 8),
        Kit.Amount(icon, value, 28).Along(Anchor.Bottom, 48, 10, 8))
        .Sized(184, 96).Named(caption);

    static SceneObject Goal() => Kit.Card(
        Kit.Stars(nameof(StarGoal.Stars), 46).At(Anchor.Top, 0, -14),
        Kit.Label(Bound(nameof(StarGoal.Score)).In("Levels_Points"), 26).OnOneLine().Along(Anchor.Top, 40, 64, 10),
        Kit.Pill(Kit.Amount(Icons.Gold, Bound(nameof(StarGoal.Gold), Thousands), 26, Palette.Gold).Fill())
            .At(Anchor.Bottom, 0, 20, 152, 46),
        Kit.Icon(Icons.Tick, 48).At(Anchor.TopRight, 12, 16).ShownWhen(nameof(StarGoal.IsWon)))
        .Sized(184, 176);
}
