using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

public sealed partial class ClockTests
{
    static readonly TimeSpan Slack = TimeSpan.FromSeconds(5);

    public static TheoryData<Wait, int, int, bool> WaitMoves()
    {
        var cases = new TheoryData<Wait, int, int, bool>();
        foreach (var wait in (Wait[])[Wait.Slot, Wait.FreeBox, Wait.Plate, Wait.Purse, Wait.Offer])
        {
            foreach (int hour in (int[])[0, 6])
            {
                foreach (int minutes in (int[])[15, 60, 365 * 24 * 60])
                {
                    cases.Add(wait, hour, minutes, false);
                    cases.Add(wait, hour, minutes, true);
                }
            }
        }

        return cases;
    }

    /// <param name="hour">The wait starts five minutes after this hour, which the clock then goes back over.</param>
    /// <param name="closed">The clock moves while the game is closed; else while it is minimised, as to set the clock.</param>
    [Theory]
    [MemberData(nameof(WaitMoves))]
    public void A_clock_put_back_leaves_each_wait_where_it_stood_in_real_time(Wait wait, int hour, int minutesBack, bool closed)
    {
        var plan = Plans[wait];
        var move = TimeSpan.FromMinutes(-minutesBack);
        using var game = Driver.AtMainMenu(new()
        {
            Prepare = run =>
            {
                ((ManualClock)run.Options.Clock).Advance(TimeSpan.FromHours(12 + hour) + TimeSpan.FromMinutes(5));
                PreparedSave.Write((player, inventory, state) =>
                {
                    plan.Edit?.Invoke(player, inventory, state);

                    // A game made the day before, which has had the refresh of the last six o'clock.
                    var six = Clock.Now.Date.AddHours(6);
                    player.NextRefreshGachaBoxTime = Clock.Now < six ? six : six.AddDays(1);
                    foreach (var purse in state.FreeGlodRewardItems.Values)
                        purse.LastFetchDate = Clock.Now.AddDays(-1);
                });
            },
        });
        plan.Show(game);
        plan.Begin(game);
        game.Pause(plan.Length / 2);
        game.Wait(1.1f);
        var left = Left();

        MoveBack();
        var leftAfter = Left();
        Assert.InRange(leftAfter, left - Slack, left);

        game.Pause(leftAfter + TimeSpan.FromSeconds(1));
        game.Wait(1.1f);
        Assert.True(plan.IsOver(game), $"The {wait} still waits after what was left of it.");

        MoveBack();
        Assert.True(plan.IsOver(game), $"The {wait}, which was ready, waits again after the clock went back {move}.");

        TimeSpan Left() => TimeSpan.FromSeconds(SecondsIn(game.TextOf(plan.CountDown!)));

        void MoveBack() => MoveClock(game, plan, move, closed);
    }

    // A save from before the clock was kept: its last start of a day shows how far the clock had come.
    [Fact]
    public void A_save_that_keeps_no_clock_measures_a_move_back_from_its_last_start_of_a_day()
    {
        using var game = Driver.AtMainMenu(new()
        {
            Prepare = _ => PreparedSave.Write((player, _, state) =>
            {
                Assert.Equal(default, player.ClockSeen);
                player.LastLogin = Clock.Now.AddMinutes(15);
                state.AddBattleGachaBox(0, "0", Clock.Now.AddMinutes(12));
            }),
        });

        var left = TimeSpan.FromSeconds(SecondsIn(game.TextOf(Plans[Wait.Slot].CountDown!)));
        Assert.InRange(left, TimeSpan.FromMinutes(2) - Slack, TimeSpan.FromMinutes(2));
    }

    // At three in the morning of the last Sunday of October, summer time ends and the clocks of Berlin go back to two.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_end_of_summer_time_leaves_the_waits_where_they_stood(bool closed)
    {
        var berlin = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");
        var threeInSummer = new DateTimeOffset(2026, 10, 25, 3, 0, 0, TimeSpan.FromHours(2));
        var clock = new ManualClock(threeInSummer - TimeSpan.FromMinutes(20), berlin);
        using var game = Driver.AtMainMenu(new() { Clock = clock });

        // The free box is taken at twenty to three, and ready at ten to; a slot starts its unlock at two to three.
        var freeBox = Plans[Wait.FreeBox];
        freeBox.Begin(game);
        game.Pause(TimeSpan.FromMinutes(18));
        var slot = Plans[Wait.Slot];
        LocalServerService.Instance.AddBattleGachaBox(0, "0", TimeUtility.BattleGachaBoxInitDate());
        slot.Begin(game);
        Assert.Equal((2, 58), (Clock.Now.Hour, Clock.Now.Minute));

        if (closed)
        {
            // Closed at two to three in summer time, and started seven minutes later, at five past two in winter time.
            game.Restart(TimeSpan.FromMinutes(7));
            game.WaitForMainMenu();
        }
        else
        {
            game.Wait(150);
        }

        Assert.Equal(TimeSpan.FromHours(1), berlin.GetUtcOffset(Clock.UtcNow));
        Assert.Equal(2, Clock.Now.Hour);
        Assert.True(freeBox.IsOver(game), "The free box, which was ready, waits again after the end of summer time.");
        if (closed)
        {
            Assert.True(slot.IsOver(game), "The slot waits on seven minutes after it began a wait of five.");
        }
        else
        {
            var left = TimeSpan.FromSeconds(SecondsIn(game.TextOf(slot.CountDown!)));
            Assert.InRange(left, TimeSpan.FromSeconds(140), TimeSpan.FromSeconds(150));
        }
    }
}
