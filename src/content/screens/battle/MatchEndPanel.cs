/*
 * Builds the end of a versus match inside the shared EndPanel, with the tally of rounds, the
 * spoils and the buttons. Some values are read from BattleManager while the panel is built and
 * stay fixed, such as the fee, the experience and the missed prize. The result, the names and the
 * counted gold are bound to the model and follow it. Control also runs the other way: Build stores
 * three button covers in the model's fields, and the timed steps call the model's methods once the
 * panel is shown.
 */
using Model = Vorlane.Tovalin.RealBattlePanelModel;

namespace Vorlane.Tovalin.Content;

/// <summary>Victory or defeat: the rounds, what was won, and the ways on.</summary>
static class MatchEndPanel
{
    /// <summary>
    /// Holds a RoundResult and not a bool, so victory and defeat are each tested by name.
    /// </summary>
    const string Result = nameof(Model.IsSelfWinGame);

    /// <summary>
    /// When it returns, the model's aDRewardP, freeAgain and again are set. The model therefore
    /// must not touch these covers before the build.
    /// </summary>
    public static SceneObject Build(Model model)
    {
        var emblem = Kit.Group("Emblem",
            Kit.Icon(Icons.Trophy, 300).PopsIn(0.15f).Bobs(6).ShownWhen(Result, RoundResult.Winner),
            Kit.Icon(Icons.Missed, 300).Turned(-6).PopsIn(0.15f).Bobs(4).ShownWhen(Result, RoundResult.Loser))
            .Sized(0, 0);

        // Both video buttons are put in the same place by VideoButton, so only one of them may be
        // open at a time: doubling follows OpenDoubleReward, and the free rematch needs a loss.
        // The grey of a missing network lies on their group and so covers both.
        var panel = EndPanel.Build(Result, "Victory", "Defeat", emblem, Kit.Group("Body", Rounds(), Spoils(model)),
            Kit.Group("Offers",
                EndPanel.VideoButton("DoublePrize", nameof(Model.DoubleRewardCommand)).Named("Double")
                    .With(Cover(out model.aDRewardP))
                    .ShownWhen(nameof(Model.OpenDoubleReward)),
                EndPanel.VideoButton("RealBattlePanel_GameOver_Function_FreeAgain_ADReward_Text",
                    nameof(Model.FreeAgainBattleCommand))
                    .Named("FreeAgain").With(Cover(out model.freeAgain)).ShownWhen(Result, RoundResult.Loser))
                .GreyWhen(nameof(Model.IsNetworkOff)),
            EndPanel.Buttons(
                EndPanel.MenuButton(nameof(Model.CommitExitCommand), 240),
                Kit.Button(Tone.Gold, "Again", 240, EndPanel.ButtonHeight).OnTap(nameof(Model.AgainBattleCommand))
                    .With(Cover(out model.again))),
            Kit.Card(Tone.Night, Kit.Label(Bound(nameof(Model.ADFailDesc)), 28).Fill(24, 8, 24, 12)).Named("AdNotice").At(0, -240)
                .Untouchable().PopsIn().ShownWhen(nameof(Model.ShowAdDesc)));

        // The gold step runs at half a second whatever the result. The box is decided inside the
        // callback, a second in, because the result is not yet known when the panel is built.
        return panel.After(0.5f, model.WinGoldEffetcCommandHandle).After(1, () =>
        {
            // After a lost first match the rules show the box themselves.
            if (model is { IsSelfWinGame: RoundResult.Winner, IsRewardGachaBox: true })
                model.RewardGachaBox();
        }).ShownOn(nameof(Model.WinEffectTrigger));
    }

    /// <summary>
    /// The large tally counts rounds won. The small one beneath it counts the points of the round
    /// and appears only in extra time.
    /// </summary>
    static SceneObject Rounds() => Kit.Group("Rounds",
        Kit.Portrait(nameof(Model.SelfRoleIcon), 100).At(-170, 14),
        Kit.Portrait(nameof(Model.RivalRoleIcon), 100).At(170, 14),
        Kit.Label(Bound(nameof(Model.SelfRoleName)), 22).OnOneLine().Verbatim().At(Anchor.Centre, -170, -50, 170, 30)
            .Named("SelfName"),
        Kit.Label(Bound(nameof(Model.RivalRoleName)), 22).OnOneLine().Verbatim().At(Anchor.Centre, 170, -50, 170, 30)
            .Named("RivalName"),
        Tally(nameof(Model.SelfWinCount), nameof(Model.RivalWinCount), 64, Palette.Gold).At(0, 18),
        Kit.Group("ExtraTime", Kit.Icon(Icons.Target, 30).At(-74, 0),
            Tally(nameof(Model.SelfRoundScore), nameof(Model.RivalRoundScore), 28, Color.White))
            .Sized(0, 0).At(0, -42).ShownWhen(nameof(Model.IsExtraTimeGame)))
        .Along(Anchor.Top, 136);

