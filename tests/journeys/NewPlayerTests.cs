/*
 * Takes a new player through the tutorial, the first matches, the opening of boxes and restarts,
 * and compares gold and belongings on the way. FollowTutorial carries out the steps and hands each
 * one to a callback, which returns true to stop there or false to go on; tests use it to record,
 * inspect or quit at a step. StartIn writes a save at a later stage, so that a test need not play
 * everything before it. Two tests begin at the main menu instead.
 */
using Vorlane.Tovalin.Tools;
using Step = Vorlane.Tovalin.GuideStepType;

namespace Vorlane.Tovalin.Tests;

/// <summary>The main road from an empty data folder, by pointer alone.</summary>
public sealed class NewPlayerTests
{
    const int StartingGold = 1500;

    public static TheoryData<Step> Steps => [.. Enum.GetValues<Step>()];

    static PlayerCharacter Player => PlayerCharacter.Instance;

    /// <summary>
    /// A tuple compares by value, so one taken before a restart can be checked against one taken
    /// after it.
    /// </summary>
    static (long Gold, long Diamonds, int Experience, int Pieces, int Boxes) Belongings => (
        Player.Gold, Player.Diamond, Player.PlayerMsg.Empirical,
        DatabaseService.Instance.FindInventory().EquipmentItems.Values.Sum(item => item.Num),
        GameStateManager.Instance.StateMsg.BattleGachaBoxItems.Count);

    /// <summary>
    /// The first match takes no stake: a win brings 200 less the fee of 5, which is 195, and a
    /// defeat costs nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 195)]
    [InlineData(false, 0)]
    public void A_new_player_is_led_to_a_first_box_then_wins_one_alone_and_keeps_it_all(bool winsFirstMatch, int firstPrize)
    {
        using var game = new Driver();
        List<Step> shown = [];
        game.FollowTutorial(winsFirstMatch, step =>
        {
            shown.Add(step);
            return false;
        });
        // GetValues sorts by value, so the steps after the lowest one must appear in ascending
        // order, with None at the end.
        Assert.Equal([.. Enum.GetValues<Step>()[1..], Step.None], shown);
        // The first box adds 500, so the gold is 1500 + 195 + 500 = 2195 after a win and 2000
        // after a defeat. That box has been opened by now, which leaves no slot filled.
        Assert.Equal((StartingGold + firstPrize + 500, 0), (Player.Gold, Belongings.Boxes));

        game.CloseBoxes();
        long gold = Player.Gold;
        game.EnterArena(SessionType.Amateur);
        game.WaitFor("Rival/Name");
        string rival = game.TextOf("Rival/Name");
        game.WaitForScene("ArenaMeadow");
        // The stake of 100 is gone, and the rival named during the search must be the one who is
        // met in the arena.
        Assert.Equal((gold - 100, rival), (Player.Gold, BattleManager.Instance.AIPlayerUsername));

        new Archer(game).PlayToEnd(ring: 10);
        game.Tap("EndPanel/Menu");
        game.WaitForMainMenu();
        game.CloseBoxes();
        Assert.Equal(gold + 95, Player.Gold);

        game.Tap("Slot0/Unlock");
        game.Agree();
        game.Pause(TimeSpan.FromMinutes(5));
        game.Tap("Slot0/Fetch");
        game.EmptyBox();
        var belongings = Belongings;
        // The match brought 95 and the box 500. The restart below must then give back the same
        // belongings from the save.
        Assert.Equal(gold + 595, belongings.Gold);

        game.Restart();
        game.WaitForMainMenu();
        Assert.Equal(belongings, Belongings);
        Assert.False(game.Sees("Speech"));
    }

