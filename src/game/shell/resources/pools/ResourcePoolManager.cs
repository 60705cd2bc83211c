namespace Vorlane.GameResource;

/// <summary>Hands out objects of templates, and keeps those given back for reuse, up to a total over all pools.</summary>
public sealed class ResourcePoolManager : ResourceSingleton<ResourcePoolManager>
{
    readonly SceneObject m_inactiveParent = new("InactivePool") { Active = false };
    readonly SceneObject m_invisibleParent = new("InvisiblePool") { Transform = { LocalPosition = new(-6666, -88888, -6666) } };
    readonly Dictionary<SceneObject, ulong> m_spawnID2PathHash = [];
    readonly Dictionary<ulong, ResourcePool> m_pathHash2Pool = [];
    readonly RequestLoader<ResourceSpawnRequest, ResourcePool> m_loader = new();

    /// <summary>The pools that hold objects, the one that was given an object longest ago first.</summary>
    readonly List<ResourcePool> m_lruList = [];

    /// <summary>The pooled objects over all pools.</summary>
    public int DeSpawnCount => m_lruList.Sum(pool => pool.GetObjectCount());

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
        if ((Find(pathHash) ?? LoadPool(pathHash)) is not { } pool)
            return null;

        pool.Spawn(out var spawned);
        if (pool.GetObjectCount() == 0)
            m_lruList.Remove(pool);
        if (spawned is null)
            return null;

        m_spawnID2PathHash[spawned] = pathHash;
        spawned.Transform.SetParent(null, keepWorldPose: false);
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

        if (!m_spawnID2PathHash.Remove(spawned, out ulong pathHash) || Find(pathHash) is not { } pool)
        {
            spawned.Destroy();
            return;
        }

        _OnCacheFull();
        if (!pool.Despawn(spawned, spawned.IsAlive() ? type : DespawnType.Destroy))
            return;

        var holder = type == DespawnType.Inactive ? m_inactiveParent : m_invisibleParent;
        spawned.Transform.SetParent(holder.Transform, keepWorldPose: false);
        m_lruList.Remove(pool);
        m_lruList.Add(pool);
    }

    public void UnloadUnusedPool() => ClearPools(pool => pool.IsRefZero());

    public void ClearPool() => ClearPools(_ => true);

    /// <summary>Returns the pool that serves the template from now on: an older one absorbs the new one.</summary>
    internal ResourcePool AddPool(ResourcePool pool)
    {
        if (!m_pathHash2Pool.TryAdd(pool.Id, pool))
            m_pathHash2Pool[pool.Id].Merge(pool);
        return m_pathHash2Pool[pool.Id];
    }

    ResourcePool? LoadPool(ulong pathHash) =>
        ResourceManager.Load<Template>(pathHash) is { } template ? AddPool(new ResourcePool(pathHash, template)) : null;

    // Empties the pool that was given an object longest ago, once the pools hold too many objects.
    void _OnCacheFull()
    {
        if (DeSpawnCount <= ResourceConfig.MAX_POOL_COUNT)
            return;

        m_lruList[0].Clear(unloadAsset: false);
        m_lruList.RemoveAt(0);
    }

    void ClearPools(Func<ResourcePool, bool> chosen)
    {
        foreach (var pool in m_pathHash2Pool.Values.Where(chosen).ToList())
        {
            m_pathHash2Pool.Remove(pool.Id);
            m_lruList.Remove(pool);
            pool.Clear(unloadAsset: true);
        }
    }
}
