using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Vorlane.Tovalin;

/// <summary>
/// The bundles under one root, a folder or a web address. The root holds a manifest with one line for each bundle, its name
/// and the SHA-256 of its file, and the bundles as "name.zip". A root is taken whole or not at all.
/// </summary>
public sealed partial class BundleLoader
{
    public const string ManifestFile = "manifest.txt";

    static readonly RunLocal<BundleLoader> instance = new(() => new());

    Dictionary<string, AssetBundle>? bundles;

    public LogMode logMode;

    public enum LogMode { All, JustErrors }

    public static BundleLoader Instance => instance.Value;

    /// <summary>Where a developer serves bundles in the making.</summary>
    public static string DevelopmentServer => AppSettings.GetString("BundleDevelopmentServer");

    public bool HasManifest => bundles is not null;

    // Plain folder names only, so that a manifest cannot point outside its root.
    [GeneratedRegex(@"\A(?<name>[a-z0-9_-]+(/[a-z0-9_-]+)*) (?<hash>[0-9A-Fa-f]{64})\z")]
    private static partial Regex ManifestLine { get; }

    public void Reset() => bundles = null;

    /// <summary>Fetches the manifest and every bundle it lists; <see cref="HasManifest"/> tells whether all were sound.</summary>
    /// <param name="root">Ends with a slash.</param>
    public IEnumerator<Wait> LoadManifest(string root)
    {
        byte[]? fetched = null;
        yield return Wait.For(Fetch(root + ManifestFile, bytes => fetched = bytes));

        var loaded = new Dictionary<string, AssetBundle>();
        var lines = Encoding.UTF8.GetString(fetched ?? [])
            .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        foreach (var line in lines)
        {
            var entry = ManifestLine.Match(line);
            var name = entry.Groups["name"].Value;
            fetched = null;
            if (entry.Success)
                yield return Wait.For(Fetch($"{root}{name}.zip", bytes => fetched = bytes));

            if (Open(fetched, entry.Groups["hash"].Value) is not { } bundle)
            {
                Log.Warning($"Refused the bundles under {root} because of \"{line}\"");
                yield break;
            }

            loaded[name] = bundle;
            if (logMode == LogMode.All)
                Log.Info($"Loaded the bundle {name} from {root}");
        }

        bundles = loaded.Count > 0 ? loaded : null;
    }

    /// <summary>None when there is no such bundle, or no such text in it.</summary>
    public TextAsset? LoadText(string bundleName, string assetName) =>
        bundles?.GetValueOrDefault(bundleName)?.LoadAsset<TextAsset>(assetName);

    static AssetBundle? Open(byte[]? file, string hash)
    {
        if (file is null || !SHA256.HashData(file).SequenceEqual(Convert.FromHexString(hash)))
            return null;

        return AssetBundle.LoadFromMemory(file) is { } bundle && !bundle.AssetNames.Any(LeavesFolder) ? bundle : null;
    }

    static bool LeavesFolder(string name) => name.Contains(':') || name.Split('/', '\\').Any(part => part is "" or "..");

    static IEnumerator<Wait> Fetch(string location, Action<byte[]> receive)
    {
        if (File.Exists(location))
        {
            receive(File.ReadAllBytes(location));
            yield break;
        }

        using var request = Http.Get(location);
        yield return Wait.For(request);
        if (request.Error is null)
            receive(request.Bytes);
    }
}
