using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Vorlane.Tovalin;

/// <summary>
/// Reads the tables under Assets/Data into typed objects, each once. Callers share them and must not change them.
/// </summary>
public sealed class DataManager(DataManager.FileFormat fileFormat = DataManager.FileFormat.Json)
{
    public enum FileFormat
    {
        Json,
        Bson,
        Binary,
    }

    public const string BaseDirectory = "Data";

    static readonly RunLocal<DataManager> instance = new(() => new());

    readonly StringEnumConverter stringEnumConverter = new();

    // A table that was not found is kept as null, so that it is looked for and reported only once.
    readonly Dictionary<string, object?> dataDictionary = [];

    public static DataManager Instance => instance.Value;

    public T? Load<T>(string path) where T : class => (T?)Load(path, typeof(T));

    /// <summary>The table at a path such as "Common/Level"; none when it is missing or was loaded as another type.</summary>
    public object? Load(string path, Type type)
    {
        if (!dataDictionary.TryGetValue(path, out object? data))
            return dataDictionary[path] = LoadFromResources(path, type);

        if (data is null || data.GetType() == type)
            return data;

        Log.Error($"Type not match, loaded={data.GetType().FullName}, expected={type.FullName}");
        return null;
    }

    /// <summary>Reads a private copy, past the cache.</summary>
    public object? LoadFromResources(string path, Type type)
    {
        string resourcePath = $"{BaseDirectory}/{path}";
        if (Resources.Load<TextAsset>(resourcePath) is not { } asset)
        {
            Log.Error($"File {resourcePath} is not found.");
            return null;
        }

        Resources.Unload(resourcePath);
        return Deserialize(asset, type);
    }

    /// <inheritdoc cref="LoadFromResources"/>
    public object? LoadData(string path, Type type) => LoadFromResources(path, type);

    public object? Deserialize(TextAsset asset, Type type) => fileFormat switch
    {
        FileFormat.Json => JsonConvert.DeserializeObject(asset.Text, type, stringEnumConverter),
        FileFormat.Bson => JsonExtension.FromBson(asset.Bytes, type),
        _ => throw new NotSupportedException("Unsupported FileFormat"),
    };

    /// <summary>Puts a newer copy of a table in place of the packaged one. It must come before the table's first use.</summary>
    public void PreLoad(string path, Type type, TextAsset asset)
    {
        object? data = Deserialize(asset, type);
        if (dataDictionary.ContainsKey(path))
            Log.Warning($"Replace data {path}");
        dataDictionary[path] = data;
    }
}
