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

    public static bool IsLoaded => tables.Value.m_loaded;

    public static void LoadMainfest() => tables.Value.m_loaded = true;

    public static void ReloadMainfest() => LoadMainfest();

    /// <param name="dependencies">All that the bundle needs, directly or not.</param>
    public static void AddBundle(BundleState state, params ReadOnlySpan<int> dependencies)
    {
        tables.Value.m_bundleState.Add(state.bundleId, state);
        if (state.preload)
            tables.Value.m_preLoadBundle.Add(state);
        foreach (int dependency in dependencies)
            tables.Value.m_dependData.Add(state.bundleId, dependency);
    }

    public static void AddAsset(string path, string nameInBundle, int bundleId) =>
        tables.Value.m_hashToData[GetPathHash(path)] = new(nameInBundle, bundleId);

    /// <summary>The id of a path. The path is remembered as given, so that the id alone is enough to load it.</summary>
    public static ulong GetPathHash(string? path)
    {
        ulong id = ResourceHash.FNVHashForPath(path);
        if (path is not null && !IsAssetBundleResource(id))
            tables.Value.m_hashToPath[id] = path;
        return id;
    }

    public static string? GetHashPath(ulong id) => tables.Value.m_hashToPath.GetValueOrDefault(id);

    public static bool IsAssetBundleResource(ulong id) => tables.Value.m_hashToData.ContainsKey(id);

    public static int GetBundleID(ulong id) => tables.Value.m_hashToData.TryGetValue(id, out var data) ? data.bundleID : NoBundle;

    /// <summary>The asset's name inside its bundle.</summary>
    public static string? GetPathName(ulong id) => tables.Value.m_hashToData.TryGetValue(id, out var data) ? data.name : null;

    public static BundleState GetBundleState(int bundleId) =>
        tables.Value.m_bundleState.GetValueOrDefault(bundleId, new(NoBundle));

    public static List<BundleState> GetPreloadBundleList() => [.. tables.Value.m_preLoadBundle];

    public static int GetDependFirst(int bundleId) => tables.Value.m_dependData.GetFirstID(bundleId);

    public static int GetDependNext(int id) => tables.Value.m_dependData.GetNextID(id);

    public static int GetDependValue(int id) =>
        tables.Value.m_dependData.GetValueByID(id, out int bundleId) ? bundleId : NoBundle;

    /// <summary>The bundles that a bundle needs, the one added last first.</summary>
    public static IEnumerable<int> GetDependencies(int bundleId)
    {
        for (int id = GetDependFirst(bundleId); id >= 0; id = GetDependNext(id))
            yield return GetDependValue(id);
    }

    /// <summary>An asset that a bundle holds: its name inside the bundle, and the bundle.</summary>
    readonly record struct _Data(string name, int bundleID);

    sealed class Tables
    {
        public readonly Dictionary<ulong, string> m_hashToPath = [];
        public readonly Dictionary<ulong, _Data> m_hashToData = [];
        public readonly Dictionary<int, BundleState> m_bundleState = [];
        public readonly GraphLinkList<int, int> m_dependData = new();

        // The bundles that are loaded at the start and kept.
        public readonly List<BundleState> m_preLoadBundle = [];
        public bool m_loaded;
    }
}
