namespace Vorlane.GameResource;

/// <summary>Loads a template in the background, then makes an object for each handle while the frame's budget lasts.</summary>
public sealed class ResourceSpawnRequest(ulong pathHash, int priority) : RequestBase<ResourcePool>(pathHash, priority)
{
    readonly Queue<ResourceSpawnHandle> m_spawnList = [];
    ResourceLoadHandle? m_resourceLoadHandle;

    public void AddHandle(ResourceSpawnHandle handle) => m_spawnList.Enqueue(handle);

    public override bool TryLoad()
    {
        m_resourceLoadHandle = ResourceDataManager.Instance.LoadAsync(Id, typeof(Template), Priority);
        return base.TryLoad();
    }

    public override bool IsDone()
    {
        if (m_resourceLoadHandle is { isDone: false })
            return false;

        // The manager gets the pool before any object is made, so that an object given back early finds it.
        if (m_resourceLoadHandle?.asset is Template template)
            asset = ResourcePoolManager.Instance.AddPool(new ResourcePool(Id, template));
        return true;
    }

    public override bool LoadDone()
    {
        var manager = ResourcePoolManager.Instance;
        while (m_spawnList.TryDequeue(out var handle))
        {
            if (!handle.isInterrupt && !handle.isDone)
            {
                handle.Complete(asset is null ? null : manager.SpawnFrom(asset));
                manager.HandOut(handle, Id);
            }

            if (m_spawnList.Count > 0 && ResourceTimeControl.TimeOut())
                return false;
        }

        return base.LoadDone();
    }
}
