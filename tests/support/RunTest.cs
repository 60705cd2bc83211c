using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Vorlane.Tovalin.Tests;

/// <summary>
/// A test inside a bare run, with a manual clock, a temporary data folder and the shipped assets and settings. An error in
/// the log that the test did not expect fails it.
/// </summary>
public abstract class RunTest : IDisposable
{
    readonly ConcurrentQueue<LogEntry> log = [];
    readonly HashSet<LogEntry> expected = new(ReferenceEqualityComparer.Instance);

    protected RunTest()
    {
        using var shipped = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json")));
        Settings = shipped.RootElement.EnumerateObject().ToDictionary(setting => setting.Name, setting => setting.Value.ToString());
        Run = NewRun();
    }

    protected Run Run { get; private set; }
    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("tovalin-test-").FullName;
    protected ContentCatalog Catalog { get; } = new();
    protected ManualClock WallClock { get; } = new();
    protected Dictionary<string, string> Settings { get; }
    protected IEnumerable<LogEntry> Logged => log;

    public virtual void Dispose()
    {
        Run.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);

        var errors = log.Where(entry => entry.Severity == LogSeverity.Error && !expected.Contains(entry)).ToArray();
        Assert.True(errors.Length == 0, $"Unexpected errors:\n{string.Join('\n', errors.Take(10))}");
    }

    /// <summary>Puts an object with these components and children into the scene.</summary>
    protected static SceneObject Spawn(params ReadOnlySpan<ScenePart> parts) => new SceneObject("Test", parts).Spawn();

    /// <summary>Puts the component into the scene on an object of its own.</summary>
    protected static T Host<T>(T component) where T : Component
    {
        Spawn(component);
        return component;
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            WallClock.AdvanceOneStep();
            Run.Step();
        }
    }

    protected void StepSeconds(float seconds) => Step((int)MathF.Round(seconds * Run.StepsPerSecond));

    /// <summary>
    /// Steps a frame every few milliseconds of real time until work on another thread shows, as a download does; the test
    /// fails with <paramref name="failure"/> after 20 seconds.
    /// </summary>
    protected void StepUntil(Func<bool> done, string failure)
    {
        for (var waited = Stopwatch.StartNew(); !done(); Thread.Sleep(2))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 20, failure);
            Step();
        }
    }

    /// <summary>Quits and begins a new run on the same data folder.</summary>
    protected void Restart()
    {
        Run.Dispose();
        Run = NewRun();
    }

    /// <summary>Asserts that the log holds the text, and excuses the entries that hold it.</summary>
    protected void ExpectLog(string text, LogSeverity severity = LogSeverity.Error)
    {
        var matches = log.Where(entry => entry.Severity == severity && entry.ToString().Contains(text)).ToArray();
        Assert.True(matches.Length > 0, $"No {severity} with \"{text}\" among:\n{string.Join('\n', log)}");
        expected.UnionWith(matches);
    }

    Run NewRun() => new(new RunOptions
    {
        DataFolder = DataFolder,
        Content = Catalog,
        Settings = Settings,
        Clock = WallClock,
        Seed = 1,
        Log = log.Enqueue,
    });
}
