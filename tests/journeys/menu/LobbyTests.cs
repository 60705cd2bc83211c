/*
 * Plays through the arena lobby: the free and daily boxes, the boxes waiting in slots, and the way
 * into an arena. Where a test needs a special start, Open or WithBoxes writes the save before the
 * menu is reached; the test then taps named controls and compares the screen with the view models
 * or the stored data. Time is moved by waiting, by pausing the game or by shifting its clock, and
 * the countdowns must follow each of them.
 */
using Vorlane.Tovalin.Tools;
using Phase = Vorlane.Tovalin.ArenaMenuViewModel.GachaBoxState;

namespace Vorlane.Tovalin.Tests;

public sealed class LobbyTests
{
    /// <summary>
    /// Looked up on each read, and a missing or differently typed instance fails the test here.
    /// </summary>
    static ArenaMenuViewModel Lobby => Assert.IsType<ArenaMenuViewModel>(ArenaMenuViewModel.Instance);

    static string? ScreenState => ScreenManagerEx.Instance?.GetPeekStateName();

    [Fact]
    public void The_free_box_costs_a_video_and_the_next_one_counts_down_even_while_the_game_is_minimised()
    {
        using var game = Driver.AtMainMenu();
        game.Tap("FreeBox/Open");
        game.EmptyBox();
        Assert.StartsWith("00:09:", game.TextOf("FreeBox/Status"));
        Assert.False(game.Sees("FreeBox/Open"));

        // With 540 to 599 seconds left, 560 seconds of pause leave at most 39, which is why the
        // wait below allows 40.
        game.Pause(TimeSpan.FromSeconds(560));
        Assert.StartsWith("00:00:", game.TextOf("FreeBox/Status"));
        game.WaitFor("FreeBox/Open", timeout: 40);
    }

    [Fact]
    public void The_day_s_boxes_run_out_and_come_back_at_six_in_the_morning()
    {
        using var game = Open((player, _, _) =>
        {
            // Six o'clock tomorrow lies more than 6 and at most 30 hours ahead, so the refresh
            // cannot fall due while the test is still setting up.
            player.NextRefreshGachaBoxTime = Clock.Now.Date.AddDays(1).AddHours(6);
            (player.FreeGachaBoxIndex, player.DayBattleGachaBoxInde, player.DayWinCount) = (6, 3, 6);
        });
        // Progress is not capped while a box is waiting: six wins read as 1.2, and only taking the
        // last box brings it to 1.
        Assert.Equal((Phase.Over, 1.2f), (Lobby.FreeGachaBoxFetchState, Lobby.DayGachaBoxProgress));

        game.Tap("DayBox/Open");
        Assert.Equal(GachaBoxViewModel.GachaBoxType.Tin, GachaBoxViewModel.Instance?.CurGachaBoxType);
        game.EmptyBox();
        Assert.Equal((Phase.Over, 1f), (Lobby.DayBattleGachaBoxFetchState, Lobby.DayGachaBoxProgress));

        // Worked out from the stored refresh time, so the test runs at any hour. It stops two
        // seconds short to show that nothing comes back early; the three seconds waited next cross
        // the mark.
        game.Pause(PlayerCharacter.Instance.PlayerMsg.NextRefreshGachaBoxTime - Clock.Now - TimeSpan.FromSeconds(2));
        Assert.Equal(Phase.Over, Lobby.FreeGachaBoxFetchState);
        game.Wait(3);
        Assert.Equal((Phase.Fetch, Phase.Normal), (Lobby.FreeGachaBoxFetchState, Lobby.DayBattleGachaBoxFetchState));
    }

