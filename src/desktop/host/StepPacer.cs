namespace Vorlane.Tovalin.Desktop;

/// <summary>Turns real time into whole logic steps.</summary>
public sealed class StepPacer
{
    const double LongestCatchUp = 0.25;

    // A step may run this share of a step early, so that a 60 Hz display's jitter does not alternate none and two.
    const double Slack = 0.25;

    double stepsOwed;

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds((1 - stepsOwed) / Run.StepsPerSecond);

    /// <returns>The steps that are due, and the seconds that are given up because there are too many to catch up with.</returns>
    public (int Steps, double Skipped) Advance(double seconds)
    {
        double counted = Math.Min(seconds, LongestCatchUp);
        stepsOwed += counted * Run.StepsPerSecond;
        int steps = (int)(stepsOwed + Slack);
        stepsOwed -= steps;
        return (steps, seconds - counted);
    }
}
