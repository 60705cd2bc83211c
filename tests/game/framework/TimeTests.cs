/*
 * Pins the edges of the time helpers: timers at and past their end, scheduled actions under a
 * changed time scale, calendar-day arithmetic around midnight, and count-down texts. The inputs
 * sit on a boundary or just beside it, where a wrong comparison or rounding would show.
 */
using System.Globalization;

namespace Vorlane.Tovalin.Tests;

public sealed class TimeTests : RunTest
{
    [Fact]
    public void A_timer_counts_past_its_end()
    {
        var timer = new Timer(2);
        timer.Update(1);
        // At 1 of 2 seconds, Exceed accepts a time that is just reached, while NormalizedExceed
        // wants more than the fraction.
        Assert.Equal((true, false, false), (timer.Exceed(1), timer.NormalizedExceed(0.5f), timer.IsEnd));

        timer.Update(1.5f);
        // At 2.5 of 2 seconds the remaining time goes negative, but the normalized time stops at
        // 1.
        Assert.Equal((true, -0.5f, 1), (timer.IsEnd, timer.RemainTime, timer.NormalizedTime));
        // A timer of length zero counts as complete instead of dividing by zero.
        Assert.Equal(1, new Timer(0).NormalizedTime);
    }

    [Fact]
    public void A_scheduled_action_fires_once_in_real_time_unless_stopped()
    {
        var (service, controller, fired) = (Host(new TimeService()), Host(new TimeController()), "");
        controller.SetTimeScale("slow", 0.5f);
        // A schedule that ran on scaled time would never come due under this scale.
        controller.SetTimeScale("pause", 0);
        var stopped = service.CreateScheduledAction(() => fired += "stopped", TimeSpan.FromSeconds(5));
        service.StartTask(stopped);
        service.StartTask(service.CreateScheduledAction(() => fired += "kept", TimeSpan.FromSeconds(5)));

        StepSeconds(4.9f);
        service.StopTask(stopped);
        Assert.Equal("", fired);
        StepSeconds(6);
        Assert.Equal("kept", fired);

        controller.RemoveTimeScale("pause");
        Assert.Equal(0.5f, Time.Scale);
    }

    [Theory]
    [InlineData("2019-03-01 23:59:59.9999999", true, false, 0)]
    [InlineData("2019-03-02 00:00", false, true, 1)]
    [InlineData("2019-03-03 00:00", false, false, 2)]
    [InlineData("2019-02-28 23:59", false, false, -1)]
    public void Days_run_from_midnight_to_midnight(string other, bool same, bool next, int span)
    {
        // Midnight is only 14 hours after 10:00 yet gives a span of 1, so dates are compared, not
        // elapsed hours.
        var (from, to) = (new DateTime(2019, 3, 1, 10, 0, 0), DateTime.Parse(other, CultureInfo.InvariantCulture));

        Assert.Equal((same, next, span),
            (TimeUtility.IsSameDay(from, to), TimeUtility.IsNextDay(from, to), TimeUtility.DaysSpan(from, to)));
    }

    [Fact]
    public void Ceilings_keep_a_time_that_is_on_the_boundary()
    {
        var wednesday = new DateTime(2019, 3, 6);

        Assert.Equal(wednesday, TimeUtility.CeilToMidNight(wednesday));
        Assert.Equal(wednesday.AddDays(1), TimeUtility.CeilToMidNight(wednesday.AddTicks(1)));
        // Noon is already past Wednesday's midnight, so the result is the Wednesday after.
        Assert.Equal(wednesday.AddDays(7), TimeUtility.CeilToDayOfWeek(wednesday.AddHours(12), DayOfWeek.Wednesday));
    }

    // A count-down of more than a day shows all its hours: one that dropped the day would start again every day.
    [Theory]
    [InlineData(3700, "01:01:40")]
    [InlineData(86399, "23:59:59")]
    [InlineData(90061, "25:01:01")]
    [InlineData(108000, "30:00:00")]
    [InlineData(31536000, "8760:00:00")]
    public void A_count_down_shows_all_its_hours(long seconds, string shown)
    {
        Assert.Equal(shown, TimeUtility.Seconds2HourMinuteFormat2(seconds));
        Assert.Equal(shown, new ClockText().Of(seconds));
    }

    [Fact]
    public void Countdowns_drop_empty_parts()
    {
        // 3700 seconds are 1 hour, 1 minute and 40 seconds; this format leaves the hour out.
        Assert.Equal("01:40", TimeUtility.Seconds2MinuteSecondFormat(3700));
        // 3605 seconds have no whole minute left after the hour, so the 05 follows the hour part
        // directly.
        Assert.Equal($"1{Localization.Text(169)}05{Localization.Text(171)}", TimeUtility.Seconds2HourMinuteFormat3(3605));
    }
}
