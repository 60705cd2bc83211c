/*
 * Wraps Newtonsoft.Json so that callers share one set of conventions for text and binary data. The
 * BSON readers meet in ReadBson, which must be told whether the root is an array. Data must
 * therefore be read by the counterpart of what wrote it: the collection readers for lists and
 * arrays, the plain ones for single objects.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;
using Newtonsoft.Json.Serialization;
using System.Diagnostics.CodeAnalysis;

namespace Vorlane;

/// <summary>Conversion to and from JSON and BSON. Malformed input raises a <see cref="JsonException"/>.</summary>
public static class JsonExtension
{
    static readonly JsonSerializerSettings withTypeNames = new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = new DataTypeBinder(),
    };

    public static string ToJson(object? obj, Formatting format = Formatting.None, params JsonConverter[] converters) =>
        JsonConvert.SerializeObject(obj, format, converters);

    /// <summary>Names the type of every object that is not of its place's declared type.</summary>
    public static string ToJsonWithTypeName(object? obj) => JsonConvert.SerializeObject(obj, withTypeNames);

    /// <summary>
    /// With no target type, objects and arrays come back as JObject and JArray, and plain values as
    /// basic types such as long.
    /// </summary>
    public static object? FromJson(string json) => JsonConvert.DeserializeObject(json);

    public static object? FromJson(string json, Type type) => JsonConvert.DeserializeObject(json, type);

    public static T? FromJson<T>(string json, params JsonConverter[] converters) =>
        JsonConvert.DeserializeObject<T>(json, converters);

    /// <summary>Rebuilds the named types, which must be in <see cref="DataTypes"/>.</summary>
    public static T? FromJsonWithTypeName<T>(string json) => JsonConvert.DeserializeObject<T>(json, withTypeNames);

    /// <summary>
    /// Members that the text does not mention keep their present values, and a list that already
    /// exists is added to instead of replaced.
    /// </summary>
    public static void PopulateFromJson(object obj, string json) => JsonConvert.PopulateObject(json, obj);

    [return: NotNullIfNotNull(nameof(obj))]
    public static byte[]? ToBson(object? obj)
    {
        if (obj is null)
            return null;

        using var stream = new MemoryStream();
        // The inner block closes the writer, which flushes it, before the bytes are taken. That
        // closes the stream as well, but ToArray still works on a closed MemoryStream.
        using (var writer = new BsonDataWriter(stream))
            new JsonSerializer().Serialize(writer, obj);
        return stream.ToArray();
    }

    public static object? FromBson(byte[]? data, Type type) => ReadBson(data, type, rootIsArray: false);

    /// <summary>
    /// A null result becomes the default of T, so null data yields null for a class and a zeroed
    /// value for a struct.
    /// </summary>
    public static T? FromBson<T>(byte[]? data) => FromBson(data, typeof(T)) is T value ? value : default;

    public static object? FromBsonCollection(byte[]? data, Type type) => ReadBson(data, type, rootIsArray: true);

    public static T? FromBsonCollection<T>(byte[]? data) => FromBsonCollection(data, typeof(T)) is T value ? value : default;

    /// <summary>
    /// Stored as an array of key and value pairs, so keys need not become property names. Being an
    /// array at the root, it has to be read back as a collection.
    /// </summary>
    [return: NotNullIfNotNull(nameof(dictionary))]
    public static byte[]? ToBsonDictionary<TKey, TValue>(IDictionary<TKey, TValue>? dictionary) => ToBson(dictionary?.ToArray());

    public static Dictionary<TKey, TValue>? FromBsonDictionary<TKey, TValue>(byte[]? data) where TKey : notnull =>
        FromBsonCollection<KeyValuePair<TKey, TValue>[]>(data)?.ToDictionary();

    /// <summary>A deep copy, made through text.</summary>
    [return: NotNullIfNotNull(nameof(obj))]
    public static T? Clone<T>(T? obj) => FromJson<T>(ToJson(obj));

    static object? ReadBson(byte[]? data, Type type, bool rootIsArray)
    {
        if (data is null)
            return null;

        // The root of BSON data does not say whether it is an object or an array, hence the flag
        // from the caller.
        using var reader = new BsonDataReader(new MemoryStream(data)) { ReadRootValueAsArray = rootIsArray };
        return new JsonSerializer().Deserialize(reader, type);
    }

    sealed class DataTypeBinder : DefaultSerializationBinder
    {
        /// <summary>
        /// Ignores the assembly name and looks up the type name alone; an unregistered name stops
        /// the reading with an exception.
        /// </summary>
        public override Type BindToType(string? assemblyName, string typeName) =>
            DataTypes.Resolve(typeName) ?? throw new JsonSerializationException($"{typeName} is not a registered data type.");
    }
}
