using System.Diagnostics;

namespace Vorlane.Tovalin.Desktop;

/// <summary>Reads the window's events, steps the run as real time demands, and draws.</summary>
public sealed class MainLoop(Run run, GameWindow window, Speaker? speaker) : IDisposable
{
    static readonly TimeSpan backgroundNap = TimeSpan.FromMilliseconds(50);

    readonly WindowEvents events = new(window, run.Input);
    readonly FrameComposer composer = new(window.Graphics, multisample: !window.Graphics.IsSoftware);
    readonly StepPacer pacer = new();
    readonly FramePacer framePacer = new();
    long lastTurn = Stopwatch.GetTimestamp();

    /// <returns>False once the window has been closed.</returns>
    public bool Turn()
    {
        events.Poll();
        if (events.IsMinimised != run.IsPaused)
            run.SetPaused(events.IsMinimised);
        speaker?.Paused = run.IsPaused || AudioListener.Paused;

        long now = Stopwatch.GetTimestamp();
        double elapsed = Stopwatch.GetElapsedTime(lastTurn, now).TotalSeconds;
        lastTurn = now;

        var (steps, skipped) = run.IsPaused ? (0, elapsed) : pacer.Advance(elapsed);
        run.SkipRealTime(skipped);
        for (int i = 0; i < steps && !run.QuitRequested; i++)
            run.Step();

        // Without a step the picture is the same, and sleeping here is what spares a core where vsync is missing.
        if (steps == 0)
            Thread.Sleep(run.IsPaused ? backgroundNap : pacer.UntilNextStep);
        if (framePacer.Advance(elapsed, steps, Application.TargetFrameRate))
            window.Show(composer);
        return !events.IsClosed;
    }

    /// <summary>Takes back a close of the window, which then shows and answers as before.</summary>
    public void KeepOpen() => events.KeepOpen();

    public void Dispose() => composer.Dispose();
}