    [Theory]
    [InlineData("FreeBox")]
    [InlineData("DayBox")]
    public void A_kill_as_soon_as_a_day_s_box_is_taken_leaves_it_opened(string box)
    {
        using var game = Open((player, _, _) =>
            (player.NextRefreshGachaBoxTime, player.DayWinCount) = (Clock.Now.Date.AddDays(1).AddHours(6), 6));
        var before = Saved();
        game.Tap($"{box}/Open");
        // The kill comes once the box screen is on top but before anything in it is collected, so
        // what is found afterwards must have been saved when the box was taken.
        game.WaitUntil(() => ScreenState == ScreenPanelsContainer.GachaBoxMenu);

        game.Kill();
        game.WaitForMainMenu();
        var after = Saved();
        // Just the index of the box that was taken moves, and by one; the other box's index has to
        // stay.
        Assert.Equal(box == "FreeBox" ? (1, 0) : (0, 1), (after.Free - before.Free, after.Day - before.Day));
        Assert.True(after.Wealth > before.Wealth);

        static (int Free, int Day, long Wealth) Saved()
        {
            // Gold, diamonds and card counts go into one sum, so a gain shows whichever of them
            // the box held. An index of 0 counts as 1: a first box that moves it from 0 to 2 is
            // still one step.
            var (player, inventory) = (DatabaseService.Instance.FindPlayer(), DatabaseService.Instance.FindInventory());
            return (Math.Max(1, player.FreeGachaBoxIndex), Math.Max(1, player.DayBattleGachaBoxInde),
                player.Gold + player.Diamond + inventory.EquipmentItems.Values.Sum(piece => piece.Num));
        }
    }

    [Fact]
    public void One_box_unlocks_at_a_time_and_becomes_ready_by_the_clock()
    {
        using var game = WithBoxes((0, "0"), (1, "1"));
        game.Tap("Slot0/Unlock");
        Assert.Equal("This box takes 5 min to unlock. Start now?", MessageOf(game));
        game.Agree();
        // The short prefix accepts 00:05:00 as well as 00:04:59, whichever the first frames show.
        Assert.StartsWith("00:0", game.TextOf("Slot0/Unlocked"));

        // While slot 0 is counting down, a second box cannot start its own wait; it is offered for
        // diamonds instead, and Escape declines that.
        game.Tap("Slot1/Unlock");
        Assert.Equal("Open this box right now?", MessageOf(game));
        Assert.Equal("Pay 10 Diamonds", game.TextOf("SelectedMessageBox/No"));
        game.Escape();

        game.Pause(TimeSpan.FromMinutes(5));
        game.Tap("Slot0/Fetch");
        game.EmptyBox();
        // Once the first box has gone, slot 1 offers its normal unlock again.
        Assert.True(game.Sees("Slot0/Empty") && game.Sees("Slot1/Unlock"));
    }

    /// <summary>
    /// The last two rows have the same wait and price and differ by one diamond: having exactly the
    /// price is enough, having none is refused. Close to the end the price is still 1, not 0.
    /// </summary>
    [Theory]
    [InlineData(7200, 500, 24)]
    [InlineData(14380, 1, 1)]
    [InlineData(14380, 0, 1)]
    public void Opening_early_costs_the_share_of_the_wait_that_is_left(int secondsWaited, int diamonds, int price)
    {
        using var game = Open((player, _, state) =>
        {
            player.Diamond = diamonds;
            // Dating the start back makes the box partly waited for without moving the clock.
            state.AddBattleGachaBox(2, "3", Clock.Now.AddSeconds(-secondsWaited));
        });
        game.Tap("Slot2/Unlocked");
        game.Tap($"Pay {price} Diamonds");
        game.Wait(0.5f);

        bool affordable = diamonds >= price;
        // A refused payment must leave the balance as it was.
        Assert.Equal(affordable ? diamonds - price : diamonds, PlayerCharacter.Instance.Diamond);
        Assert.Equal(affordable, game.Sees("OpenBox"));
        Assert.Equal(!affordable, game.Sees("Not enough diamonds.") && game.Sees("Slot2/Unlocked"));
    }

