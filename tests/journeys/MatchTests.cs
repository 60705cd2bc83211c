/*
 * Plays versus matches by pointer and checks scores, gold, experience and boxes against the saved
 * player. The constructor puts an Archer on a game at the main menu; Start then begins a match in
 * the wanted seat, notes the gold held before the stake and rigs the rival, so GoldGained means
 * something only after it. From there a test plays its arrows through archer, or calls WinGame or
 * LoseGame to reach the end panel at once. Tests about full box slots call Hold before Start.
 */
using Vorlane.Tovalin.Content;
using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

/// <summary>Versus matches in the first arena, whose stake is 100 and fee 5, against a rival who always shoots a 7.</summary>
public sealed class MatchTests : IDisposable
{
    const int RivalScore = 7;

    readonly Driver game = Driver.AtMainMenu();
    readonly Archer archer;
    /// <summary>
    /// Read by Start just before the stake is taken, so GoldGained includes the stake and stands at
    /// -100 when a match has begun.
    /// </summary>
    long goldBefore;

    public MatchTests() => archer = new(game);

    static Player Saved => DatabaseService.Instance.FindPlayer();
    static IEnumerable<int> BoxSlots => GameStateManager.Instance.StateMsg.BattleGachaBoxItems.Keys.Order();

    long GoldGained => Saved.Gold - goldBefore;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The tally reads from the left seat to the right, so a win is 2:0 from the left but 0:2 from
    /// the right. Rings 10 and 9 beat the rival's 7, while 0 and 4 lose to it.
    /// </summary>
    [Theory]
    [InlineData(true, 10, true, "2:0")]
    [InlineData(false, 9, true, "0:2")]
    [InlineData(true, 0, false, "0:2")]
    [InlineData(false, 4, false, "2:0")]
    public void A_match_pays_its_gold_experience_and_box(bool sitsLeft, int ring, bool wins, string rounds)
    {
        Start(sitsLeft);
        Assert.Equal(-100, GoldGained);

        archer.PlayToEnd(ring);
        game.WaitForEndPanel();

        Assert.True(game.Sees(wins ? "Victory!" : "Defeat"));
        Assert.Equal(rounds, string.Concat(game.Find("Rounds/Tally").Select(figure => figure.Require<Text>().Content)));
        // A win pays the prize of 200 less the fee of 5 after a stake of 100, which leaves 95. A
        // defeat costs the stake alone and still brings 8 experience.
        Assert.Equal((wins ? 95 : -100, wins ? 20 : 8), (GoldGained, Saved.Empirical));
        Assert.Equal(wins ? [0] : [], BoxSlots);
        Assert.Equal((wins, wins, !wins),
            (game.Sees("EndPanel/Box"), game.CanTap("EndPanel/Double"), game.CanTap("EndPanel/FreeAgain")));
        Assert.Equal(wins ? 200 : 0, game.Match.RewardGold);
        Assert.Equal(wins ? null : "200", game.Sees("EndPanel/MissedPrize") ? game.TextOf("EndPanel/MissedPrize/Label") : null);

        game.Escape();
        game.WaitForMainMenu();
    }

    /// <summary>
    /// Three arrows in ring 8 or 6 make 24 or 18 against the rival's 21, so the score decides. Ring
    /// 7 gives 21 to 21, which leaves the decision to the clock, here in the player's favour.
    /// </summary>
    [Theory]
    [InlineData(true, 8, true)]
    [InlineData(false, 8, true)]
    [InlineData(true, 6, false)]
    [InlineData(false, RivalScore, true)]
    public void Drawn_rounds_lead_to_extra_time_which_the_score_and_then_the_clock_decide(bool sitsLeft, int ring, bool wins)
    {
        Start(sitsLeft);
        DrawThreeRounds();
        Assert.True(game.Sees("Extra time"));
        // Three drawn rounds with a cup for both players make 3 x 2 = 6.
        Assert.Equal(6, game.Find("TopBar").SelfAndDescendants(false).Count(piece => piece.Name == Icons.Cup));

        archer.PlayToEnd(ring);

        var (own, rivals) = (3 * ring, 3 * RivalScore);
        // SelfRoundScore belongs to the left seat and not to the local player, so the expected
        // pair is swapped when the player sits right.
        Assert.Equal(sitsLeft ? (own, rivals) : (rivals, own), (game.Match.SelfRoundScore, game.Match.RivalRoundScore));
        Assert.Equal(wins ? 95 : -100, GoldGained);
    }

