namespace Vorlane.BundleManager;

/// <summary>Collects the result of a bundle build and writes it as a little-endian binary file.</summary>
public sealed class BundleMainfest
{
    readonly Dictionary<string, BundleState> bundleStates = [];
    readonly Dictionary<string, string> pathToBundle = [];
    readonly Dictionary<string, List<string>> bundleDepend = [];

    public void AddPathToBundle(string path, string bundleName) => pathToBundle[path] = bundleName;

    public void AddBundleDepend(string bundleName, string relyBundle)
    {
        bundleDepend.TryAdd(bundleName, []);
        if (!bundleDepend[bundleName].Contains(relyBundle))
            bundleDepend[bundleName].Add(relyBundle);
    }

    /// <summary>Of two states with the same id, the first one stays.</summary>
    public void AddBundleState(IEnumerable<BundleState>? states)
    {
        foreach (var state in states ?? [])
            bundleStates.TryAdd(state.bundleID, state);
    }

    public void Clear()
    {
        bundleStates.Clear();
        pathToBundle.Clear();
        bundleDepend.Clear();
    }

    public bool SaveBytes(string path)
    {
        using var writer = new BinaryWriter(File.Create(path));

        writer.Write(bundleStates.Count);
        foreach (var state in bundleStates.Values)
        {
            WriteName(state.bundleID);
            writer.Write(state.crc);
            writer.Write(state.compressCrc);
            writer.Write(state.version);
            writer.Write(state.size);
            writer.Write((int)state.loadState);
            writer.Write((int)state.storePos);
        }

        writer.Write(pathToBundle.Count);
        foreach (var (assetPath, bundleName) in pathToBundle)
        {
            WriteName(assetPath);
            WriteName(bundleName);
        }

        writer.Write(bundleDepend.Count);
        foreach (var (bundleName, relied) in bundleDepend)
        {
            WriteName(bundleName);
            writer.Write(relied.Count);
            relied.ForEach(WriteName);
        }

        return true;

        // The length counts characters although UTF-8 follows, so a reader has to read characters too.
        void WriteName(string name)
        {
            writer.Write(name.Length);
            writer.Write(name.AsSpan());
        }
    }
}
