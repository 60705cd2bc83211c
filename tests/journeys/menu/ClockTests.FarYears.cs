using System.Globalization;
using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

public sealed partial class ClockTests
{
    public static TheoryData<Wait, string, bool> FarDays()
    {
        var cases = new TheoryData<Wait, string, bool>();
        foreach (var wait in (Wait[])[Wait.Slot, Wait.FreeBox, Wait.Plate, Wait.Purse, Wait.Offer])
        {
            // Five hundred and seven thousand years ahead of the driver's 2030, and the calendar's last and first days.
            foreach (string day in (string[])["2530-01-07", "9030-01-07", "9999-12-31", "0001-01-01"])
            {
                cases.Add(wait, day, false);
                cases.Add(wait, day, true);
            }
        }

        return cases;
    }

    /// <param name="farDay">The day the clock reads by mistake, at the same time of day, for one start or a while.</param>
    /// <param name="closed">The clock moves while the game is closed; else while it is minimised, as to set the clock.</param>
    [Theory]
    [MemberData(nameof(FarDays))]
    public void A_clock_that_read_a_far_year_and_was_put_right_leaves_every_wait_under_way_over(Wait wait, string farDay, bool closed)
    {
        var plan = Plans[wait];
        using var game = Driver.AtMainMenu(new() { Prepare = _ => PreparedSave.Write(plan.Edit ?? ((_, _, _) => { })) });
        plan.Show(game);
        plan.Begin(game);
        game.Wait(1.1f);
        Assert.False(plan.IsOver(game), $"The {wait} did not start.");

        var now = Clock.Now;
        var move = DateTime.Parse(farDay, CultureInfo.InvariantCulture).Add(now.TimeOfDay) - now;
        MoveClock(game, plan, move, closed);
        Assert.Equal(farDay, Clock.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));

        MoveClock(game, plan, -move, closed);
        Assert.True(plan.IsOver(game), $"The {wait} still waits after the clock read {farDay} and was put right.");
        AssertShownOver(game, plan);

        game.Restart();
        game.WaitForMainMenu();
        plan.Show(game);
        game.Wait(1.1f);
        Assert.True(plan.IsOver(game), $"The {wait} waits again at the next start.");
        AssertShownOver(game, plan);

        // The shop offers the free diamonds of the offers' screen.
        if (wait == Wait.Offer)
        {
            game.Escape();
            game.Tap("TopBar/DiamondCounter/Add");
            Assert.True(game.CanTap("FreeDiamondItemModel/Buy"), "The shop still counts down the free diamonds.");
        }
    }

    // A wait that is over shows no count-down, or one at nought.
    static void AssertShownOver(Driver game, Plan plan)
    {
        if (plan.CountDown is { } countDown && game.Sees(countDown) && game.TextOf(countDown) is var text && text.Contains(':'))
            Assert.Equal(0, SecondsIn(text));
    }
}
