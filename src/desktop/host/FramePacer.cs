namespace Vorlane.Tovalin.Desktop;

/// <summary>Holds the pictures to the application's target frame rate.</summary>
public sealed class FramePacer
{
    // As with the steps, a picture may come this share of its interval early, so that jitter does not skip one.
    const double Slack = 0.25;

    double picturesOwed = 1;
    bool stepped;

    /// <summary>The least time between two pictures. Never shorter than a step, because only a step changes the picture.</summary>
    public static TimeSpan Interval(int targetFrameRate) =>
        TimeSpan.FromSeconds(1.0 / (IsBelowStepRate(targetFrameRate) ? targetFrameRate : Run.StepsPerSecond));

    /// <returns>Whether a picture is due now, after the seconds and steps since the last call.</returns>
    public bool Advance(double seconds, int steps, int targetFrameRate)
    {
        stepped |= steps > 0;

        // At the step rate the steps are paced already, and each one is shown.
        if (!IsBelowStepRate(targetFrameRate))
            return TakeStep();

        // A stall earns no burst of pictures afterwards.
        picturesOwed = Math.Min(picturesOwed + seconds / Interval(targetFrameRate).TotalSeconds, 1);
        if (!stepped || picturesOwed + Slack < 1)
            return false;

        picturesOwed--;
        return TakeStep();
    }

    static bool IsBelowStepRate(int targetFrameRate) => targetFrameRate is > 0 and < Run.StepsPerSecond;

    bool TakeStep()
    {
        bool changed = stepped;
        stepped = false;
        return changed;
    }
}
