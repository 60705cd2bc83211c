namespace Vorlane.Engine;

/// <summary>A function that builds a scene's root objects, in the order of their creation and updates.</summary>
/// <param name="Index">The number that code may load it by; -1 for none.</param>
public sealed record SceneDefinition(string Name, int Index, Func<IEnumerable<SceneObject>> Build)
{
    /// <summary>Work that can be done on another thread before the scene loads, so that its load is quick.</summary>
    public Action? Prepare { get; init; }
}

/// <summary>A scene change that has been asked for.</summary>
public sealed class SceneLoad : IOperation
{
    /// <summary>Where <see cref="Progress"/> rests while the activation is held.</summary>
    public const float ReadyProgress = 0.9f;

    int framesLeft;

    internal SceneLoad(SceneDefinition scene, int frames) => (Scene, framesLeft) = (scene, frames);

    public SceneDefinition Scene { get; }

    /// <summary>While false, the old scene stays.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : framesLeft > 0 ? 0 : ReadyProgress;

    internal bool AdvanceToActivation()
    {
        if (framesLeft == 0)
            return AllowActivation;

        framesLeft--;
        return false;
    }
}

sealed class SceneLoader
{
    SceneLoad? pending;

    public event Action<SceneDefinition>? Loaded;

    public SceneDefinition? Active { get; private set; }

    public bool IsLoading => pending is not null;

    /// <summary>The latest request wins.</summary>
    public SceneLoad Request(SceneLoad load)
    {
        pending?.IsDone = true;
        return pending = load;
    }

    public void Advance()
    {
        if (pending?.AdvanceToActivation() == true)
            Activate(pending);
    }

    // The old scene goes first: a reloaded scene needs the names that its former self registered.
    void Activate(SceneLoad load)
    {
        pending = null;
        var world = Run.Current.World;
        world.DestroyRoots(includeKept: false);
        Run.Current.Tweens.KillUnowned();

        // The baked light belongs to the scene that brought it.
        Lightmap.All = [];
        Active = load.Scene;
        Log.Guard(() => world.AddRoots([.. load.Scene.Build()]));
        load.IsDone = true;
        Log.Guard(() => Loaded?.Invoke(load.Scene));
    }
}
