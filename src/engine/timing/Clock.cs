namespace Vorlane.Engine;

/// <summary>The run's wall clock.</summary>
public static class Clock
{
    public static DateTime UtcNow => Run.Current.Options.Clock.GetUtcNow().UtcDateTime;

    public static DateTime Now => DateTime.SpecifyKind(LocalNow.DateTime, DateTimeKind.Local);

    /// <summary>The local time with its offset from UTC, which changes at the end of summer time or in another zone.</summary>
    public static DateTimeOffset LocalNow => Run.Current.Options.Clock.GetLocalNow();
}

/// <summary>A wall clock that moves only when told to.</summary>
/// <param name="zone">The local time zone; the process's own unless given.</param>
public sealed class ManualClock(DateTimeOffset start, TimeZoneInfo? zone = null) : TimeProvider
{
    static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / Run.StepsPerSecond);

    long ticks = start.UtcTicks;

    /// <summary>Starts on a Monday at noon, local time, well away from any change of day.</summary>
    public ManualClock() : this(new DateTime(2030, 1, 7, 12, 0, 0, DateTimeKind.Local))
    {
    }

    public override TimeZoneInfo LocalTimeZone => zone ?? base.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    /// <summary>Moves the clock; backwards too.</summary>
    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);

    public void AdvanceOneStep() => Advance(Step);
}
