using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Vorlane.Tovalin.Desktop;

namespace Vorlane.Tovalin.Tools;

/// <summary>
/// Plays the game as a player would, on a manual clock and a temporary data folder. Time passes only in its steps, and its
/// input goes through the real hit test, so what is hidden or covered cannot be tapped.
/// </summary>
public sealed partial class Driver : IDisposable
{
    const float DefaultTimeout = 20;

    readonly DriverOptions options;
    readonly string root = Directory.CreateTempSubdirectory("tovalin-drive-").FullName;
    readonly ConcurrentQueue<LogEntry> log = [];
    readonly ConcurrentQueue<LogEntry> errors = [];
    readonly ConcurrentBag<string> expectedErrors = [];
    Screenshots? screenshots;
    int starts;

    public Driver(DriverOptions? options = null)
    {
        this.options = options ?? new();
        DataFolder = this.options.DataFolderName is { } name ? Directory.CreateDirectory(Path.Combine(root, name)).FullName : root;
        WallClock = this.options.Clock ?? new();
        Run = NewRun();
        try
        {
            Begin();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Run Run { get; private set; }

    public int Seed => options.Seed;

    /// <summary>The steps taken so far, over every restart.</summary>
    public long Frames { get; private set; }

    public ManualClock WallClock { get; }

    public string DataFolder { get; }

    public IEnumerable<LogEntry> Logged => log;

    /// <summary>The errors in the log that were not expected.</summary>
    public IReadOnlyCollection<LogEntry> Errors => errors;

    /// <summary>Excuses the errors that hold this text from now on.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Step(int frames = 1)
    {
        Run.MakeCurrent();
        for (int i = 0; i < frames; i++)
        {
            WallClock.AdvanceOneStep();
            Run.Step();
            Frames++;
            if (options.DrawEveryStep)
                Capture().Dispose();
            StopIfErrorLogged();
        }
    }

    public void Wait(float seconds) => Step(FramesIn(seconds));

    /// <param name="timeout">In the game's seconds.</param>
    public void WaitUntil(
        Func<bool> condition,
        float timeout = DefaultTimeout,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!StepUntil(condition, timeout))
            throw Failure($"Waited {timeout} s in vain for {what}.");
    }

    public void WaitForScene(string name, float timeout = DefaultTimeout) =>
        WaitUntil(() => Scenes.Active?.Name == name && !Scenes.IsLoading, timeout, $"the scene {name}");

    /// <summary>Minimises the game for a while, and restores it.</summary>
    public void Pause(TimeSpan away)
    {
        Run.SetPaused(true);
        WallClock.Advance(away);
        Run.SkipRealTime(away.TotalSeconds);
        Run.SetPaused(false);
        Step();
    }

    /// <summary>Minimises the game to set the wall clock, either way, and restores it: no real time passes.</summary>
    public void SetClock(TimeSpan by)
    {
        Run.SetPaused(true);
        WallClock.Advance(by);
        Run.SetPaused(false);
        Step();
    }

    /// <summary>Quits as closing the window would, and starts again on the same data folder.</summary>
    public void Restart(TimeSpan away = default)
    {
        EndRun();
        WallClock.Advance(away);
        Run = NewRun();
        Begin();
    }

    /// <summary>
    /// Ends the game as a kill would, with no quit and no leaving of a screen, and starts again on the same data folder.
    /// Only the writes that the save thread had been asked for reach the disk.
    /// </summary>
    public void Kill(TimeSpan away = default)
    {
        Run.MakeCurrent();
        DatabaseService.Instance.Shutdown();
        Restart(away);
    }

    /// <summary>The picture as it is now.</summary>
    public SKBitmap Capture() => (screenshots ??= new()).Take(options.ShotSize.Width, options.ShotSize.Height);

    /// <summary>Writes the picture as a PNG file.</summary>
    public void Shot(string path)
    {
        using var picture = Capture();
        Screenshots.WritePng(picture, path);
    }

    public void Dispose()
    {
        int errorsBefore = errors.Count;
        EndRun();
        Directory.Delete(root, recursive: true);
        if (options.StopOnError && errorsBefore == 0 && errors.TryPeek(out var error))
            throw new DriverException($"The game logged an error as it quit: {error}");
    }

    static int FramesIn(float seconds) => (int)MathF.Round(seconds * Run.StepsPerSecond);

    bool StepUntil(Func<bool> condition, float timeout)
    {
        for (int framesLeft = FramesIn(timeout); !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
                return false;
            Step();
        }

        return true;
    }

    Run NewRun()
    {
        var settings = Launch.ReadSettings();
        foreach (var (name, value) in options.Settings)
            settings[name] = value;
        return new(new RunOptions
        {
            DataFolder = DataFolder,
            Content = options.Content(),
            Settings = settings,
            Clock = WallClock,
            Seed = options.Seed + starts++,
            Log = Record,
        });
    }

    void Begin()
    {
        if (options.Language is { } language)
            Localization.Instance.SetLanguage(language);
        options.Prepare?.Invoke(Run);
        new Launch(options.Scene, options.DebugWindows).Begin(Run);
        StopIfErrorLogged();
    }

    void EndRun()
    {
        Run.MakeCurrent();
        screenshots?.Dispose();
        screenshots = null;
        Run.Dispose();
    }

    void Record(LogEntry entry)
    {
        log.Enqueue(entry);
        if (entry.Severity == LogSeverity.Error && !expectedErrors.Any(entry.ToString().Contains))
            errors.Enqueue(entry);
    }

    void StopIfErrorLogged()
    {
        if (options.StopOnError && !errors.IsEmpty)
            throw Failure($"The game logged an error.\n{string.Join('\n', errors.Take(3))}");
        if (options.StopOnError && BindingFaults.All.Count > 0)
            throw Failure($"A screen names what does not exist.\n{string.Join('\n', BindingFaults.All)}");
    }
}
