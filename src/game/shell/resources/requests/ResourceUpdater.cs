namespace Vorlane.GameResource;

/// <summary>Gives the resource managers their turn at the end of each frame, under one budget.</summary>
public sealed class ResourceUpdater : Component
{
    // Replaced rather than changed, because an updater may register another one.
    Action[] m_updaterDelegate = [];

    public static ResourceUpdater Instance => SceneInstance<ResourceUpdater>.Find() ?? KeptInstance.Of<ResourceUpdater>();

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
        ResourceMainfest.LoadMainfest();
        Object.KeepAcrossScenes();
    }

    protected override void OnLateUpdate()
    {
        ResourceTimeControl.Reset();
        foreach (var updater in m_updaterDelegate)
            Log.Guard(updater);
    }
}