    // The start of an unlock is kept in local time, which can go back: at the end of summer time, or on a move west.
    // The second case is a five-minute box whose clock fell back an hour ten minutes after the unlock began.
    [Theory]
    [InlineData(100, "00:03:20", 2)]
    [InlineData(-3000, "00:05:00", 3)]
    [InlineData(7200, null, 0)]
    public void However_the_clock_moves_a_box_costs_at_most_its_price_and_counts_down_at_most_its_wait(
        int secondsOn, string? countDown, int price)
    {
        using var game = WithBoxes((0, "0"));
        game.Tap("Slot0/Unlock");
        game.Agree();
        game.WallClock.Advance(TimeSpan.FromSeconds(secondsOn));
        game.Step();

        if (countDown is null)
        {
            game.Tap("Slot0/Fetch");
        }
        else
        {
            Assert.Equal(countDown, game.TextOf("Slot0/Unlocked"));
            game.Tap("Slot0/Unlocked");
            game.Tap($"Pay {price} Diamonds");
        }

        game.EmptyBox();
        // Relies on a start with 500 diamonds and on this box giving none itself.
        Assert.Equal(500 - price, game.Balance().Diamonds);
    }

    [Fact]
    public void A_box_that_found_no_slot_is_offered_even_when_a_slot_has_been_emptied_since()
    {
        // Key 4 holds the box that found no slot. The offer speaks of full slots although only
        // slot 0 is taken, and opening it must leave slot 0 untouched.
        using var game = WithBoxes((0, "0"), (4, "1"));
        Assert.StartsWith("Your box slots are full", MessageOf(game));

        game.Agree();
        game.EmptyBox();
        Assert.Equal([0], GameStateManager.Instance.StateMsg.BattleGachaBoxItems.Keys);
    }

    [Theory]
    [InlineData("1", false)]
    [InlineData("3", true)]
    public void Refusing_the_box_without_a_slot_drops_it_only_if_a_video_could_have_opened_it(string box, bool kept)
    {
        using var game = WithBoxes((4, box));
        game.Tap("SelectedMessageBox/Close");

        // Closing the offer removes key 4 for box "1", while box "3" stays stored under it.
        Assert.Equal(kept, GameStateManager.Instance.StateMsg.BattleGachaBoxItems.ContainsKey(4));
    }

    /// <summary>
    /// The stake is 300: one gold less is refused, exactly 300 is enough. The offline row has the
    /// full stake, so only the connection can be the reason for its refusal.
    /// </summary>
    [Theory]
    [InlineData(299, true, "Not enough gold to enter this arena.")]
    [InlineData(300, false, "No connection. Please try again later.")]
    [InlineData(300, true, null)]
    public void An_arena_admits_whoever_is_online_and_has_its_stake(int gold, bool online, string? refusal)
    {
        using var game = Open((player, _, _) => player.Gold = gold);
        Application.IsReachable = online;
        game.EnterArena(SessionType.Battle01);
        game.Wait(0.3f);

        Assert.Equal(refusal is null ? "SearchBattleMenu" : "ArenaMenu", ScreenState);
        Assert.True(game.Sees(refusal ?? "Searching…"));
    }

    [Fact]
    public void A_video_stands_in_for_the_stake_and_going_back_forfeits_it_and_stops_the_search()
    {
        // Without gold, the video is the only way in.
        using var game = Open((player, _, _) => player.Gold = 0);
        game.Tap("ArenaMenu/FreeEntry");
        game.WaitFor("SearchBattleMenu/Cancel");
        Assert.True(BattleManager.Instance.IsFreeSession);

        game.Escape();
        // Ten seconds give a search that was not stopped the time to finish and show itself.
        game.Wait(10);
        // Comparing with false also fails on a missing view model, since null is not false; it
        // must still exist with its search unfinished.
        Assert.False(BattleManager.Instance.IsFreeSession || SearchBattleViewModel.Instance?.SearchOver != false);
        Assert.Equal("ArenaMenu", ScreenState);
    }

    static Driver Open(Action<Player, Inventory, State> edit) =>
        Driver.AtMainMenu(new() { Prepare = _ => PreparedSave.Write(edit) });

    static Driver WithBoxes(params (int Key, string Box)[] boxes) => Open((_, _, state) =>
    {
        // The initial date marks a box whose unlock has not begun, so its slot offers Unlock.
        foreach (var (key, box) in boxes)
            state.AddBattleGachaBox(key, box, TimeUtility.BattleGachaBoxInitDate());
    });

    static string MessageOf(Driver game)
    {
        // The message box may open some frames later, so its text is read only after it has
        // appeared.
        game.WaitFor("SelectedMessageBox/Message");
        return game.TextOf("SelectedMessageBox/Message");
    }
}