    // An hour is long enough for the first box to have unlocked by itself.
    [Theory]
    [MemberData(nameof(Steps))]
    public void Quitting_at_a_step_and_coming_back_later_never_leaves_the_player_stuck(Step last)
    {
        // The save starts at the stage that contains the step, so that following the tutorial is
        // sure to come to it.
        using var game = new Driver(new() { Prepare = StartIn(StageOf(last)) });
        game.FollowTutorial(pausesAt: step => step == last);
        Assert.True(TutorialGuideManager.Instance?.CheckTutorialEnabled());

        game.Restart(away: TimeSpan.FromHours(1));
        game.FollowTutorial();
        game.CloseBoxes();
        // Reaching another tab shows that the tutorial no longer holds the menu.
        game.OpenTab("Mail");
    }

    [Fact]
    public void Nothing_but_the_step_s_target_answers_while_the_tutorial_leads_through_the_menu()
    {
        using var game = new Driver(new() { Prepare = StartIn(GuideStageType.Battle) });
        game.FollowTutorial(pausesAt: step =>
        {
            // This step is the match itself, which needs its controls, so the limit to one target
            // does not apply.
            if (step == Step.Battleing)
                return false;

            Assert.Single(game.Tappables);
            if (step != Step.ExitBattle)
                game.Escape();
            Assert.True(TutorialGuideManager.IsAt(step) && game.Sees("Speech"));
            return false;
        });
    }

    [Fact]
    public void The_first_match_cannot_be_left_before_the_tutorial_has_shown_its_box()
    {
        using var game = new Driver(new() { Prepare = StartIn(GuideStageType.Battle) });
        game.FollowTutorial(pausesAt: step => step == Step.Battleing);
        new Archer(game).PlayToEnd(ring: 10);
        // This tap must not leave the match: the step is still Battleing straight after it, and
        // the tutorial goes on only once its speech appears.
        game.Tap("EndPanel/Menu");

        Assert.Equal(Step.Battleing, TutorialGuideManager.Instance?.GetGuideStepType());
        game.WaitFor("Speech");
        game.FollowTutorial();
    }

    [Fact]
    public void Playing_again_searches_for_a_new_rival_in_the_same_arena_and_takes_another_stake()
    {
        using var game = Driver.AtMainMenu();
        game.EnterArena(SessionType.Battle01);
        game.WaitForScene("ArenaAutumn");
        string rival = BattleManager.Instance.RivalPlayer;
        new Archer(game).PlayToEnd(ring: 0);

        game.Tap("EndPanel/Again");
        game.WaitFor("600");
        game.WaitForScene("ArenaAutumn");
        // Both matches take the stake of 300, so 5000 - 600 = 4400 remains.
        Assert.Equal(5000 - 2 * 300, Player.Gold);
        Assert.NotEqual(rival, BattleManager.Instance.RivalPlayer);
    }

    [Fact]
    public void Training_after_a_staked_match_costs_nothing()
    {
        using var game = Driver.AtMainMenu();
        game.EnterArena(SessionType.Battle01);
        // The cancelled search leaves a staked session behind, which training must replace without
        // any gold being lost.
        game.Tap("SearchBattleMenu/Cancel");
        game.TurnTo(SessionType.Train);
        game.Tap("ArenaMenu/Training");
        game.WaitForScene("Training");
        game.Wait(1);

        Assert.Equal((5000, SessionType.Train), (Player.Gold, BattleManager.Instance.CurSessionItem?.type));
    }

    /// <summary>
    /// The order of the arms matters. ClickGachaBox lies above EnterBattle, so the lower bound must
    /// be tested second, or it would catch the box steps as well; None is picked out before either
    /// comparison.
    /// </summary>
    static GuideStageType StageOf(Step step) => step switch
    {
        Step.None => GuideStageType.StoryLevel_1,
        >= Step.ClickGachaBox => GuideStageType.OpenBattleGachaBox,
        >= Step.EnterBattle => GuideStageType.Battle,
        _ => GuideStageType.NewPlayerGetAvatar,
    };

    /// <summary>
    /// Math.Max only raises the state, so a save that is already further along keeps its place.
    /// </summary>
    static Action<Run> StartIn(GuideStageType stage) =>
        _ => PreparedSave.Write((_, _, state) => state.TutorialState = Math.Max(state.TutorialState, (int)stage));
}
