using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

/// <summary>
/// The waits start from times kept in local time, which moves: forward, or back at the end of summer time, on a move west,
/// or when a clock that ran a year ahead is put right. Each wait ends within its own length of the move; what is given once
/// a day, within a day of the move when it went forward or more than a day back, and else a day after the day it gave.
/// </summary>
public sealed partial class ClockTests
{
    public enum Wait { Slot, FreeBox, Plate, Purse, Offer, Refresh, Ladder }

    /// <param name="StartAt">When the game first starts, from the driver's Monday noon.</param>
    /// <param name="CountDown">The text that counts the wait down, if there is one.</param>
    /// <param name="OnceADay">Given once a day, at a boundary of the day, rather than a wait of a length.</param>
    sealed record Plan(
        TimeSpan StartAt,
        Action<Player, Inventory, State>? Edit,
        Action<Driver> Show,
        Action<Driver> Begin,
        string? CountDown,
        TimeSpan Length,
        Func<Driver, bool> IsOver,
        bool OnceADay = false);

    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    static readonly Dictionary<Wait, Plan> Plans = new()
    {
        [Wait.Slot] = new(
            TimeSpan.Zero,
            (_, _, state) => state.AddBattleGachaBox(0, "0", TimeUtility.BattleGachaBoxInitDate()),
            _ => { },
            game =>
            {
                game.Tap("Slot0/Unlock");
                game.Agree();
            },
            "Slot0/Unlocked",
            TimeSpan.FromMinutes(5),
            game => game.Sees("Slot0/Fetch")),
        [Wait.FreeBox] = new(
            TimeSpan.Zero,
            null,
            _ => { },
            game =>
            {
                game.Tap("FreeBox/Open");
                game.EmptyBox();
            },
            "FreeBox/Status",
            TimeSpan.FromMinutes(10),
            game => game.Sees("FreeBox/Open")),
        [Wait.Plate] = new(
            TimeSpan.Zero,
            (player, _, _) => player.LuckyPlateCount = 0,
            game => game.OpenShortcut("LuckyPlate"),
            game =>
            {
                game.WatchVideo("Controls/Spin");
                game.CollectReward();
            },
            "Controls/Countdown",
            TimeSpan.FromSeconds(GlobalStaticVariable.LuckyPlateCDTime),
            game => game.CanTap("Controls/Spin")),
        [Wait.Purse] = new(
            TimeSpan.Zero,
            null,
            game =>
            {
                game.OpenShortcut("LuckyPackage");
                game.Tap("Tabs/FreeGold");
            },
            game =>
            {
                game.Tap("Purse/Take");
                game.CollectReward();
            },
            "Purse/Countdown",
            TimeSpan.FromMinutes(10),
            game => game.CanTap("Purse/Take")),
        [Wait.Offer] = new(
            TimeSpan.Zero,
            null,
            game => game.OpenShortcut("Offers"),
            game => game.WatchVideo("FreeDiamonds/Watch"),
            "FreeDiamonds/Countdown",
            TimeSpan.FromMinutes(10),
            game => game.CanTap("FreeDiamonds/Watch")),

        // The morning after, half an hour past the refresh, with every free box of the day taken: an hour back is before six.
        [Wait.Refresh] = new(
            TimeSpan.FromHours(18.5),
            (player, _, _) => (player.NextRefreshGachaBoxTime, player.FreeGachaBoxIndex) = (Clock.Now.Date.AddDays(1).AddHours(6), 6),
            _ => { },
            _ => Assert.Equal(ArenaMenuViewModel.GachaBoxState.Over, Lobby.FreeGachaBoxFetchState),
            null,
            Day,
            _ => Lobby.FreeGachaBoxFetchState != ArenaMenuViewModel.GachaBoxState.Over,
            OnceADay: true),

        // Half an hour past midnight: an hour back is the day before the step was taken.
        [Wait.Ladder] = new(
            TimeSpan.FromHours(12.5),
            null,
            game =>
            {
                game.OpenShortcut("LuckyPackage");
                game.Tap("Tabs/DayReward");
            },
            game =>
            {
                game.WatchVideo("Step1/Today");
                game.CollectReward();
            },
            null,
            Day,
            game =>
            {
                game.Escape();
                game.WaitUntilGone(ScreenPanelsContainer.LuckyPackageMessageBox);
                game.OpenShortcut("LuckyPackage");
                game.Tap("Tabs/DayReward");
                return game.Sees("Step2/Today");
            },
            OnceADay: true),
    };

