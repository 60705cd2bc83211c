using System.Collections.Concurrent;

namespace Vorlane.Engine;

/// <summary>
/// One life of the game, from start to quit. It owns the clock, the random source, the input, the data folder, the
/// devices and every singleton, so that a second run in the same process starts clean.
/// </summary>
public sealed partial class Run : IDisposable
{
    // Flows into the threads and tasks that a run starts, so that they log to the right place.
    static readonly AsyncLocal<Run?> current = new();

    readonly ConcurrentQueue<Action> posted = new();
    readonly Dictionary<Type, object> services = [];
    object?[] locals = new object?[256];

    /// <summary>Begins a run and makes it the caller's current one. No scene is loaded yet.</summary>
    public Run(RunOptions options)
    {
        Options = options;
        Random = new Random(options.Seed);
        MakeCurrent();
    }

    public static Run Current => current.Value ?? throw new InvalidOperationException("No run is in progress.");

    internal static Run? CurrentOrNull => current.Value;

    public RunOptions Options { get; }

    /// <summary>Where the host puts the player's touches and keys.</summary>
    public InputFeed Input { get; } = new();

    /// <summary>The game has asked to end; the host answers by calling <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; internal set; }

    public bool HasQuit { get; private set; }

    /// <summary>What the process should end with; the game sets it when it ends in a way that its starter should know of.</summary>
    public int ExitCode { get; internal set; }

    internal Action? Quitting { get; set; }

    internal List<Func<bool>> QuitHolds { get; } = [];

    public bool IsPaused { get; private set; }

    internal Random Random { get; }
    internal FrameTime Time { get; } = new();
    internal World World { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal SceneLoader Scenes { get; } = new();

    public void MakeCurrent() => current.Value = this;

    /// <summary>Offers a device or a platform service under its interface.</summary>
    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    /// <summary>What the host provided under that interface, if anything.</summary>
    public T? Service<T>() where T : class => services.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Runs the action on the main thread at the start of the next step. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Tells every active component that the game went to the background or came back.</summary>
    public void SetPaused(bool paused)
    {
        IsPaused = paused;
        World.Broadcast(paused ? Callback.Pause : Callback.Resume);
    }

    /// <summary>
    /// Asks the game, once the window was closed or the game asked to end, whether it may end now. When a hold answers no,
    /// the request is withdrawn: the run goes on, and the game asks to end again when it is ready. The stored settings are
    /// tried once more first, so that what a hold tells of them is so.
    /// </summary>
    public bool MayQuit()
    {
        StoredSettings.Save();
        foreach (var hold in QuitHolds.ToArray())
        {
            bool mayQuit = true;
            Log.Guard(() => mayQuit = hold());
            if (!mayQuit)
            {
                QuitRequested = false;
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Runs the quit callbacks, destroys every object and saves the stored settings, ending with
    /// <see cref="Application.UnsavedExitCode"/> when they cannot be saved. Only the first call acts.
    /// </summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        HasQuit = true;
        if (Quitting is { } quitting)
            Log.Guard(quitting);
        World.Broadcast(Callback.Quit);
        World.DestroyRoots(includeKept: true);
        StoredSettings.Save();
        if (StoredSettings.Failure is not null)
            ExitCode = Application.UnsavedExitCode;
    }

    /// <summary>Quits, then releases every run-local value that can be disposed.</summary>
    public void Dispose()
    {
        var outer = current.Value;
        MakeCurrent();
        Quit();
        foreach (var local in locals.OfType<IRunSlot>().ToArray())
            Log.Guard(local.Release);
        current.Value = outer == this ? null : outer;
    }

    internal ref object? Local(int index)
    {
        if (index >= locals.Length)
            Array.Resize(ref locals, index * 2);
        return ref locals[index];
    }
}
