using System.IO.Compression;

namespace Vorlane.Engine;

/// <summary>
/// An archive of assets that is delivered apart from the game: a zip file of texts (.json, .txt) and pictures (.png). An asset
/// is named by its path in the archive, without the extension and in any case.
/// </summary>
public sealed class AssetBundle
{
    /// <summary>After the assets folder, marks a path as lying inside the installed package.</summary>
    const string PackageMarker = "!assets/";

    const int MaxUnpackedBytes = 256 << 20;

    readonly Dictionary<string, object> assets = new(StringComparer.OrdinalIgnoreCase);

    AssetBundle(ZipArchive archive)
    {
        long room = MaxUnpackedBytes;
        foreach (var entry in archive.Entries)
        {
            if (entry.Length < 0 || (room -= entry.Length) < 0)
                throw new InvalidDataException("The bundle is too large.");
            if (ReadAsset(entry) is { } asset)
                assets[Path.ChangeExtension(entry.FullName, null)] = asset;
        }
    }

    public IEnumerable<string> AssetNames => assets.Keys;

    /// <summary>None when the file is missing or is no bundle.</summary>
    public static AssetBundle? LoadFromFile(string path) => Open(() => File.OpenRead(path.Replace(PackageMarker, "/")));

    /// <summary>None when the bytes are no bundle.</summary>
    public static AssetBundle? LoadFromMemory(byte[] bytes) => Open(() => new MemoryStream(bytes));

    /// <summary>A <see cref="TextAsset"/> or a <see cref="Sprite"/>.</summary>
    public T? LoadAsset<T>(string name) where T : class => assets.GetValueOrDefault(name) as T;

    /// <summary>Like <see cref="LoadAsset{T}"/>, done in the next frame.</summary>
    public ResourceLoad<T> LoadAssetAsync<T>(string name) where T : class => new(() => LoadAsset<T>(name));

    /// <summary>Empties the bundle. Assets already taken from it stay usable.</summary>
    public void Unload() => assets.Clear();

    static AssetBundle? Open(Func<Stream> open)
    {
        try
        {
            using var stream = open();
            using var archive = new ZipArchive(stream);
            return new AssetBundle(archive);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static object? ReadAsset(ZipArchiveEntry entry)
    {
        var bytes = new byte[entry.Length];
        using (var stream = entry.Open())
            stream.ReadExactly(bytes);

        string name = Path.GetFileNameWithoutExtension(entry.Name);
        return Path.GetExtension(entry.Name) switch
        {
            ".json" or ".txt" => new TextAsset(name, new StreamReader(new MemoryStream(bytes)).ReadToEnd()),
            ".png" when ImageTexture.FromEncoded(bytes) is { } texture => new Sprite(name, texture),
            _ => null,
        };
    }
}
