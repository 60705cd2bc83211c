/*
 * Gathers bundle states, asset paths and dependencies in three dictionaries, which SaveBytes then
 * writes out as three sections in that order. Each section starts with its entry count, so a
 * reader must follow the same order and field widths. Clear empties all three before another build
 * is collected.
 */
namespace Vorlane.BundleManager;

/// <summary>Collects the result of a bundle build and writes it as a little-endian binary file.</summary>
public sealed class BundleMainfest
{
    readonly Dictionary<string, BundleState> m_bundleStates = [];
    readonly Dictionary<string, string> m_pathToBundle = [];
    readonly Dictionary<string, List<string>> m_bundleDepend = [];

    /// <summary>
    /// A path added twice keeps the later bundle, unlike a state, where the first stays.
    /// </summary>
    public void AddPathToBundle(string path, string bundleName) => m_pathToBundle[path] = bundleName;

    public void AddBundleDepend(string bundleName, string relyBundle)
    {
        // The list is made on first use, and a repeated dependency is skipped, so adding A to B
        // twice writes a count of 1.
        m_bundleDepend.TryAdd(bundleName, []);
        if (!m_bundleDepend[bundleName].Contains(relyBundle))
            m_bundleDepend[bundleName].Add(relyBundle);
    }

    /// <summary>Of two states with the same id, the first one stays.</summary>
    public void AddBundleState(IEnumerable<BundleState>? states)
    {
        foreach (var state in states ?? [])
            m_bundleStates.TryAdd(state.bundleID, state);
    }

    public void Clear()
    {
        m_bundleStates.Clear();
        m_pathToBundle.Clear();
        m_bundleDepend.Clear();
    }

    public bool SaveBytes(string path)
    {
        // Replaces an existing file at once; a failed write throws instead of returning false.
        using var writer = new BinaryWriter(File.Create(path));

        writer.Write(m_bundleStates.Count);
        foreach (var state in m_bundleStates.Values)
        {
            WriteName(state.bundleID);
            // After its name a state takes 28 bytes: three fields of 4, the size of 8, and two
            // enums of 4.
            writer.Write(state.crc);
            writer.Write(state.compressCrc);
            writer.Write(state.version);
            writer.Write(state.size);
            writer.Write((int)state.loadState);
            writer.Write((int)state.storePos);
        }

        writer.Write(m_pathToBundle.Count);
        foreach (var (assetPath, bundleName) in m_pathToBundle)
        {
            WriteName(assetPath);
            WriteName(bundleName);
        }

        writer.Write(m_bundleDepend.Count);
        foreach (var (bundleName, relied) in m_bundleDepend)
        {
            WriteName(bundleName);
            writer.Write(relied.Count);
            relied.ForEach(WriteName);
        }

        return true;

        // The length counts characters although UTF-8 follows, so a reader has to read characters too.
        void WriteName(string name)
        {
            // For "é" this writes 1, and two bytes of text follow.
            writer.Write(name.Length);
            writer.Write(name.AsSpan());
        }
    }
}
