namespace Vorlane.Tovalin;

/// <summary>Takes the bundles from the content host when it offers this build's patch, and the packaged ones otherwise.</summary>
public sealed class CheckPatchTask : CriticalTask
{
    /// <summary>The folder of the patches on the content host.</summary>
    public string bundleUri = "";

    public int currentPatchVersion = 100;

    // Whether the last manifest load gave a manifest.
    bool successFlag;

    static BundleLoader Bundles => BundleLoader.Instance;

    public override void StartTask() => StartRoutine(Locate());

    IEnumerator<Wait> Locate()
    {
        Bundles.logMode = BundleLoader.LogMode.JustErrors;
        if (Application.IsReachable && MasterServer.Instance is { currentConfig: { enablePatchServer: true } config } host
            && config.patchVersions?.Contains(currentPatchVersion) == true)
        {
            yield return Wait.For(LoadManifest($"{host.cdnUrl}/{bundleUri}/v{currentPatchVersion}/"));
            if (!successFlag)
            {
                Trace("Failed to download server AssetBundles, use local instead.");
                Bundles.Reset();
            }
        }

        if (!successFlag)
            yield return Wait.For(LoadManifest($"{Application.AssetsFolder}/AssetBundles/"));

        if (successFlag)
        {
            Trace("AssetBundle initialized.");
            Finish();
        }
        else
        {
            Trace("Failed to load local AssetBundle.");
            ShowFailure(DataErrorTitle, "游戏资源错误\n请重新安装游戏！");
        }
    }

    IEnumerator<Wait> LoadManifest(string? root)
    {
        Trace(root is null ? "Initialize Manager with development mode." : $"Initialize Manager. url={root}");
        yield return Wait.For(Bundles.LoadManifest(root ?? BundleLoader.DevelopmentServer));
        successFlag = Bundles.HasManifest;
    }
}
