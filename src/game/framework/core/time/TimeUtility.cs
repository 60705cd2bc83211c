namespace Vorlane;

/// <summary>Day boundaries and countdown texts. Day arithmetic works on ticks as they are, so pass local times.</summary>
public static partial class TimeUtility
{
    static readonly RunLocal<TimeSpan> oneDay = new(() => TimeSpan.FromDays(1));

    /// <summary>The length of a day for all but <see cref="DaysSpan"/> and <see cref="IsSameDayTimeSpan"/>.</summary>
    public static TimeSpan OneDay { get => oneDay.Value; set => oneDay.Value = value; }

    public static void ResetOneDay() => OneDay = TimeSpan.FromDays(1);

    public static DateTime Now() => Clock.Now;

    /// <summary>Whole seconds from then until now.</summary>
    public static long SecondsSince(DateTime date) => (long)(Now() - date).TotalSeconds;

    public static uint UnixNow() => (uint)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The time moved by the span, held at the calendar's first or last moment where it would go past either.</summary>
    public static DateTime Moved(DateTime time, TimeSpan span) =>
        span > DateTime.MaxValue - time ? DateTime.SpecifyKind(DateTime.MaxValue, time.Kind)
        : span < DateTime.MinValue - time ? DateTime.SpecifyKind(DateTime.MinValue, time.Kind)
        : time + span;

    /// <summary>The same time a day later, or the calendar's last moment when that lies past its end.</summary>
    public static DateTime DayAfter(DateTime time) => Moved(time, TimeSpan.FromDays(1));

    public static bool IsSameDay(DateTime lhs, DateTime rhs) => DayNumber(rhs) == DayNumber(lhs);

    public static bool IsNextDay(DateTime lhs, DateTime rhs) => DayNumber(rhs) == DayNumber(lhs) + 1;

    public static bool IsSameDayTimeSpan(DateTime lhs, DateTime rhs) => lhs.Date == rhs.Date;

    /// <summary>The midnights between two times: 23:59 and 00:01 are one day apart.</summary>
    public static int DaysSpan(DateTime start, DateTime end) => (end.Date - start.Date).Days;

    public static DateTime CeilToMidNight(DateTime dateTime) =>
        new((dateTime.Ticks + OneDay.Ticks - 1) / OneDay.Ticks * OneDay.Ticks);

    public static DateTime CeilToDayOfWeek(DateTime dateTime, DayOfWeek dayOfWeek)
    {
        var midnight = CeilToMidNight(dateTime);
        return midnight.AddMinutes((dayOfWeek - midnight.DayOfWeek + 7) % 7 * (int)OneDay.TotalMinutes);
    }

    public static DateTime TruncateMillisecond(DateTime date) => date.AddTicks(-(date.Ticks % TimeSpan.TicksPerSecond));

    /// <summary>The unlock time of a battle box that is not unlocking.</summary>
    public static DateTime BattleGachaBoxInitDate() => new(1970, 1, 1);

    /// <summary>Today at six, when the boxes refresh.</summary>
    public static DateTime FreshGachBoxDateTime() => FreshGachBoxDateTime(Now());

    /// <summary>Six o'clock on the day of the time given.</summary>
    public static DateTime FreshGachBoxDateTime(DateTime day) => day.Date.AddHours(6);

    /// <summary>Minutes and seconds; hours are dropped.</summary>
    public static string Seconds2MinuteSecondFormat(long seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return $"{span.Minutes:D2}:{span.Seconds:D2}";
    }

    /// <summary>Hours, minutes and seconds. A wait of a day or more shows all its hours, so that no count-down wraps.</summary>
    public static string Seconds2HourMinuteFormat2(long seconds) =>
        $"{seconds / 3600:D2}:{Seconds2MinuteSecondFormat(seconds)}";

    static long DayNumber(DateTime time) => time.Ticks / OneDay.Ticks;
}
