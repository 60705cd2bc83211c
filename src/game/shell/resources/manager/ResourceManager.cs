namespace Vorlane.GameResource;

/// <summary>
/// The entry to reference-counted assets and pooled objects. Every load is matched by an <see cref="Unload"/> and every spawn
/// by a <see cref="Despawn"/>; what nobody holds goes at the next sweep.
/// </summary>
public static class ResourceManager
{
    public static ulong PathToHash(string? path) => ResourceMainfest.GetPathHash(path);

    public static string? HashToPath(ulong pathHash) => ResourceMainfest.GetHashPath(pathHash);

    /// <summary>Whether the path names an asset in a bundle.</summary>
    public static bool IsBundleExist(string? path) => ResourceMainfest.IsAssetBundleResource(PathToHash(path));

    /// <summary>Holds the bundle of an asset, with its dependencies, until <see cref="UnloadAssetBundle"/>.</summary>
    public static AssetBundle? LoadAssetBundle(string? path) =>
        string.IsNullOrEmpty(path) ? null : AssetBundleManager.Instance.LoadFor(PathToHash(path));

    public static void UnloadAssetBundle(string? path)
    {
        if (!string.IsNullOrEmpty(path))
            AssetBundleManager.Instance.ReleaseFor(PathToHash(path));
    }

    public static void ReloadAssetBundle() => AssetBundleManager.Instance.Reload();

    public static T? TryLoad<T>(string path) where T : class => TryLoad<T>(PathToHash(path));

    public static T? TryLoad<T>(ulong pathHash) where T : class => (T?)ResourceDataManager.Instance.Load(pathHash, typeof(T));

    public static T? Load<T>(string path) where T : class => TryLoad<T>(path);

    public static T? Load<T>(ulong pathHash) where T : class => TryLoad<T>(pathHash);

    public static ResourceLoadHandle LoadAsync<T>(string path, LoadingPriority priority = LoadingPriority.Normal) =>
        LoadAsync<T>(PathToHash(path), priority);

    public static ResourceLoadHandle LoadAsync<T>(ulong pathHash, LoadingPriority priority = LoadingPriority.Normal) =>
        ResourceDataManager.Instance.LoadAsync(pathHash, typeof(T), (int)priority);

    /// <summary>Releases one reference. An asset that did not come from here is ignored.</summary>
    public static void Unload(object? asset) => ResourceDataManager.Instance.Unload(asset);

    public static SceneObject? Spawn(string path) => Spawn(PathToHash(path));

    public static SceneObject? Spawn(ulong pathHash) => ResourcePoolManager.Instance.Spawn(pathHash);

    public static ResourceSpawnHandle SpawnAsync(string path, LoadingPriority priority = LoadingPriority.Normal) =>
        SpawnAsync(PathToHash(path), priority);

    public static ResourceSpawnHandle SpawnAsync(ulong pathHash, LoadingPriority priority = LoadingPriority.Normal) =>
        ResourcePoolManager.Instance.SpawnAsync(pathHash, (int)priority);

    public static void Despawn(SceneObject? spawned, DespawnType type) => ResourcePoolManager.Instance.Despawn(spawned, type);

    /// <summary>Drops the pools, then the assets, then the bundles that nothing refers to.</summary>
    public static void UnloadUnusedAssets()
    {
        ResourcePoolManager.Instance.UnloadUnusedPool();
        ResourceDataManager.Instance.UnloadUnused();
        AssetBundleManager.Instance.UnloadUnused(ResourceDataManager.Instance.CachedIds);
    }

    /// <summary>The same sweep after clearing every pool, used or not.</summary>
    public static void ClearAssets()
    {
        ResourcePoolManager.Instance.ClearPool();
        UnloadUnusedAssets();
    }
}