    /// <summary>
    /// The outer columns are equally wide, which keeps the colon centred even when one number is
    /// longer. The parts add up to 1.3 + 0.5 + 1.3 = 3.1 times the size: at 64 that is about 198,
    /// which fits between the portraits, whose inner edges lie 240 apart.
    /// </summary>
    static SceneObject Tally(string leftPath, string rightPath, int size, Color color) => Kit.Row(0,
        Kit.Label(Bound(leftPath), size, color).OnOneLine().Sized(size * 1.3f, size * 1.4f),
        Kit.Label(Plain(":"), size, color).OnOneLine().Sized(size * 0.5f, size * 1.4f),
        Kit.Label(Bound(rightPath), size, color).OnOneLine().Sized(size * 1.3f, size * 1.4f))
            .Sized(size * 3.1f, size * 1.4f).Named("Tally");

    /// <summary>
    /// Prepares the tiles of both outcomes in advance, and the bound result then decides which are
    /// seen.
    /// </summary>
    static SceneObject Spoils(Model model)
    {
        // Without a current session a blank one takes its place, so the panel can still be built.
        var arena = BattleManager.Instance.CurSessionItem ?? new();
        // The mystery picture serves both when no box is found and when the box has no icon.
        string box = GameDataSet.Instance.GetBattleGachaBox(arena.gachaBoxID)?.icon ?? Icons.Mystery;
        // The tag is made in any case but attached to the gold tile only when the fee is above
        // zero.
        var fee = Kit.Tag(Tone.Slate, Plain($"{BattleManager.Instance.Fee:N0}").In("Battle_Fee")).Sized(124, 34)
            .At(Anchor.TopRight, 6, 8);
        var boxTile = EndPanel.Tile(box, Kit.Label("RealBattlePanel_GameOver_Function_RewardGachBox_Text", 28)).Named("Box");
        // Twice the session's gold, so 500 there makes a missed prize of 1000. Only the loser's
        // tile uses it, since the winner's gold comes from the model. At zero that tile is left
        // out altogether.
        int prize = 2 * (int)arena.gold;

        // Either outcome fits the 540 of the body exactly: gold of 196, experience of 160, a box
        // of 160 and two gaps of 12.
        return Kit.Row(12,
            EndPanel.Gold(model).With(BattleManager.Instance.Fee > 0 ? fee : null).Sized(196, 160)
                .ShownWhen(Result, RoundResult.Winner),
            Experience(arena.winEmpirical).ShownWhen(Result, RoundResult.Winner),
            prize > 0 ? MissedPrize(prize).ShownWhen(Result, RoundResult.Loser) : null,
            Experience(arena.loseEmpirical).ShownWhen(Result, RoundResult.Loser),
            boxTile.Sized(160, 160).PopsIn(0.8f).With(UiEffects.SparkleBurst().PlaysOn(nameof(Model.RewardTrigger)))
                .ShownWhen(nameof(Model.IsRewardGachaBox)))
            .Along(Anchor.Bottom, 160);

        // What a win would have paid, in grey, beside what the loss still earned.
        static SceneObject MissedPrize(int prize) =>
            EndPanel.Tile(Icons.Gold, Kit.Label(Plain($"{prize:N0}"), 38, Palette.Muted))
                .With(new CanvasGroup { Grey = true },
                    Kit.Tag(Tone.Slate, "RealBattlePanel_GameOver_Lose_Wire_Cost__1__Text").Sized(124, 34).At(Anchor.TopRight, 6, 8))
                .Sized(196, 160).Named("MissedPrize");

        // The points are written in at build time, so winning and losing need a tile each.
        static SceneObject Experience(int points) =>
            EndPanel.Tile(Icons.Medal, Kit.Label(Plain($"{points}").In("Battle_Experience"), 30, Palette.Blue)).Sized(160, 160)
                .Named("Experience");
    }

    /// <summary>
    /// Locks the button that it lies on, by taking the click itself. The padlock sits on the corner, so that the label under
    /// the dimmer still says what the button will do once it opens.
    /// </summary>
    static SceneObject Cover(out SceneObject? cover) => cover = Kit.Group("Cover",
        new Shape { Fill = Palette.Dimmer, Radius = 24 }, Kit.Icon(Icons.Lock, 50).At(Anchor.TopRight, 14, 16),
        new Button { Interactable = false, Feedback = false }).Hidden();
}
