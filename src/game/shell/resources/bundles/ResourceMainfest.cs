using Vorlane.CommonComponent;

namespace Vorlane.GameResource;

/// <summary>The flags of one bundle. An exported bundle was delivered after installation.</summary>
public readonly record struct BundleState(int bundleId, bool export = false, bool preload = false, bool canunload = false);

/// <summary>
/// Which path an id stands for, which bundle holds an asset and what each bundle needs. The game ships no bundles, so until
/// something adds them every path leads to the packaged resources.
/// </summary>
public static class ResourceMainfest
{
    public const int NoBundle = -1;

    static readonly RunLocal<Tables> tables = new(() => new Tables());

    public static bool IsLoaded => tables.Value.Loaded;

    public static void LoadMainfest() => tables.Value.Loaded = true;

    public static void ReloadMainfest() => LoadMainfest();

    /// <param name="dependencies">All that the bundle needs, directly or not.</param>
    public static void AddBundle(BundleState state, params ReadOnlySpan<int> dependencies)
    {
        tables.Value.BundleStates.Add(state.bundleId, state);
        foreach (int dependency in dependencies)
            tables.Value.DependData.Add(state.bundleId, dependency);
    }

    public static void AddAsset(string path, string nameInBundle, int bundleId) =>
        tables.Value.HashToData[GetPathHash(path)] = (nameInBundle, bundleId);

    /// <summary>The id of a path. The path is remembered as given, so that the id alone is enough to load it.</summary>
    public static ulong GetPathHash(string? path)
    {
        ulong id = ResourceHash.FNVHashForPath(path);
        if (path is not null && !IsAssetBundleResource(id))
            tables.Value.HashToPath[id] = path;
        return id;
    }

    public static string? GetHashPath(ulong id) => tables.Value.HashToPath.GetValueOrDefault(id);

    public static bool IsAssetBundleResource(ulong id) => tables.Value.HashToData.ContainsKey(id);

    public static int GetBundleID(ulong id) => tables.Value.HashToData.TryGetValue(id, out var data) ? data.BundleID : NoBundle;

    /// <summary>The asset's name inside its bundle.</summary>
    public static string? GetPathName(ulong id) => tables.Value.HashToData.TryGetValue(id, out var data) ? data.Name : null;

    public static BundleState GetBundleState(int bundleId) =>
        tables.Value.BundleStates.GetValueOrDefault(bundleId, new(NoBundle));

    public static List<BundleState> GetPreloadBundleList() => [.. tables.Value.BundleStates.Values.Where(state => state.preload)];

    public static int GetDependFirst(int bundleId) => tables.Value.DependData.GetFirstID(bundleId);

    public static int GetDependNext(int id) => tables.Value.DependData.GetNextID(id);

    public static int GetDependValue(int id) => tables.Value.DependData.GetValueByID(id, out int bundleId) ? bundleId : NoBundle;

    /// <summary>The bundles that a bundle needs, the one added last first.</summary>
    public static IEnumerable<int> GetDependencies(int bundleId)
    {
        for (int id = GetDependFirst(bundleId); id >= 0; id = GetDependNext(id))
            yield return GetDependValue(id);
    }

    sealed class Tables
    {
        public readonly Dictionary<ulong, string> HashToPath = [];
        public readonly Dictionary<ulong, (string Name, int BundleID)> HashToData = [];
        public readonly Dictionary<int, BundleState> BundleStates = [];
        public readonly GraphLinkList<int, int> DependData = new();
        public bool Loaded;
    }
}
