/*
 * Turns changes in a component's flags into callbacks, each at its proper moment. Refresh creates
 * the component once its object is active, then lets SetRunning enable or disable it. The first
 * enabling queues it for Start, which schedules its updates, and DestroyNow ends it for good.
 * Callbacks go through Call, which logs an exception instead of passing it on.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vorlane.Engine;

enum Callback
{
    Create,
    Enable,
    Start,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
}

public abstract partial class Component
{
    static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> overrides = new();

    bool started;
    bool dying;

    /// <summary>The place in the order of starts and updates: the order in which components entered the scene.</summary>
    internal long Order { get; set; }

    internal bool IsCreated { get; private set; }

    /// <summary>Gives the callbacks that bring this component in line with its own and its object's flags.</summary>
    internal void Refresh()
    {
        if (Object is null || dying)
            return;

        if (!IsCreated && Object.IsActiveInTree)
        {
            // Set before the callback, so that a Refresh from inside OnCreate cannot create it
            // twice.
            IsCreated = true;
            Call(Callback.Create);
        }

        if (!Object.IsActiveInTree)
            StopAllRoutines();
        // Reads the flags afresh, since OnCreate may have changed them.
        SetRunning(enabled && Object.IsActiveInTree && !dying);
    }

    internal void Start()
    {
        // A component disabled while queued stays unstarted, and its next enabling queues it
        // again.
        if (started || !IsActiveAndEnabled)
            return;

        started = true;
        var (update, lateUpdate) = overrides.GetOrAdd(
            GetType(), static type => (Overrides(type, nameof(OnUpdate)), Overrides(type, nameof(OnLateUpdate))));
        Run.Current.World.Schedule(this, update, lateUpdate);
        Call(Callback.Start);
    }

    internal void DestroyNow()
    {
        if (dying)
            return;

        // Set first, so that callbacks during destruction can neither re-enable the component nor
        // destroy it again.
        dying = true;
        SetRunning(false);
        if (IsCreated)
            Call(Callback.Destroy);
        IsDestroyed = true;
        StopAllRoutines();
        CancelCalls();
        // Runs the last registered clean-up first.
        for (int i = (cleanUps?.Count ?? 0) - 1; i >= 0; i--)
            Log.Guard(cleanUps![i], this);
        cleanUps = null;
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Pause: OnPause(true); break;
                case Callback.Resume: OnPause(false); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>
    /// The lookup finds the most derived version, so a type overriding only OnUpdate gives true for
    /// it and false for OnLateUpdate.
    /// </summary>
    static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    void SetRunning(bool running)
    {
        if (running == IsActiveAndEnabled)
            return;

        // Changed before the callback, so that a nested Refresh compares against the new state.
        IsActiveAndEnabled = running;
        if (running && !started)
            Run.Current.World.StartLater(this);
        Call(running ? Callback.Enable : Callback.Disable);
    }
}
