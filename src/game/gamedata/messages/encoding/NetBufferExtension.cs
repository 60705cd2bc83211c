using System.Collections.Frozen;
using System.Globalization;

namespace Vorlane;

/// <summary>The payload format on top of <see cref="NetBuffer"/>: dates, boxed values, objects, collections and deltas.</summary>
public static partial class NetBufferExtension
{
    static readonly FrozenDictionary<Type, BoxedForm> boxedForms = new[]
    {
        Form<bool>((b, value) => b.Write(value), b => b.ReadBoolean()),
        Form<byte>((b, value) => b.Write(value), b => b.ReadByte()),
        Form<ushort>((b, value) => b.Write(value), b => b.ReadUInt16()),
        Form<int>((b, value) => b.Write(value), b => b.ReadInt32()),
        Form<uint>((b, value) => b.Write(value), b => b.ReadUInt32()),
        Form<long>((b, value) => b.Write(value), b => b.ReadInt64()),
        Form<float>((b, value) => b.Write(value), b => b.ReadSingle()),
        Form<string>((b, value) => b.Write(value), ReadText),
        Form<DateTime>(Write, ReadDateTime),
        Form<TimeSpan>(Write, ReadTimeSpan),
        Form<ObjectWrapper>(Write, ReadObjectWrapper),
    }.ToFrozenDictionary(form => form.Type);

    /// <summary>Whether a boxed value of the type has a form of its own. Enumerations borrow that of an integer.</summary>
    public static bool IsSerializableType(Type type) => boxedForms.ContainsKey(type);

    /// <summary>Writes the ticks and, in the top two bits, the kind. A local date travels as its UTC instant.</summary>
    public static void Write(this NetBuffer buffer, DateTime date) => buffer.Write(date.ToBinary());

    public static DateTime ReadDateTime(this NetBuffer buffer) => Parse(buffer.ReadInt64(), DateTime.FromBinary, "date");

    public static void Write(this NetBuffer buffer, TimeSpan span) => buffer.Write(span.Ticks);

    public static TimeSpan ReadTimeSpan(this NetBuffer buffer) => new(buffer.ReadInt64());

    public static void WriteEnum(this NetBuffer buffer, Enum value) =>
        buffer.Write(Convert.ToInt32(value, CultureInfo.InvariantCulture));

    public static int ReadEnum(this NetBuffer buffer) => buffer.ReadInt32();

    /// <summary>Reads a text that has to be there: one that is cut short is an error, not an absent text.</summary>
    public static string ReadText(this NetBuffer buffer) =>
        buffer.ReadString() ?? throw new MalformedMessageException("A text is longer than its message");

    public static void WriteBoxedObject(this NetBuffer buffer, object? value)
    {
        ArgumentNullException.ThrowIfNull(value);

        if (value is Enum member)
            buffer.WriteEnum(member);
        else if (boxedForms.TryGetValue(value.GetType(), out var form))
            form.Write(buffer, value);
        else
            throw new ArgumentException($"Failed to find write method for type {value.GetType().Name}");
    }

    /// <summary>Reads a value of the expected type. An enumeration comes back as a plain integer.</summary>
    public static object ReadBoxedObject(this NetBuffer buffer, Type type) =>
        boxedForms.TryGetValue(type.IsEnum ? typeof(int) : type, out var form)
            ? form.Read(buffer)
            : throw new ArgumentException($"Failed to find read method for type {type.Name}");

    public static T ReadBoxedObject<T>(this NetBuffer buffer)
    {
        object value = buffer.ReadBoxedObject(typeof(T));
        return (T)(typeof(T).IsEnum ? Enum.ToObject(typeof(T), value) : value);
    }

    public static void WriteMessage(this NetBuffer buffer, IMessage message) => message.Serialize(buffer);

    public static void ReadMessage(this NetBuffer buffer, IMessage message) => message.Deserialize(buffer);

    static BoxedForm Form<T>(Action<NetBuffer, T> write, Func<NetBuffer, T> read) where T : notnull =>
        new(typeof(T), (buffer, value) => write(buffer, (T)value), buffer => read(buffer));

    /// <summary>Runs a library's parser over received data. Whatever it throws means that the data is bad.</summary>
    static TResult Parse<TData, TResult>(TData data, Func<TData, TResult> parser, string what)
    {
        try
        {
            return parser(data);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            throw new MalformedMessageException($"Invalid {what}: {error.Message}", error);
        }
    }

    sealed record BoxedForm(Type Type, Action<NetBuffer, object> Write, Func<NetBuffer, object> Read);
}
