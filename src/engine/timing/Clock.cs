namespace Vorlane.Engine;

/// <summary>The run's wall clock.</summary>
public static class Clock
{
    public static DateTime UtcNow => Run.Current.Options.Clock.GetUtcNow().UtcDateTime;

    public static DateTime Now => DateTime.SpecifyKind(Run.Current.Options.Clock.GetLocalNow().DateTime, DateTimeKind.Local);
}

/// <summary>A wall clock that moves only when told to.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / Run.StepsPerSecond);

    long ticks = start.UtcTicks;

    /// <summary>Starts on a Monday at noon, local time, well away from any change of day.</summary>
    public ManualClock() : this(new DateTime(2030, 1, 7, 12, 0, 0, DateTimeKind.Local))
    {
    }

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    /// <summary>Moves the clock; backwards too.</summary>
    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);

    public void AdvanceOneStep() => Advance(Step);
}
