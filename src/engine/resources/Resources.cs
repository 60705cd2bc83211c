using System.Collections.Concurrent;
using System.Text;

namespace Vorlane.Engine;

/// <summary>A text file of the packaged assets.</summary>
public sealed record TextAsset(string Name, string Text)
{
    /// <summary>The content as bytes: the text in UTF-8, unless the asset was made from binary data.</summary>
    public byte[] Bytes { get => field ?? Encoding.UTF8.GetBytes(Text); init; }
}

/// <summary>The packaged resources, by path. A miss gives none; the caller knows whether that is an error.</summary>
public static class Resources
{
    static readonly string[] TextExtensions = [".json", ".txt"];
    static readonly RunLocal<Dictionary<string, object?>> loaded = new(() => []);
    static readonly ConcurrentDictionary<string, Dictionary<string, Lazy<Sprite>>> spritesByFolder = new();

    /// <summary>The names of all packaged sprites.</summary>
    public static IEnumerable<string> SpriteNames => Sprites.Keys;

    static Dictionary<string, Lazy<Sprite>> Sprites => spritesByFolder.GetOrAdd(Application.AssetsFolder, IndexSprites);

    /// <summary>A template or asset of the content catalogue, or a <see cref="TextAsset"/> by its path without extension.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (!loaded.Value.TryGetValue(path, out object? asset))
            loaded.Value[path] = asset = Run.Current.Options.Content.Build(path) ?? ReadText(path);
        return asset as T;
    }

    /// <summary>A live copy of a template that must exist.</summary>
    public static SceneObject Instantiate(string path, Transform? parent = null) =>
        (Load<Template>(path) ?? throw new InvalidOperationException($"There is no template {path}.")).Instantiate(parent);

    /// <summary>Like <see cref="Load{T}"/>, done in the next frame.</summary>
    public static ResourceLoad<T> LoadAsync<T>(string path) where T : class => new(() => Load<T>(path));

    /// <summary>Forgets a loaded asset, so that the next load makes it anew.</summary>
    public static void Unload(string path) => loaded.Value.Remove(path);

    /// <summary>The sprite whose file, in any folder under Sprites, has that name.</summary>
    public static Sprite? LoadSprite(string name) => Sprites.GetValueOrDefault(name)?.Value;

    static TextAsset? ReadText(string path)
    {
        string root = Path.GetFullPath(Application.AssetsFolder) + Path.DirectorySeparatorChar;
        string? file = TextExtensions.Select(extension => Path.GetFullPath(path + extension, root))
            .FirstOrDefault(candidate => candidate.StartsWith(root, StringComparison.Ordinal) && File.Exists(candidate));
        return file is null ? null : new(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file));
    }

    static Dictionary<string, Lazy<Sprite>> IndexSprites(string assetsFolder)
    {
        string folder = Path.Combine(assetsFolder, "Sprites");
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [];
        return files.Where(file => Path.GetExtension(file) is ".svg" or ".png").Order(StringComparer.Ordinal)
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), file => new Lazy<Sprite>(() => Sprite.FromFile(file)));
    }
}

public sealed class ResourceLoad<T> : IOperation where T : class
{
    internal ResourceLoad(Func<T?> load) => Run.Current.Post(() => (Asset, IsDone) = (load(), true));

    public T? Asset { get; private set; }
    public bool IsDone { get; private set; }
    public float Progress => IsDone ? 1 : 0;
}
