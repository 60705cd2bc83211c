using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

public sealed partial class ClockTests
{
    public enum Daily { Refresh, Ladder, Reset }

    /// <param name="Boundary">The hour at which the day turns for it.</param>
    /// <param name="Take">Takes what the day gave, ten minutes after the boundary.</param>
    /// <param name="IsGiven">Whether the day has given it again, at a start when the game was closed.</param>
    sealed record DayPlan(int Boundary, Action<Player, Inventory, State>? Edit, Action<Driver, bool> Take, Func<Driver, bool> IsGiven);

    static Player SavedPlayer => DatabaseService.Instance.FindPlayer();

    static readonly Dictionary<Daily, DayPlan> DayPlans = new()
    {
        // The day's refresh is in, and every free box of the day and the day's wins are taken.
        [Daily.Refresh] = new(
            6,
            (player, _, _) => (player.NextRefreshGachaBoxTime, player.FreeGachaBoxIndex, player.DayWinCount) =
                (Clock.Now.Date.AddDays(1).AddHours(6), 6, 2),
            (_, _) => { },
            _ => SavedPlayer.FreeGachaBoxIndex == 1 && SavedPlayer.DayWinCount == 0),

        [Daily.Ladder] = new(
            0,
            null,
            (game, _) =>
            {
                game.OpenShortcut("LuckyPackage");
                game.Tap("Tabs/DayReward");
                game.WatchVideo("Step1/Today");
                game.CollectReward();
                game.Escape();
                game.WaitUntilGone(ScreenPanelsContainer.LuckyPackageMessageBox);
            },
            game =>
            {
                game.OpenShortcut("LuckyPackage");
                game.Tap("Tabs/DayReward");
                bool given = game.Sees("Step2/Today");
                game.Escape();
                game.WaitUntilGone(ScreenPanelsContainer.LuckyPackageMessageBox);
                return given;
            }),

        // The start gave the day's allowances, and the free revive is spent. While the game runs, the day resets at
        // midnight, which the game leaves off and this turns on.
        [Daily.Reset] = new(
            0,
            null,
            (_, running) =>
            {
                LocalServerService.Instance.ReviveCharacter(false);
                if (running)
                    LocalServerService.Instance.DailyResetCountdownTask();
            },
            _ => SavedPlayer.FreeReviveFlag),
    };

    public static TheoryData<Daily, int, bool> DayMoves()
    {
        var cases = new TheoryData<Daily, int, bool>();
        foreach (var daily in Enum.GetValues<Daily>())
        {
            foreach (int minutes in (int[])[15, 60, 365 * 24 * 60])
            {
                cases.Add(daily, minutes, false);
                cases.Add(daily, minutes, true);
            }
        }

        return cases;
    }

    /// <param name="closed">The clock moves while the game is closed, and each look is a start; else while it runs.</param>
    [Theory]
    [MemberData(nameof(DayMoves))]
    public void A_clock_put_back_by_up_to_a_day_gives_no_day_again(Daily daily, int minutesBack, bool closed)
    {
        var plan = DayPlans[daily];
        var move = TimeSpan.FromMinutes(minutesBack);
        var boundary = DateTime.MinValue;
        using var game = Driver.AtMainMenu(new()
        {
            Prepare = run =>
            {
                // Ten minutes past the boundary of the next day, from the driver's Monday noon.
                var clock = (ManualClock)run.Options.Clock;
                clock.Advance(TimeSpan.FromHours(12 + plan.Boundary) + TimeSpan.FromMinutes(10));
                boundary = Clock.Now.Date.AddHours(plan.Boundary);
                PreparedSave.Write(plan.Edit ?? ((_, _, _) => { }));
            },
        });
        plan.Take(game, !closed);
        Assert.False(plan.IsGiven(game), $"The {daily} was given again before the clock moved.");

        GoTo(Clock.Now - move);
        if (move <= Day)
        {
            // Past the boundary the clock went back over, and on to the next one after the day already given.
            Assert.False(Looks(boundary.AddMinutes(1)), $"The {daily} was given again on the day it was given.");
            Assert.False(Looks(boundary + Day - TimeSpan.FromMinutes(1)), $"The {daily} was given again on the day it was given.");
            Assert.True(Looks(boundary + Day + TimeSpan.FromMinutes(1)), $"The {daily} did not come with the next day.");
        }
        else
        {
            Assert.True(Looks(Clock.Now + Day + TimeSpan.FromMinutes(1)), $"The {daily} stayed locked after the clock went back {move}.");
        }

        bool Looks(DateTime at)
        {
            GoTo(at);
            game.Wait(1.1f);
            return plan.IsGiven(game);
        }

        void GoTo(DateTime at)
        {
            var by = at - Clock.Now;
            if (closed)
            {
                game.Restart(by);
                game.WaitForMainMenu();
            }
            else if (by < TimeSpan.Zero)
            {
                game.SetClock(by);
            }
            else
            {
                game.Pause(by);
            }
        }
    }
}
