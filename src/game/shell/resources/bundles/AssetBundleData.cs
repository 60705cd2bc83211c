namespace Vorlane.GameResource;

/// <summary>A registered bundle. It has no handle when its file could not be read.</summary>
public sealed class AssetBundleData : RefCountData
{
    readonly bool m_unloadable;
    readonly AssetBundle? m_assetBundle;

    public AssetBundleData(int bundleId) : base((ulong)bundleId)
    {
        var state = ResourceMainfest.GetBundleState(bundleId);

        // Despite its name, the second flag pins a bundle just as the first does.
        m_unloadable = !state.preload && !state.canunload;
        if (state.bundleId != ResourceMainfest.NoBundle)
            m_assetBundle = AssetBundle.LoadFromFile(ResourceConfig.FormatPath(bundleId, state.export));
    }

    public int GetBundleId() => (int)Id;

    public AssetBundle? GetAssetBundle() => m_assetBundle;

    public bool Unloadable() => m_unloadable && IsRefZero();

    public bool TimeOut() => ElapsedMilliseconds > ResourceConfig.BUNDLE_TIME_OUT;
}
