using Vorlane.CommonComponent;

namespace Vorlane.GameResource;

/// <summary>The limits of the resource manager, and where it looks for bundle files.</summary>
public static class ResourceConfig
{
    /// <summary>The milliseconds that a bundle stays loaded after its last use.</summary>
    public const int BUNDLE_TIME_OUT = 10000;

    public const int MAX_CACHE_BUNDLE_SIZE = 20;
    public const int MAX_POOL_COUNT = 1024;
    public const string BUNDLE_SUFFIX = "assetbundle";
    public const string PATH_DIR_NAME = "res";

    /// <param name="export">Whether the bundle was delivered after installation.</param>
    public static string FormatPath(int bundleId, bool export) => FormatPath($"{bundleId}.{BUNDLE_SUFFIX}", export);

    public static string FormatPath(string name, bool export) => export
        ? $"{PathTool.GetPersistentDataPath()}/{PATH_DIR_NAME}/{name}"
        : $"{Application.AssetsFolder}!assets/{PATH_DIR_NAME}/{name}";

    /// <summary>The milliseconds of each frame that background loading may use.</summary>
    public static long GetBackLoadingTime(BackLoadingPriority level) => level switch
    {
        BackLoadingPriority.Low => 1,
        BackLoadingPriority.BelowNormal => 5,
        BackLoadingPriority.High => 100,
        _ => 10,
    };
}
