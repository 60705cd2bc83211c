namespace Vorlane.GameResource;

/// <summary>Hands out objects of templates, and keeps those given back for reuse, up to a total over all pools.</summary>
public sealed class ResourcePoolManager : ResourceSingleton<ResourcePoolManager>
{
    readonly SceneObject inactiveParent = new("InactivePool") { Active = false };
    readonly SceneObject invisibleParent = new("InvisiblePool") { Transform = { LocalPosition = new(-6666, -88888, -6666) } };
    readonly Dictionary<SceneObject, ulong> spawned2PathHash = [];
    readonly Dictionary<ulong, ResourcePool> pathHash2Pool = [];
    readonly RequestLoader<ResourceSpawnRequest, ResourcePool> loader = new();

    /// <summary>The pools that hold objects, the one that was given an object longest ago first.</summary>
    readonly List<ResourcePool> lruList = [];

    /// <summary>The pooled objects over all pools.</summary>
    public int DeSpawnCount => lruList.Sum(pool => pool.GetObjectCount());

    public override bool Init()
    {
        inactiveParent.Spawn().KeepAcrossScenes();
        invisibleParent.Spawn().KeepAcrossScenes();
        return ResourceUpdater.Instance.RegisterUpdater(loader.Update);
    }

    public override bool UnInit()
    {
        ResourceUpdater.Instance.UnRegisterUpdater(loader.Update);
        inactiveParent.Destroy();
        invisibleParent.Destroy();
        return base.UnInit();
    }

    public ResourcePool? Find(ulong pathHash) => pathHash2Pool.GetValueOrDefault(pathHash);

    public SceneObject? Spawn(ulong pathHash)
    {
        if ((Find(pathHash) ?? LoadPool(pathHash)) is not { } pool)
            return null;

        pool.Spawn(out var spawned);
        if (pool.GetObjectCount() == 0)
            lruList.Remove(pool);
        if (spawned is null)
            return null;

        spawned2PathHash[spawned] = pathHash;
        spawned.Transform.SetParent(null, keepWorldPose: false);
        return spawned;
    }

    /// <summary>Handles for the same template share one request, and each gets an object of its own.</summary>
    public ResourceSpawnHandle SpawnAsync(ulong pathHash, int priority)
    {
        var handle = new ResourceSpawnHandle();
        loader.Join(pathHash, () => new ResourceSpawnRequest(pathHash, priority)).AddHandle(handle);
        return handle;
    }

    /// <summary>An object that was not handed out here, or whose pool has been cleared, is destroyed.</summary>
    public void Despawn(SceneObject? spawned, DespawnType type)
    {
        if (spawned is null)
            return;

        if (!spawned2PathHash.Remove(spawned, out ulong pathHash) || Find(pathHash) is not { } pool)
        {
            spawned.Destroy();
            return;
        }

        _OnCacheFull();
        if (!pool.Despawn(spawned, spawned.IsAlive() ? type : DespawnType.Destroy))
            return;

        var holder = type == DespawnType.Inactive ? inactiveParent : invisibleParent;
        spawned.Transform.SetParent(holder.Transform, keepWorldPose: false);
        lruList.Remove(pool);
        lruList.Add(pool);
    }

    public void UnloadUnusedPool() => ClearPools(pool => pool.IsRefZero());

    public void ClearPool() => ClearPools(_ => true);

    /// <summary>Returns the pool that serves the template from now on: an older one absorbs the new one.</summary>
    internal ResourcePool AddPool(ResourcePool pool)
    {
        if (!pathHash2Pool.TryAdd(pool.Id, pool))
            pathHash2Pool[pool.Id].Merge(pool);
        return pathHash2Pool[pool.Id];
    }

    ResourcePool? LoadPool(ulong pathHash) =>
        ResourceManager.Load<Template>(pathHash) is { } template ? AddPool(new ResourcePool(pathHash, template)) : null;

    // Empties the pool that was given an object longest ago, once the pools hold too many objects.
    void _OnCacheFull()
    {
        if (DeSpawnCount <= ResourceConfig.MAX_POOL_COUNT)
            return;

        lruList[0].Clear(unloadAsset: false);
        lruList.RemoveAt(0);
    }

    void ClearPools(Func<ResourcePool, bool> chosen)
    {
        foreach (var pool in pathHash2Pool.Values.Where(chosen).ToList())
        {
            pathHash2Pool.Remove(pool.Id);
            lruList.Remove(pool);
            pool.Clear(unloadAsset: true);
        }
    }
}
