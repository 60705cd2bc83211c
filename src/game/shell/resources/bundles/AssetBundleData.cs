namespace Vorlane.GameResource;

/// <summary>A registered bundle. It has no handle when its file could not be read.</summary>
public sealed class AssetBundleData : RefCountData
{
    readonly bool unloadable;
    readonly AssetBundle? assetBundle;

    public AssetBundleData(int bundleId) : base((ulong)bundleId)
    {
        var state = ResourceMainfest.GetBundleState(bundleId);

        // Despite its name, the second flag pins a bundle just as the first does.
        unloadable = !state.preload && !state.canunload;
        if (state.bundleId != ResourceMainfest.NoBundle)
            assetBundle = AssetBundle.LoadFromFile(ResourceConfig.FormatPath(bundleId, state.export));
    }

    public int GetBundleId() => (int)Id;

    public AssetBundle? GetAssetBundle() => assetBundle;

    public bool Unloadable() => unloadable && IsRefZero();

    public bool TimeOut() => ElapsedMilliseconds > ResourceConfig.BUNDLE_TIME_OUT;
}
