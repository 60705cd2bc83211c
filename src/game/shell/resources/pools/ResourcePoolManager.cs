namespace Vorlane.GameResource;

/// <summary>Hands out objects of templates, and keeps those given back for reuse, up to a total over all pools.</summary>
public sealed class ResourcePoolManager : ResourceSingleton<ResourcePoolManager>
{
    readonly SceneObject m_inactiveParent = new("InactivePool") { Active = false };
    readonly SceneObject m_invisibleParent = new("InvisiblePool") { Transform = { LocalPosition = new(-6666, -88888, -6666) } };
    readonly List<ulong> m_clearList = [];

    /// <summary>The objects that are handed out, by instance id, with the path id of their template.</summary>
    readonly Dictionary<int, ulong> m_spawnID2PathHash = [];

    readonly Dictionary<ulong, ResourcePool> m_pathHash2Pool = [];
    readonly RequestLoader<ResourceSpawnRequest, ResourcePool> m_loader = new();

    /// <summary>The pools that have been given objects, the one that was given one longest ago first.</summary>
    readonly LinkedList<ResourcePool> m_lruList = [];

    readonly Dictionary<ulong, LinkedListNode<ResourcePool>> m_cacheMap = [];
    int m_deSpawnCount;

    /// <summary>The pooled objects over all pools.</summary>
    public int DeSpawnCount => m_deSpawnCount;

    public override bool Init()
    {
        m_inactiveParent.Spawn().KeepAcrossScenes();
        m_invisibleParent.Spawn().KeepAcrossScenes();
        return ResourceUpdater.Instance.RegisterUpdater(m_loader.Update);
    }

    public override bool UnInit()
    {
        ResourceUpdater.Instance.UnRegisterUpdater(m_loader.Update);
        m_inactiveParent.Destroy();
        m_invisibleParent.Destroy();
        return base.UnInit();
    }

    public ResourcePool? Find(ulong pathHash) => m_pathHash2Pool.GetValueOrDefault(pathHash);

    public SceneObject? Spawn(ulong pathHash)
    {
        if ((Find(pathHash) ?? LoadPool(pathHash)) is not { } pool || SpawnFrom(pool) is not { } spawned)
            return null;

        m_spawnID2PathHash[spawned.InstanceId] = pathHash;
        return spawned;
    }

    /// <summary>Handles for the same template share one request, and each gets an object of its own.</summary>
    public ResourceSpawnHandle SpawnAsync(ulong pathHash, int priority)
    {
        var handle = new ResourceSpawnHandle();
        m_loader.Join(pathHash, () => new ResourceSpawnRequest(pathHash, priority)).AddHandle(handle);
        return handle;
    }

    /// <summary>An object that was not handed out here, or whose pool has been cleared, is destroyed.</summary>
    public void Despawn(SceneObject? spawned, DespawnType type)
    {
        if (spawned is null)
            return;

        if (!m_spawnID2PathHash.Remove(spawned.InstanceId, out ulong pathHash) || Find(pathHash) is not { } pool)
        {
            spawned.Destroy();
            return;
        }

        _OnCacheFull();
        bool kept = type is DespawnType.Inactive or DespawnType.Invisible && spawned.IsAlive();
        var holder = type == DespawnType.Inactive ? m_inactiveParent : m_invisibleParent;
        if (kept)
            spawned.Transform.SetParent(holder.Transform, keepWorldPose: false);
        if (!pool.Despawn(spawned, kept ? type : DespawnType.Destroy))
            return;

        m_deSpawnCount++;
        MarkRecent(pool);
    }

    public void UnloadUnusedPool() => ClearPools(pool => pool.IsRefZero());

    public void ClearPool() => ClearPools(_ => true);

    /// <summary>Returns the pool that serves the template from now on: an older one absorbs the new one.</summary>
    internal ResourcePool AddPool(ResourcePool pool)
    {
        if (m_pathHash2Pool.TryAdd(pool.Id, pool))
            return pool;

        var existing = m_pathHash2Pool[pool.Id];
        m_deSpawnCount += pool.GetObjectCount();
        existing.Merge(pool);
        return existing;
    }

    /// <summary>Takes an object from the pool, or makes one, as a root; and counts what leaves the pool.</summary>
    internal SceneObject? SpawnFrom(ResourcePool pool)
    {
        // A pooled object that was destroyed meanwhile is passed over, and leaves the pool too.
        int pooled = pool.GetObjectCount();
        pool.Spawn(out var spawned);
        m_deSpawnCount -= pooled - pool.GetObjectCount();
        spawned?.Transform.SetParent(null, keepWorldPose: false);
        return spawned;
    }

    /// <summary>
    /// Records the object of a served background spawn as handed out. It is done for each handle as it is served, not once
    /// all are, so that an object given back meanwhile finds its pool and gives back its reference.
    /// </summary>
    /// <remarks>Instance ids are never given twice, so no object can be recorded as handed out already.</remarks>
    internal void HandOut(ResourceSpawnHandle handle, ulong pathHash)
    {
        if (handle.success)
            m_spawnID2PathHash[handle.spawnID] = pathHash;
    }

    ResourcePool? LoadPool(ulong pathHash) =>
        ResourceManager.Load<Template>(pathHash) is { } template ? AddPool(new ResourcePool(pathHash, template)) : null;

    void MarkRecent(ResourcePool pool)
    {
        Forget(pool);
        m_cacheMap[pool.Id] = m_lruList.AddLast(pool);
    }

    // Also a pool without objects leaves the list, so that the cap never spends its turn on a pool that has gone.
    void Forget(ResourcePool pool)
    {
        if (m_cacheMap.Remove(pool.Id, out var node))
            m_lruList.Remove(node);
    }

    // Empties the pool that was given an object longest ago, once the pools hold too many objects.
    void _OnCacheFull()
    {
        if (m_deSpawnCount <= ResourceConfig.MAX_POOL_COUNT || m_lruList.First?.Value is not { } stalest)
            return;

        m_deSpawnCount -= stalest.GetObjectCount();
        stalest.Clear(unloadAsset: false);
        Forget(stalest);
    }

    void ClearPools(Func<ResourcePool, bool> chosen)
    {
        m_clearList.Clear();
        foreach (var pool in m_pathHash2Pool.Values)
        {
            if (chosen(pool))
                m_clearList.Add(pool.Id);
        }

        foreach (ulong pathHash in m_clearList)
        {
            m_pathHash2Pool.Remove(pathHash, out var pool);
            m_deSpawnCount -= pool!.GetObjectCount();
            Forget(pool);
            pool.Clear(unloadAsset: true);
        }

        m_clearList.Clear();
    }
}
