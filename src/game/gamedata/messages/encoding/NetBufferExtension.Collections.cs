/*
 * Writes and reads counted collections and dictionaries on the bit stream. The public methods
 * choose how one element is encoded and pass that as a delegate to WriteElements, ReadElements,
 * WriteEntries or ReadEntries, which handle the count and the loop. No type or family marker is
 * written, so the reader must call the counterpart of the method that wrote, with matching type
 * arguments. PopulateMessageDictionary stands apart: it updates messages already held and leaves
 * the other entries alone.
 */
namespace Vorlane;

// Every collection is a 16-bit count and its elements. The three families differ only in the form of an element:
// "Primitive" is a boxed value, "Message" a whole message, and the unmarked one a BSON object.
public static partial class NetBufferExtension
{
    public static void WritePrimitiveCollection<T>(this NetBuffer buffer, ICollection<T> items) =>
        buffer.WriteElements(items, WriteBoxed);

    /// <summary>
    /// A null collection is written as count 0, so the reader cannot tell it from an empty one.
    /// </summary>
    public static void WriteCollection<T>(this NetBuffer buffer, ICollection<T>? items) =>
        buffer.WriteElements(items ?? [], WriteAsObject);

    public static void WriteMessageCollection<T>(this NetBuffer buffer, ICollection<T> items) where T : IMessage =>
        buffer.WriteElements(items, WriteWhole);

    public static void ReadPrimitiveCollection<T>(this NetBuffer buffer, ICollection<T> target) =>
        buffer.ReadElements(target, ReadBoxedObject<T>);

    public static void ReadCollection<T>(this NetBuffer buffer, ICollection<T?> target) =>
        buffer.ReadElements(target, ReadObject<T>);

    public static void ReadMessageCollection<T>(this NetBuffer buffer, ICollection<T> target) where T : IMessage, new() =>
        buffer.ReadElements(target, ReadWhole<T>);

    public static List<T> ReadPrimitiveCollection<T>(this NetBuffer buffer) =>
        buffer.ReadElements(new List<T>(), ReadBoxedObject<T>);

    public static List<T?> ReadCollection<T>(this NetBuffer buffer) => buffer.ReadElements(new List<T?>(), ReadObject<T>);

    public static void WritePrimitiveDictionary<TKey, T>(this NetBuffer buffer, IDictionary<TKey, T> entries) =>
        buffer.WriteEntries(entries, WriteBoxed);

    /// <summary>
    /// The cast gives the empty collection expression a type; a null dictionary thus becomes a
    /// count of 0.
    /// </summary>
    public static void WriteDictionary<TKey, T>(this NetBuffer buffer, IDictionary<TKey, T>? entries) =>
        buffer.WriteEntries<TKey, T>(entries ?? (ICollection<KeyValuePair<TKey, T>>)[], WriteAsObject);

    public static void WriteMessageDictionary<TKey, T>(this NetBuffer buffer, IDictionary<TKey, T> entries)
        where T : IMessage => buffer.WriteEntries(entries, WriteWhole);

    public static void ReadPrimitiveDictionary<TKey, T>(this NetBuffer buffer, IDictionary<TKey, T> target) =>
        buffer.ReadEntries(target, ReadBoxedObject<T>);

    public static void ReadDictionary<TKey, T>(this NetBuffer buffer, IDictionary<TKey, T?> target) =>
        buffer.ReadEntries(target, ReadObject<T>);

    public static void ReadMessageDictionary<TKey, T>(this NetBuffer buffer, IDictionary<TKey, T> target)
        where T : IMessage, new() => buffer.ReadEntries(target, ReadWhole<T>);

    public static Dictionary<TKey, T> ReadPrimitiveDictionary<TKey, T>(this NetBuffer buffer) where TKey : notnull =>
        buffer.ReadNewDictionary<TKey, T>(ReadBoxedObject<T>);

    public static Dictionary<TKey, T?> ReadDictionary<TKey, T>(this NetBuffer buffer) where TKey : notnull =>
        buffer.ReadNewDictionary<TKey, T?>(ReadObject<T>);

