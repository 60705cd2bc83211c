namespace Vorlane.GameResource;

/// <summary>Keeps bundles loaded while they are referenced and for a while after, in case they are wanted again.</summary>
public sealed class AssetBundleManager : ResourceSingleton<AssetBundleManager>
{
    readonly Dictionary<int, AssetBundleData> m_assetBundleDict = [];

    /// <summary>The bundles that wait to be unloaded, oldest first.</summary>
    readonly Queue<int> m_cacheUnloadBundle = [];

    public override bool Init()
    {
        ResourceUpdater.Instance.RegisterUpdater(Update);
        LoadPreloadBundles();
        return true;
    }

    public override bool UnInit()
    {
        ResourceUpdater.Instance.UnRegisterUpdater(Update);
        return base.UnInit();
    }

    public AssetBundleData? Find(int bundleId) => m_assetBundleDict.GetValueOrDefault(bundleId);

    /// <summary>References the bundle of an asset and its dependencies. None when the asset is in no readable bundle.</summary>
    public AssetBundle? LoadFor(ulong pathHash)
    {
        if (!ResourceMainfest.IsAssetBundleResource(pathHash))
            return null;

        return _LoadAssetBundleDataWithDepend(ResourceMainfest.GetBundleID(pathHash)).GetAssetBundle();
    }

    /// <summary>Undoes <see cref="LoadFor"/>. Only the bundle itself is queued; its dependencies wait for a sweep.</summary>
    public void ReleaseFor(ulong pathHash)
    {
        _UnloadAssetBundleDataWithDepend(ResourceMainfest.GetBundleID(pathHash));
    }

    /// <summary>Unloads the unreferenced bundles, except those that a cached asset came from or needs.</summary>
    public void UnloadUnused(IEnumerable<ulong> cachedAssets)
    {
        var needed = cachedAssets.Select(ResourceMainfest.GetBundleID)
            .SelectMany(bundleId => ResourceMainfest.GetDependencies(bundleId).Append(bundleId)).ToHashSet();
        foreach (var (bundleId, bundle) in m_assetBundleDict)
        {
            if (bundle.Unloadable() && !needed.Contains(bundleId))
                Unload(bundle);
        }
    }

    /// <summary>Unloads every bundle, referenced or not, and starts again from the manifest.</summary>
    public void Reload()
    {
        foreach (var bundle in m_assetBundleDict.Values)
            Unload(bundle);
        ResourceMainfest.ReloadMainfest();
        LoadPreloadBundles();
    }

    void Update() => ProcessOldest(force: false);

    /// <summary>References the bundle and, first, each bundle that it needs.</summary>
    AssetBundleData _LoadAssetBundleDataWithDepend(int bundleId)
    {
        foreach (int dependency in ResourceMainfest.GetDependencies(bundleId))
            Load(dependency);
        return Load(bundleId);
    }

    void _UnloadAssetBundleDataWithDepend(int bundleId)
    {
        if (Find(bundleId) is not { } bundle)
            return;

        foreach (int dependency in ResourceMainfest.GetDependencies(bundleId))
            Find(dependency)?.Release();
        bundle.Release();
        QueueForUnloading(bundle);
    }

    void LoadPreloadBundles()
    {
        foreach (var state in ResourceMainfest.GetPreloadBundleList())
            Load(state.bundleId);
    }

    AssetBundleData Load(int bundleId)
    {
        var bundle = Find(bundleId) ?? (m_assetBundleDict[bundleId] = new AssetBundleData(bundleId));
        bundle.AddRef();
        return bundle;
    }

    void Unload(AssetBundleData bundle)
    {
        bundle.GetAssetBundle()?.Unload();
        m_assetBundleDict.Remove(bundle.GetBundleId());
    }

    void QueueForUnloading(AssetBundleData bundle)
    {
        if (!bundle.Unloadable() || m_cacheUnloadBundle.Contains(bundle.GetBundleId()))
            return;

        if (m_cacheUnloadBundle.Count >= ResourceConfig.MAX_CACHE_BUNDLE_SIZE)
            ProcessOldest(force: true);
        m_cacheUnloadBundle.Enqueue(bundle.GetBundleId());
    }

    void ProcessOldest(bool force)
    {
        if (!m_cacheUnloadBundle.TryPeek(out int bundleId))
            return;

        // An entry whose bundle has gone or is in use again is simply dropped.
        if (Find(bundleId) is { } bundle && bundle.Unloadable())
        {
            if (!force && !bundle.TimeOut())
                return;
            Unload(bundle);
        }

        m_cacheUnloadBundle.Dequeue();
    }
}
