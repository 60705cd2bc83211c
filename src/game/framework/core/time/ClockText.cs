namespace Vorlane;

/// <summary>
/// A count-down's text, written anew only when its second changes. Mutable: keep it in a field that is not read-only.
/// </summary>
public struct ClockText
{
    long shown;
    string? text;

    /// <summary>Hours, minutes and seconds, as "01:58:20".</summary>
    public string Of(long seconds)
    {
        if (text is null || seconds != shown)
            (shown, text) = (seconds, TimeUtility.Seconds2HourMinuteFormat2(seconds));
        return text;
    }
}
