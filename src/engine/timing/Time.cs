namespace Vorlane.Engine;

/// <summary>The run's frame clock, in seconds. Game time follows <see cref="Scale"/>; unscaled and real time do not.</summary>
public static class Time
{
    public const float UnscaledDelta = Run.StepSeconds;

    public static float Delta => Run.Current.Time.Delta;

    /// <summary>Game time since the run began.</summary>
    public static float Now => (float)Run.Current.Time.Scaled;

    public static float Unscaled => (float)Run.Current.Time.Unscaled;

    /// <summary>Like <see cref="Unscaled"/>, but it also counts the time spent in the background.</summary>
    public static float Real => (float)Run.Current.Time.Real;

    public static int FrameCount => Run.Current.Time.Frame;

    /// <summary>How many pictures the host has drawn: fewer than the steps on a slow machine, none without a display.</summary>
    public static int DrawnFrameCount { get => Run.Current.Time.DrawnFrames; set => Run.Current.Time.DrawnFrames = value; }

    /// <summary>Takes effect from the next frame.</summary>
    public static float Scale { get => Run.Current.Time.Scale; set => Run.Current.Time.Scale = MathF.Max(0, value); }
}

sealed class FrameTime
{
    public float Scale { get; set; } = 1;
    public double Skipped { get; set; }
    public float Delta { get; private set; } = Run.StepSeconds;
    public double Scaled { get; private set; }
    public int Frame { get; private set; }
    public int DrawnFrames { get; set; }
    public double Unscaled => (double)Frame / Run.StepsPerSecond;
    public double Real => Unscaled + Skipped;

    public void Advance()
    {
        Frame++;
        Delta = Run.StepSeconds * Scale;
        Scaled += (double)Scale / Run.StepsPerSecond;
    }
}