    public static TheoryData<Wait, int, bool> Moves()
    {
        var cases = new TheoryData<Wait, int, bool>();
        foreach (var wait in Enum.GetValues<Wait>())
        {
            foreach (int hours in (int[])[2, -1, -365 * 24])
            {
                cases.Add(wait, hours, false);
                cases.Add(wait, hours, true);
            }
        }

        return cases;
    }

    static ArenaMenuViewModel Lobby => Assert.IsType<ArenaMenuViewModel>(ArenaMenuViewModel.Instance);

    /// <param name="closed">The clock moves while the game is closed; else while it is minimised, as to set the clock.</param>
    [Theory]
    [MemberData(nameof(Moves))]
    public void However_the_clock_moves_a_wait_ends_within_its_own_length(Wait wait, int hoursMoved, bool closed)
    {
        var plan = Plans[wait];
        var move = TimeSpan.FromHours(hoursMoved);
        using var game = Driver.AtMainMenu(new()
        {
            Prepare = run =>
            {
                ((ManualClock)run.Options.Clock).Advance(plan.StartAt);
                PreparedSave.Write(plan.Edit ?? ((_, _, _) => { }));
            },
        });
        plan.Show(game);
        plan.Begin(game);

        MoveClock(game, plan, move, closed);
        if (move < TimeSpan.Zero && plan.CountDown is { } countDown)
            Assert.InRange(SecondsIn(game.TextOf(countDown)), 1, plan.Length.TotalSeconds);

        // A day already given is not given again after a clock put back by up to a day, but a day after it.
        var length = plan.OnceADay && move < TimeSpan.Zero && move >= -Day ? plan.Length - move : plan.Length;
        game.Pause(length + TimeSpan.FromSeconds(1));
        game.Wait(1.1f);
        Assert.True(plan.IsOver(game), $"The {wait} still waits {length} after the clock moved {move}.");
    }

    // Not a clock gone back: a save made before six starts its purses of free gold at six.
    [Fact]
    public void A_save_made_before_six_still_starts_its_free_gold_at_six()
    {
        var six = DateTime.MinValue;
        using var game = Driver.AtMainMenu(new()
        {
            Prepare = run =>
            {
                ((ManualClock)run.Options.Clock).Advance(TimeSpan.FromHours(-7));
                six = Clock.Now.Date.AddHours(6);
                PreparedSave.Write((_, _, state) =>
                {
                    foreach (var purse in state.FreeGlodRewardItems.Values)
                        purse.LastFetchDate = six;
                });
            },
        });
        game.OpenShortcut("LuckyPackage");
        game.Tap("Tabs/FreeGold");

        Assert.All(DatabaseService.Instance.FindState().FreeGlodRewardItems.Values, purse => Assert.Equal(six, purse.LastFetchDate));
        Assert.StartsWith("01:09:", game.TextOf("Purse/Countdown"));
    }

    /// <param name="closed">The clock moves while the game is closed; else while it is minimised, as to set the clock.</param>
    static void MoveClock(Driver game, Plan plan, TimeSpan move, bool closed)
    {
        if (closed)
        {
            game.Restart(move);
            game.WaitForMainMenu();
            plan.Show(game);
        }
        else
        {
            game.SetClock(move);
        }

        // The offers ask the server for their count-downs once a second.
        game.Wait(1.1f);
    }

    static double SecondsIn(string countDown) =>
        countDown.Split(':').Aggregate(0d, (seconds, part) => seconds * 60 + int.Parse(part));
}