    [Fact]
    public void A_spent_clock_looses_the_three_arrows_of_a_series_and_no_fourth()
    {
        Start(sitsLeft: true);
        DrawThreeRounds();
        List<bool> wasOwn = [];
        // Listening starts only after the drawn rounds, so the list holds the extra-time arrows
        // alone. The pointer is not used from here on, which leaves the player's three to the
        // clock.
        EventManager.Listen<ShootEvent>(game.Match, shot => wasOwn.Add(shot.sessionID == game.Bow.SessionID));

        game.WaitFor("Alarm", timeout: 40);
        game.WaitUntil(() => game.IsBattleOver, timeout: 90);

        Assert.Equal([true, true, true, false, false, false], wasOwn);
    }

    [Fact]
    public void A_bow_that_the_clock_fires_while_it_is_lowered_draws_again_on_its_next_turn()
    {
        Start(sitsLeft: true);
        game.WaitForTurn();
        game.WaitUntil(() => game.Match.Process > 0.995f, timeout: 25);

        // Let go before the bow is drawn, so that it is still going down when the clock runs out and fires it.
        game.Press(Archer.Thumb);
        game.Release();
        game.WaitUntil(() => game.Bow.M_activatedPlayer?.GetLastShooteData() is not null, timeout: 1);

        Assert.Equal(8, archer.Shoot(ring: 8));
    }

    [Fact]
    public void Only_a_release_of_the_drawn_bow_outside_the_cancel_area_shoots()
    {
        Start(sitsLeft: true);
        game.WaitForTurn();
        game.TapAt(new(360, 400));
        archer.Draw();
        // Neither the short tap before this draw nor a release inside the cancel area may leave
        // shot data behind.
        game.MoveTo(game.PositionOf("CancelArea"), 0.2f);
        game.Release();
        game.Wait(0.5f);
        Assert.Null(game.Bow.M_activatedPlayer?.GetLastShooteData());

        archer.Draw();
        // Passing through the cancel area must not spoil the shot; what counts is where the
        // pointer is when it is released.
        game.MoveTo(game.PositionOf("CancelArea"));
        archer.Aim(ring: 8);
        Assert.Equal(8, archer.Loose());

        // The arrow has ended the player's turn, so a drag now brings only the notice to wait.
        game.Drag(new Vector2(360, 400), new(360, 420));
        Assert.True(game.Sees("Wait for your turn"));
    }

    [Fact]
    public void Giving_up_in_slow_motion_costs_the_stake_and_leaves_time_running()
    {
        Start(sitsLeft: true);
        game.Escape();
        game.Wait(0.4f);
        // The second press closes the dialog that the first one opened.
        game.Escape();
        Assert.False(game.Sees("BattleDialog"));

        archer.Shoot();
        // Tapped straight after the shot, while slow motion is on; the check of Time.Scale below
        // confirms that the moment was caught.
        game.Tap("Back");
        game.Wait(0.4f);
        Assert.True(Time.Scale < 1);
        game.Tap("BattleDialog/Yes");
        game.WaitForScene(MainMenuScene.Name);

        // Time.Scale is shared by the whole game, so a slowed value would carry over into the
        // menu. Giving up earns none of the 8 experience that a played-out defeat brings.
        Assert.Equal((1, -100, 0), (Time.Scale, GoldGained, Saved.Empirical));
    }

    [Fact]
    public void A_video_doubles_a_prize_once_and_after_a_defeat_buys_a_free_match()
    {
        Start(sitsLeft: true);
        game.Match.WinGame();
        game.Tap("EndPanel/Double");
        // The video pays the prize of 200 once more without a second fee: 95 + 200 = 295.
        game.WaitFor("+400");
        Assert.Equal(295, GoldGained);
        Assert.False(game.Sees("EndPanel/Double"));

        Start(sitsLeft: true);
        game.Match.LoseGame();
        game.Tap("EndPanel/FreeAgain");
        game.WaitForScene(MainMenuScene.Name);
        game.WaitForScene("ArenaMeadow");
        // Start has noted the gold anew, so this is the lost match's stake alone, and the free
        // match has added none.
        Assert.Equal(-100, GoldGained);
    }

    [Fact]
    public void A_box_takes_a_free_shown_slot_before_the_overflow_slot()
    {
        // Slot 2 is the only gap from 0 to 4, so the box that is won must land there.
        Hold(0, 1, 3, 4);
        Start(sitsLeft: true);
        game.Match.WinGame();

        Assert.Equal([0, 1, 2, 3, 4], BoxSlots);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(99, false)]
    public void Dropping_the_fifth_box_goes_on_only_with_the_gold_for_another_stake(int gold, bool goesOn)
    {
        Hold(0, 1, 2, 3, 4);
        Start(sitsLeft: true);
        game.Match.LoseGame();
        // ModifyMoney adds a difference, so this brings the total to exactly 100 or 99. It comes
        // after the match has begun, because the stake taken at the start would otherwise upset
        // the figure.
        LocalServerService.Instance.ModifyMoney(CurrencyType.Gold, gold - (int)Saved.Gold);

        game.Tap("EndPanel/Again");
        game.Tap("BattleDialog/No");
        game.Wait(0.5f);

        Assert.Equal([0, 1, 2, 3], BoxSlots);
        Assert.Equal(goesOn, Scenes.Active?.Name == MainMenuScene.Name);
        Assert.Equal(!goesOn, game.Sees("BattleDialog"));
    }

