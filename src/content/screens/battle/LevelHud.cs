/*
 * Assembles the heads-up display of a story level on one canvas and moves it through three stages
 * by bindings alone. The opening shows until IsGameReadyOver, the playing group after that until
 * GameOver, and the end panel when its own trigger fires. The level model holds the bow and feeds
 * almost everything, while a separate task model feeds only the description in the opening. Star
 * requirements are read from the level data once, during the build, and the stars earned arrive
 * later through StarNum.
 */
using Model = Vorlane.Tovalin.BattleScreenPanelModel;

namespace Vorlane.Tovalin.Content;

/// <summary>The screen of a story level.</summary>
static class LevelHud
{
    /// <summary>
    /// Shared by the progress bar and the milestones upon it, which would drift off their scores if
    /// the two widths differed.
    /// </summary>
    const float BarWidth = 330;

    /// <summary>
    /// The bow is used twice: the model gets it as curShoote before it is registered, and the drag
    /// guide watches it directly.
    /// </summary>
    public static void AddTo(ShellFrame frame, Shooter bow, LevelData level)
    {
        Toasts.AddTo(frame);
        var model = frame.Model(new Model { curShoote = bow });
        // Nothing here keeps the instance, since the task card finds it by its binding name.
        frame.Model(new TaskViewModel());
        // The shooting hint sits under two conditions, so it shows only while no shot is under way
        // and the sight is not raised.
        var playing = Kit.Group("Playing",
            ShootingHud.Reticle(model),
            ShootingHud.DragGuide(bow),
            TopBar(level),
            ShootingHud.BackButton(nameof(Model.BackCommand)),
            ShootingHud.Wind(model),
            ShootingHud.Score(model),
            Kit.Group("OwnTurn", ShootingHud.HowToShoot().HiddenWhen(nameof(Model.IsShowSightBread)))
                .HiddenWhen(nameof(Model.IsShooting)),
            ShootingHud.CancelArea(model).ShownWhen(nameof(Model.IsShowCancelRange)));

        // Reading GameOver draws the first wind, so that binding waits for the end of the opening flight.
        frame.Add(Kit.Canvas("LevelHud", ShootingHud.SortingOrder,
            Kit.Group("Begun", playing.HiddenWhen(nameof(Model.GameOver))).ShownWhen(nameof(Model.IsGameReadyOver)),
            Opening().HiddenWhen(nameof(Model.IsGameReadyOver)),
            LevelEndPanel.Build(model, level)).Reads(Model.BindName));
        // The dialog brings its own canvas, at sorting order -3 against this one's -5, so it lies
        // over both the play and the end panel.
        frame.Add(BattleDialog.Build());
    }

    /// <summary>The level's name and task. A click anywhere skips the flight.</summary>
    static SceneObject Opening() => Kit.Group("Opening",
        Kit.Group("Anywhere").OnTap(nameof(Model.TouchSkipReadyCommand)),
        Task(),
        Kit.Ribbon(Bound(nameof(Model.CurLevel)).In("StageFormat"), "Blue").At(Anchor.Top, 0, -56).PopsIn(),
        Kit.Button(Tone.Slate, "Skip", 200, 80).At(Anchor.BottomRight, -28, 60).OnTap(nameof(Model.TouchSkipReadyCommand))
            .With(new EscapeShortcut()));

    /// <summary>The task panel's description of the level, which an endless level goes without.</summary>
    static SceneObject Task() => Kit.Group("Task",
        Kit.Card(Tone.Night, Kit.Label(BoundKey(nameof(TaskViewModel.LevelTaskDescription)), 28).Fill(24, 26, 24, 16))
            .At(Anchor.Top, 0, -150, 600, 130).PopsIn(0.15f).Untouchable()
            .ShownWhen<string>(nameof(TaskViewModel.LevelTaskDescription), text => text is not (null or "")))
        .HiddenWhen(nameof(TaskViewModel.DisableTaskView)).Reads(TaskViewModel.ViewModelBindName);

    /// <summary>
    /// Arrows and time take the same place at the right, and IsShooteLimit picks which of them is
    /// seen.
    /// </summary>
    static SceneObject TopBar(LevelData level)
    {
        // The score is bound to this counter's Value and not to the label's text, so the label
        // starts out empty.
        var count = new CountUp();
        var score = Kit.Label(Plain(""), 52, Palette.Gold).With(count).Bind(nameof(Model.Score), count, nameof(CountUp.Value));
        // Each mark's share is its need over the last one, which therefore stands at the bar's
        // end. Needs of 10, 20 and 40 give 0.25, 0.5 and 1. Without the cast to float, integer
        // division would turn the first two into 0.
        var milestones = level.starRequire.Select((need, star) => Milestone(star + 1, need, (float)need / level.starRequire[^1]));
        return ShootingHud.TopBar(
            Figure("Score", score).At(Anchor.Left, 16, 3),
            Kit.Note(Bound(nameof(Model.CurLevel)).In("StageFormat"), 22).At(Anchor.Top, 0, -8),
            Kit.Progress(Tone.Gold, nameof(Model.SocreProgress), width: BarWidth, height: 26).At(-8, 4)
                .With([.. milestones]),
            Figure("Arrows", Kit.Label(Bound(nameof(Model.ShooteMessage)), 44)).At(Anchor.Right, -16, 3)
                .ShownWhen(nameof(Model.IsShooteLimit)),
            Figure("Time", Kit.Label(Bound(nameof(Model.TimeMessage)), 40)).At(Anchor.Right, -16, 3)
                .HiddenWhen(nameof(Model.IsShooteLimit)))
            .SlidesIn(0, 170);
    }

    static SceneObject Figure(string caption, SceneObject number) => Kit.Well(
        number.OnOneLine().Fill(8, 30, 8, 4), Kit.Note(caption, 20).OnOneLine().Along(Anchor.Top, 28, 6, 6))
            .Sized(132, 104).Named(caption);

    /// <summary>
    /// The share is turned into an offset from the bar's middle, with 6 kept free at either end:
    /// 0.25 gives -0.25 * 318 = -79.5, and 1 gives 159. The lit star appears once StarNum has
    /// reached this star's number.
    /// </summary>
    static SceneObject Milestone(int star, int score, float share) =>
        EndPanel.StarPlace(50).At((share - 0.5f) * (BarWidth - 12), 0).With(
            Kit.Icon(Icons.Star, 54).With(UiEffects.SparkleBurst(70)).PopsIn().ShownFrom(nameof(Model.StarNum), star),
            Kit.Label(Plain($"{score}"), 22).Sized(60, 30).At(0, -38));
}
