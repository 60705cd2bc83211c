namespace Vorlane.GameResource;

/// <summary>Gives the resource managers their turn at the end of each frame, under one budget.</summary>
public sealed class ResourceUpdater : Component
{
    static readonly RunLocal<ResourceUpdater?> ms_instance = new();

    // Replaced rather than changed, because an updater may register another one.
    Action[] m_updaterDelegate = [];

    /// <summary>The registered one, else the first in the scene, else a new one that outlives its scene.</summary>
    public static ResourceUpdater Instance =>
        ms_instance.Value.OrNull() ?? (ms_instance.Value = Scenes.Find<ResourceUpdater>() ?? Make());

    /// <summary>False when the callback was registered already.</summary>
    public bool RegisterUpdater(Action callback)
    {
        if (m_updaterDelegate.Contains(callback))
            return false;

        m_updaterDelegate = [.. m_updaterDelegate, callback];
        return true;
    }

    public void UnRegisterUpdater(Action callback) =>
        m_updaterDelegate = [.. m_updaterDelegate.Where(updater => updater != callback)];

    protected override void OnCreate()
    {
        if (ms_instance.Value.OrNull() is null)
            ms_instance.Value = this;
        ResourceMainfest.LoadMainfest();
        Object.KeepAcrossScenes();
    }

    static ResourceUpdater Make()
    {
        // Registered before it is created, so that a manager that it starts finds it.
        var made = ms_instance.Value = new ResourceUpdater();
        new SceneObject(nameof(ResourceUpdater), made).Spawn();
        return made;
    }

    protected override void OnLateUpdate()
    {
        ResourceTimeControl.Reset();
        foreach (var updater in m_updaterDelegate)
            Log.Guard(updater);
    }
}
