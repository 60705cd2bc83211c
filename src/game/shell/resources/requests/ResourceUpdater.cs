namespace Vorlane.GameResource;

/// <summary>Gives the resource managers their turn at the end of each frame, under one budget.</summary>
public sealed class ResourceUpdater : Component
{
    // Replaced rather than changed, because an updater may register another one.
    Action[] updaters = [];

    public static ResourceUpdater Instance => SceneInstance<ResourceUpdater>.Find() ?? KeptInstance.Of<ResourceUpdater>();

    /// <summary>False when the callback was registered already.</summary>
    public bool RegisterUpdater(Action callback)
    {
        if (updaters.Contains(callback))
            return false;

        updaters = [.. updaters, callback];
        return true;
    }

    public void UnRegisterUpdater(Action callback) => updaters = [.. updaters.Where(updater => updater != callback)];

    protected override void OnCreate()
    {
        ResourceMainfest.LoadMainfest();
        Object.KeepAcrossScenes();
    }

    protected override void OnLateUpdate()
    {
        ResourceTimeControl.Reset();
        foreach (var updater in updaters)
            Log.Guard(updater);
    }
}
