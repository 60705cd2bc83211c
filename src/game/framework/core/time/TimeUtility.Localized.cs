using Vorlane.Tovalin;

namespace Vorlane;

public static partial class TimeUtility
{
    const int PatternText = 168;
    const int HoursText = 169;
    const int MinutesText = 170;
    const int SecondsText = 171;

    /// <summary>Hours, minutes and seconds in the language's own pattern; a day or more shows all its hours.</summary>
    public static string Seconds2HourMinuteFormat(long seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return Localization.Format(PatternText, seconds / 3600, span.Minutes, span.Seconds);
    }

    /// <summary>Those of hours, minutes and seconds that are not zero, each with its unit; days are dropped.</summary>
    public static string Seconds2HourMinuteFormat3(long seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return Part(span.Hours, "D", HoursText) + Part(span.Minutes, "D2", MinutesText) + Part(span.Seconds, "D2", SecondsText);

        static string Part(int amount, string format, int unit) =>
            amount == 0 ? "" : amount.ToString(format) + Localization.Text(unit);
    }
}
