/*
 * Keeps one entry per path id, with a count of the references handed out. Load reads a missing
 * asset at once, while LoadAsync joins a request that the updater drives and OnLoadDone stores; a
 * cached asset is handed out through Take, which counts the reference. Unload finds the entry
 * through the asset's instance id and only lowers the count. Memory is given up in UnloadUnused,
 * which drops the entries whose count is zero.
 */
namespace Vorlane.GameResource;

/// <summary>The reference-counted cache of assets, filled from bundles or from the packaged resources.</summary>
public sealed class ResourceDataManager : ResourceSingleton<ResourceDataManager>
{
    readonly Dictionary<ulong, ResourceData> m_pathHash2Data = [];

    /// <summary>The path ids of the cached assets, by the assets' instance ids.</summary>
    readonly Dictionary<int, ulong> m_assetID2PathHash = [];

    readonly List<ulong> m_tempPathList = [];
    readonly RequestLoader<ResourceLoadRequest, ResourceData> loader = new();

    /// <summary>
    /// A live view of the keys: read after UnloadUnused, it no longer holds the ids just swept.
    /// </summary>
    public IEnumerable<ulong> CachedIds => m_pathHash2Data.Keys;

    public override bool Init() => ResourceUpdater.Instance.RegisterUpdater(loader.Update);

    public override bool UnInit()
    {
        ResourceUpdater.Instance.UnRegisterUpdater(loader.Update);
        return base.UnInit();
    }

    public ResourceData? Find(ulong pathHash) => m_pathHash2Data.GetValueOrDefault(pathHash);

    /// <summary>Adds a reference to the asset. When there is none of that type, nothing is referenced.</summary>
    public object? Load(ulong pathHash, Type type)
    {
        // The type is checked before caching, so a mismatch leaves no entry. A new entry starts at
        // zero references, and Take adds the first.
        if (!m_pathHash2Data.ContainsKey(pathHash) && Read(pathHash) is { } asset && type.IsInstanceOfType(asset))
            Add(new ResourceData(pathHash, asset, type));
        return Take(pathHash, type);
    }

    /// <summary>Handles for the same path share one request.</summary>
    public ResourceLoadHandle LoadAsync(ulong pathHash, Type type, int priority)
    {
        var handle = new ResourceLoadHandle();
        // A cached asset completes the handle before it is returned, with null if the asset is not
        // of the requested type.
        if (m_pathHash2Data.ContainsKey(pathHash))
            handle.Complete(Take(pathHash, type));
        else
            loader.Join(pathHash, () => CreateRequest(pathHash, type, priority)).AddHandle(handle);
        return handle;
    }

    public void Unload(object? asset)
    {
        if (asset is not null && m_assetID2PathHash.TryGetValue(InstanceIds.Of(asset), out ulong pathHash))
            Find(pathHash)?.Release();
    }

    public void UnloadUnused()
    {
        m_tempPathList.Clear();
        foreach (var (pathHash, data) in m_pathHash2Data)
        {
            if (data.IsRefZero())
                m_tempPathList.Add(pathHash);
        }

        // Removal waits until the enumeration is over, and clears both maps so that they stay in
        // step.
        foreach (ulong pathHash in m_tempPathList)
        {
            m_pathHash2Data.Remove(pathHash, out var data);
            m_assetID2PathHash.Remove(InstanceIds.Of(data!.Asset));
            if (ResourceMainfest.GetHashPath(pathHash) is { } path)
                Resources.Unload(path);
        }

        m_tempPathList.Clear();
    }

    static object? Read(ulong pathHash)
    {
        // The bundle is held only while the asset is read out of it, and released even if nothing
        // was found. The packaged resources are tried after that.
        var bundle = AssetBundleManager.Instance.LoadFor(pathHash);
        object? asset = ResourceMainfest.GetPathName(pathHash) is { } name ? bundle?.LoadAsset<object>(name) : null;
        AssetBundleManager.Instance.ReleaseFor(pathHash);
        return asset ?? (ResourceMainfest.GetHashPath(pathHash) is { } path ? Resources.Load<object>(path) : null);
    }

    object? Take(ulong pathHash, Type type)
    {
        // A base type also matches, and a mismatch returns before the count changes, so a null
        // result needs no Unload.
        if (Find(pathHash) is not { } data || !type.IsInstanceOfType(data.Asset))
            return null;

        data.AddRef();
        return data.Asset;
    }

    ResourceLoadRequest CreateRequest(ulong pathHash, Type type, int priority)
    {
        var request = new ResourceLoadRequest(pathHash, type, priority);
        request.OnLoadDone += OnLoadDone;
        return request;
    }

    void OnLoadDone(RequestBase<ResourceData> request)
    {
        if (request.asset is { } data)
            Add(data);
    }

    /// <summary>
    /// On a duplicate the older entry stays and absorbs the count: 1 held plus 2 arriving gives 3.
    /// The instance id is recorded in either case, so Unload with the newly loaded asset also
    /// reaches that entry.
    /// </summary>
    void Add(ResourceData data)
    {
        // A synchronous load may have overtaken the request.
        if (!m_pathHash2Data.TryAdd(data.Id, data))
            m_pathHash2Data[data.Id].MergeRefCount(data);
        m_assetID2PathHash[InstanceIds.Of(data.Asset)] = data.Id;
    }
}
