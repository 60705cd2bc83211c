/*
 * Builds what a story level shows when it is over, from the level's star requirements and the
 * properties of the model that LevelHud registered. EndPanel supplies the frame, and this code
 * fills it with stars, goals, tiles and buttons. Most pieces are bound by property path, while the
 * timed steps call methods of the model directly. Those methods drive the star and gold effects,
 * so the panel needs the same model instance that its canvas holds.
 */
using Model = Vorlane.Tovalin.BattleScreenPanelModel;

namespace Vorlane.Tovalin.Content;

/// <summary>The stars, the score and the gold of a level, and the ways on. It is its animation that pays the gold.</summary>
static class LevelEndPanel
{
    /// <summary>
    /// Despite its name the property is compared with RoundResult, not with true, so winner and
    /// loser pieces each need their own comparison.
    /// </summary>
    const string Result = nameof(Model.IsWinGame);

    public static SceneObject Build(Model model, LevelData level)
    {
        // The group has no size of its own, so the offsets count from the emblem's centre. The
        // middle star spans -105 to 105 and the left one ends at about -90 before it is turned, so
        // they overlap slightly.
        var stars = Kit.Group("Stars",
            Star(nameof(Model.LeftParticle), 170).Turned(14).At(-175, -30),
            Star(nameof(Model.RightParticle), 170).Turned(-14).At(175, -30),
            Star(nameof(Model.MiddleParticle), 210).At(0, 20)).Sized(0, 0);

        // The widths are fitted to the 540 that the panel leaves: three goals of 168 with gaps of
        // 14 take 532, and two tiles of 260 with a gap of 20 take exactly 540.
        var body = Kit.Group("Body",
            Kit.Note(Bound(nameof(Model.CurLevel)).In("StageFormat"), 26).At(Anchor.Top, 0, 0),
            Kit.Row(14, [.. level.starRequire.Select((score, star) => Goal(star + 1, score))]).Along(Anchor.Top, 76, 52),
            Kit.Row(20,
                EndPanel.Tile(Icons.Target, Kit.Label(Bound(nameof(Model.Score)), 38)).Named("Score"),
                EndPanel.Gold(model).ShownWhen(Result, RoundResult.Winner)).Along(Anchor.Bottom, 160));

        // The double offer is hidden while IsShowDoubleReward is true, the reverse of how the name
        // reads. The delays interleave: left star at 0.35, gold at 0.45, middle star at 0.6, right
        // star at 0.85.
        return EndPanel.Build(Result, "BattleScreenPanelModel_GameOver_Win_Image_Text__1_",
                "BattleScreenPanelModel_GameOver_Lose_Image__3__Text__1_", stars, body,
                Kit.Group("Offers", EndPanel.VideoButton("DoublePrize", nameof(Model.DoubleRewardCommand)).Named("Double")
                    .GreyWhen(nameof(Model.IsNetworkOff)).HiddenWhen(nameof(Model.IsShowDoubleReward)))
                    .ShownWhen(Result, RoundResult.Winner),
                EndPanel.Buttons(
                    EndPanel.MenuButton(nameof(Model.CommitExitCommand), 200),
                    Kit.Button(Tone.Purple, "Retry", 200, EndPanel.ButtonHeight).OnTap(nameof(Model.RetryCommand)),
                    Kit.Button(Tone.Gold, "Next", 200, EndPanel.ButtonHeight).OnTap(nameof(Model.NextLevelCommand))
                        .ShownWhen(Result, RoundResult.Winner)))
            .After(0.35f, model.PlayLeftParticle).After(0.6f, model.PlayMiddleParticle).After(0.85f, model.PlayRightParticle)
            .After(0.45f, model.WinGoldEffetcCommandHandle)
            .ShownOn(nameof(Model.WinEffectTrigger));
    }

    /// <summary>
    /// The faint star stays as the empty place, and the lit one is laid over it once its property
    /// turns true.
    /// </summary>
    static SceneObject Star(string litPath, float size) => EndPanel.StarPlace(size).With(
        Kit.Icon(Icons.Star, size).With(UiEffects.SparkleBurst(size)).PopsIn(from: 2.2f).ShownWhen(litPath));

    /// <summary>The score that a number of stars needs, ticked when it was reached.</summary>
    static SceneObject Goal(int stars, int score) => Kit.Pill(
        Kit.Row(-6, [.. Enumerable.Range(0, stars).Select(_ => Kit.Icon(Icons.Star, 32))]).At(Anchor.Left, 8, 0, 90, 32),
        Kit.Label(Plain($"{score}"), 30).OnOneLine().At(Anchor.Right, -12, 0, 54, 44))
        .Sized(168, 58).Keep(out var goal)
        .OnValue<int>(nameof(Model.StarNum), earned => goal.GetOrAdd<CanvasGroup>().Grey = earned < stars);
}
