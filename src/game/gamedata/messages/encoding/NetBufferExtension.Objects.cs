namespace Vorlane;

public static partial class NetBufferExtension
{
    /// <summary>Writes a 16-bit length and a BSON document; an absent object is the length 0.</summary>
    public static void WriteObject(this NetBuffer buffer, object? value) => buffer.WriteBson(JsonExtension.ToBson(value));

    public static object? ReadObject(this NetBuffer buffer, Type type) =>
        buffer.LoadBson() is { } document ? Parse(document, data => JsonExtension.FromBson(data, type), type.Name) : null;

    public static T? ReadObject<T>(this NetBuffer buffer) => (T?)buffer.ReadObject(typeof(T));

    /// <summary>Writes the name of the wrapped object's type, then the object as JSON.</summary>
    public static void Write(this NetBuffer buffer, ObjectWrapper wrapper)
    {
        object value = wrapper.obj ?? throw new ArgumentException("The wrapper holds no object", nameof(wrapper));
        buffer.Write(DataTypes.NameOf(value.GetType()));
        buffer.Write(JsonExtension.ToJson(value));
    }

    /// <summary>Reads a wrapped object. The sender names the class, so only a registered data type is ever created.</summary>
    public static ObjectWrapper ReadObjectWrapper(this NetBuffer buffer)
    {
        var type = DataTypes.Resolve(buffer.ReadText()) ?? throw new MalformedMessageException("Not a registered data type");
        return new ObjectWrapper(Parse(buffer.ReadText(), json => JsonExtension.FromJson(json, type), type.Name));
    }

    static void WriteBson(this NetBuffer buffer, ReadOnlySpan<byte> document)
    {
        if (document.Length > ushort.MaxValue)
            throw new ArgumentException("Object exceed max size");

        buffer.Write((ushort)document.Length);
        buffer.Write(document);
    }

    static byte[]? LoadBson(this NetBuffer buffer)
    {
        byte[] document = buffer.ReadBytes(buffer.ReadUInt16());
        if (document.Length == 0)
            return null;

        BsonBounds.Check(document);
        return document;
    }
}