    /// <summary>Reads marked fields into messages that the dictionary already holds.</summary>
    public static void PopulateMessageDictionary<TKey, T>(this NetBuffer buffer, IDictionary<TKey, T> target)
        where T : IMessage
    {
        for (int left = buffer.ReadUInt16(); left > 0; left--)
        {
            var key = buffer.ReadBoxedObject<TKey>();
            // The entry's length is not on the wire, so an unknown key cannot be skipped and
            // reading has to stop. Entries before it stay applied.
            if (!target.TryGetValue(key, out var message))
                throw new MalformedMessageException($"Invalid key {key}");
            message.Deserialize(buffer);
        }
    }

    static void WriteBoxed<T>(NetBuffer buffer, T value) => buffer.WriteBoxedObject(value);

    static void WriteAsObject<T>(NetBuffer buffer, T value) => buffer.WriteObject(value);

    /// <summary>
    /// For a MarkableMessage, Serialize writes only the marked fields and then clears the marks, so
    /// writing the same messages again sends none of those fields unless they change in between.
    /// </summary>
    static void WriteWhole<T>(NetBuffer buffer, T message) where T : IMessage => message.Serialize(buffer);

    static T ReadWhole<T>(NetBuffer buffer) where T : IMessage, new()
    {
        // Fields that the sender left unmarked keep the values that the constructor gave them.
        var message = new T();
        message.Deserialize(buffer);
        return message;
    }

    static void WriteElements<T>(this NetBuffer buffer, ICollection<T> items, Action<NetBuffer, T> write)
    {
        // Checked before anything is written, so a refused collection leaves the buffer as it was.
        // A count of 65,535 passes; 65,536 would wrap to 0 in the cast below.
        if (items.Count > ushort.MaxValue)
            throw new ArgumentException("Count exceed max value");

        buffer.Write((ushort)items.Count);
        foreach (var item in items)
            write(buffer, item);
    }

    static TTarget ReadElements<TTarget, T>(this NetBuffer buffer, TTarget target, Func<NetBuffer, T> read)
        where TTarget : ICollection<T>
    {
        // The count is read before the target is cleared, so a buffer too short for it leaves the
        // target untouched. A failure in a later element does not restore the old content: if the
        // third of five fails, the target holds the first two.
        int count = buffer.ReadUInt16();
        target.Clear();
        for (int i = 0; i < count; i++)
            target.Add(read(buffer));
        return target;
    }

    /// <summary>
    /// A dictionary is written as a collection of its pairs, which gives it the same count and
    /// limit as a list, with each key directly before its value.
    /// </summary>
    static void WriteEntries<TKey, T>(
        this NetBuffer buffer, ICollection<KeyValuePair<TKey, T>> entries, Action<NetBuffer, T> writeValue) =>
        buffer.WriteElements(entries, (_, entry) =>
        {
            buffer.WriteBoxedObject(entry.Key);
            writeValue(buffer, entry.Value);
        });

    static void ReadEntries<TKey, T>(this NetBuffer buffer, IDictionary<TKey, T> target, Func<NetBuffer, T> readValue)
    {
        int count = buffer.ReadUInt16();
        target.Clear();
        // Arguments are evaluated from left to right, so the key is read before the value, as
        // WriteEntries wrote them.
        for (int i = 0; i < count; i++)
            AddReceived(target, buffer.ReadBoxedObject<TKey>(), readValue(buffer));
    }

    static Dictionary<TKey, T> ReadNewDictionary<TKey, T>(this NetBuffer buffer, Func<NetBuffer, T> readValue)
        where TKey : notnull
    {
        Dictionary<TKey, T> entries = [];
        buffer.ReadEntries(entries, readValue);
        return entries;
    }

    static void AddReceived<TKey, T>(IDictionary<TKey, T> target, TKey key, T value)
    {
        // A repeated key ends the read instead of replacing the earlier value; the entries added
        // before it remain in the target.
        if (!target.TryAdd(key, value))
            throw new MalformedMessageException($"An item with the same key has already been added. Key: {key}");
    }
}