    [Theory]
    [InlineData(SessionType.Amateur, 0, 2)]
    [InlineData(SessionType.Battle07, 1, 2)]
    [InlineData(SessionType.Battle07, 2, 1)]
    public void Every_arrow_sticks_in_the_ring_that_it_scores_on_its_archers_board(SessionType arena, int row, int boards)
    {
        BattleManager.Instance.IsFreeSession = true;
        game.StartMatch(arena, row);
        List<(int Scored, int Seen)> arrows = [];
        // Each entry pairs an archer with a board, so a count of 2 shows that neither archer
        // struck more than one board. Counting the boards alone then tells two separate boards
        // from a shared one.
        HashSet<(string Archer, TargetContainer? Board)> struck = [];
        EventManager.Listen<HitEventEvent>(game.Match, hit =>
        {
            var point = hit.data.arrow.Transform.Position;
            // The ray starts one unit in front of the arrow's point, so a face met at distance 1
            // is the one the arrow sticks in.
            Physics.Raycast(new(point - Vector3.UnitZ, Vector3.UnitZ), out var face);
            Assert.Equal(1, face.Distance, 0.01f);
            arrows.Add((hit.data.scoreIndex, face.Collider.Require<TargetObject>().score));
            struck.Add((hit.data.arrow.ShooterID, face.Collider.GetComponentInParent<TargetContainer>()));
        });

        new Archer(game) { Error = 0.3f }.PlayToEnd();

        Assert.True(arrows.Count >= 8);
        Assert.All(arrows, arrow => Assert.Equal(arrow.Seen, arrow.Scored));
        Assert.Equal((2, boards), (struck.Count, struck.DistinctBy(pair => pair.Board).Count()));
    }

    [Fact]
    public void A_name_typed_with_what_looks_like_tags_is_shown_as_written_over_the_match_and_at_its_end()
    {
        const string Name = "a<b>c";
        game.Tap("TopBar/Profile");
        game.Tap("Rename");
        game.Type("Editing/Name", Name);
        game.WaitFor("Your name has been changed.");
        game.Tap("RoleHeadIconBox/Close");

        Start(sitsLeft: false);
        // Read as markup, the name would lose its middle part, so the whole literal must come back
        // here and on the end panel.
        Assert.Equal(("Marlow", Name), (game.TextOf("Left/Name"), game.TextOf("Right/Name")));
        archer.PlayToEnd(0);
        game.WaitForEndPanel();
        Assert.Equal(("Marlow", Name), (game.TextOf("Rounds/SelfName"), game.TextOf("Rounds/RivalName")));
    }

    /// <summary>
    /// Fills the given slots with boxes that have not begun to unlock.
    /// </summary>
    static void Hold(params int[] slots)
    {
        foreach (int slot in slots)
            LocalServerService.Instance.AddBattleGachaBox(slot, "0", TimeUtility.BattleGachaBoxInitDate());
    }

    /// <summary>Starts matches until the draw of the seats falls that way. Winning it is sure to bring a box.</summary>
    void Start(bool sitsLeft)
    {
        // Each pass starts a new match, and goldBefore is read inside the loop so that the stakes
        // of discarded matches do not count. A missing BattleScreenPropertyLoad gives null, which
        // equals neither seat and so leads to another pass.
        do
        {
            goldBefore = Saved.Gold;
            game.StartMatch();
        }
        while (BattleScreenPropertyLoad.Instance?.leftPlayer.IsLocalPlayer != sitsLeft);

        game.RigMatch(RivalScore);
    }

    /// <summary>
    /// Shoots two arrows in each of three rounds, all matching the rival's 7, so that no round has
    /// a winner. It needs a match from Start, whose rigging fixes the rival's score.
    /// </summary>
    void DrawThreeRounds()
    {
        for (int arrow = 0; arrow < 6; arrow++)
            Assert.Equal(RivalScore, archer.Shoot(RivalScore));
        game.WaitUntil(() => game.Match.IsExtraTimeGame, timeout: 40);
        game.Step();
    }
}
