namespace Vorlane;

// A delta is the difference between a live collection and its shadow, which holds the entries as they were last written.
public static partial class NetBufferExtension
{
    /// <summary>Messages are compared by identity: one changed in place is updated, a replaced one removed and added.</summary>
    public static void SyncMessageDictionary<TKey, T>(
        IDictionary<TKey, T> live, IDictionary<TKey, T> shadow,
        IDictionary<TKey, T> added, ICollection<TKey> removed, IDictionary<TKey, T> updated)
        where T : class, IMarkable
    {
        SyncEntries(live, shadow, ReferenceEquals, message => message, added, removed);

        foreach (var (key, message) in Sorted(live, entry => entry.Key))
        {
            if (added.ContainsKey(key))
                message.DirtyFlags = -1;
            else if (message.DirtyFlags != 0)
                updated.Add(key, message);
        }
    }

    public static void WriteMessageDictionaryDelta<TKey, T>(
        this NetBuffer buffer, IDictionary<TKey, T> live, IDictionary<TKey, T> shadow)
        where TKey : notnull
        where T : class, IMessage, IMarkable
    {
        List<TKey> removed = [];
        OrderedDictionary<TKey, T> added = [], updated = [];
        SyncMessageDictionary(live, shadow, added, removed, updated);

        buffer.WritePrimitiveCollection(removed);
        buffer.WriteMessageDictionary(added);
        buffer.WriteMessageDictionary(updated);
    }

    public static void ReadMessageDictionaryDelta<TKey, T>(this NetBuffer buffer, IDictionary<TKey, T> target)
        where TKey : notnull
        where T : IMessage, new()
    {
        buffer.ReadEntriesDelta(target, ReadWhole<T>);
        buffer.PopulateMessageDictionary(target);
    }

    /// <summary>Values are compared by their own equality; a changed one is removed and added.</summary>
    public static void SyncDictionary<TKey, T>(
        IDictionary<TKey, T> live, IDictionary<TKey, T> shadow, bool useClone,
        IDictionary<TKey, T> added, ICollection<TKey> removed) =>
        SyncEntries(live, shadow, EqualityComparer<T>.Default.Equals, value => Keep(value, useClone), added, removed);

    public static void WriteDictionaryDelta<TKey, T>(
        this NetBuffer buffer, IDictionary<TKey, T> live, IDictionary<TKey, T> shadow)
        where TKey : notnull => buffer.WriteEntriesDelta(live, shadow, WriteAsObject);

    public static void WritePrimitiveDictionaryDelta<TKey, T>(
        this NetBuffer buffer, IDictionary<TKey, T> live, IDictionary<TKey, T> shadow)
        where TKey : notnull => buffer.WriteEntriesDelta(live, shadow, WriteBoxed);

    public static void ReadDictionaryDelta<TKey, T>(this NetBuffer buffer, IDictionary<TKey, T?> target)
        where TKey : notnull => buffer.ReadEntriesDelta(target, ReadObject<T>);

    public static void ReadPrimitiveDictionaryDelta<TKey, T>(this NetBuffer buffer, IDictionary<TKey, T> target)
        where TKey : notnull => buffer.ReadEntriesDelta(target, ReadBoxedObject<T>);

    /// <summary>Elements are paired by their own order; a pair that is not equal is removed and added.</summary>
    public static void SyncCollection<T>(
        ICollection<T> live, ICollection<T> shadow, bool useClone, ICollection<T> added, ICollection<T> removed)
    {
        added.Clear();
        removed.Clear();
        Compare(live, shadow, item => item, EqualityComparer<T>.Default.Equals, added.Add, removed.Add);

        foreach (var item in removed)
            shadow.Remove(item);
        foreach (var item in added)
            shadow.Add(Keep(item, useClone));
    }

    public static void WriteCollectionDelta<T>(this NetBuffer buffer, ICollection<T> live, ICollection<T> shadow) =>
        buffer.WriteElementsDelta(live, shadow, WriteAsObject);

    public static void WritePrimitiveCollectionDelta<T>(this NetBuffer buffer, ICollection<T> live, ICollection<T> shadow) =>
        buffer.WriteElementsDelta(live, shadow, WriteBoxed);

    public static void ReadCollectionDelta<T>(this NetBuffer buffer, ICollection<T?> target) =>
        buffer.ReadElementsDelta(target, ReadObject<T>);

    public static void ReadPrimitiveCollectionDelta<T>(this NetBuffer buffer, ICollection<T> target) =>
        buffer.ReadElementsDelta(target, ReadBoxedObject<T>);

    static void WriteEntriesDelta<TKey, T>(
        this NetBuffer buffer, IDictionary<TKey, T> live, IDictionary<TKey, T> shadow, Action<NetBuffer, T> writeValue)
        where TKey : notnull
    {
        List<TKey> removed = [];
        OrderedDictionary<TKey, T> added = [];
        SyncDictionary(live, shadow, useClone: true, added, removed);

        buffer.WritePrimitiveCollection(removed);
        buffer.WriteEntries(added, writeValue);
    }

    static void ReadEntriesDelta<TKey, T>(this NetBuffer buffer, IDictionary<TKey, T> target, Func<NetBuffer, T> readValue)
        where TKey : notnull
    {
        foreach (var key in buffer.ReadPrimitiveCollection<TKey>())
            target.Remove(key);
        foreach (var (key, value) in buffer.ReadNewDictionary<TKey, T>(readValue))
            AddReceived(target, key, value);
    }

    static void WriteElementsDelta<T>(
        this NetBuffer buffer, ICollection<T> live, ICollection<T> shadow, Action<NetBuffer, T> write)
    {
        List<T> added = [], removed = [];
        SyncCollection(live, shadow, useClone: true, added, removed);

        buffer.WriteElements(removed, write);
        buffer.WriteElements(added, write);
    }

    static void ReadElementsDelta<T>(this NetBuffer buffer, ICollection<T> target, Func<NetBuffer, T> read)
    {
        var removed = buffer.ReadElements(new List<T>(), read);
        var added = buffer.ReadElements(new List<T>(), read);
        removed.ForEach(item => target.Remove(item));
        added.ForEach(target.Add);
    }

    static void SyncEntries<TKey, T>(
        IDictionary<TKey, T> live, IDictionary<TKey, T> shadow, Func<T, T, bool> same, Func<T, T> keep,
        IDictionary<TKey, T> added, ICollection<TKey> removed)
    {
        Compare(live, shadow, entry => entry.Key, (a, b) => same(a.Value, b.Value), added.Add, entry => removed.Add(entry.Key));

        foreach (var key in removed)
            shadow.Remove(key);
        foreach (var (key, value) in added)
            shadow.Add(key, keep(value));
    }

    /// <summary>Walks both collections in key order and reports what only one holds, or both hold differently.</summary>
    static void Compare<T, TKey>(
        IEnumerable<T> live, IEnumerable<T> shadow, Func<T, TKey> keyOf, Func<T, T, bool> same,
        Action<T> add, Action<T> remove)
    {
        T[] now = Sorted(live, keyOf), before = Sorted(shadow, keyOf);
        for (int n = 0, b = 0; n < now.Length || b < before.Length;)
        {
            int order = n == now.Length ? -1 : b == before.Length ? 1 : OrderOf<TKey>().Compare(keyOf(before[b]), keyOf(now[n]));
            if (order == 0 && same(before[b], now[n]))
            {
                b++;
                n++;
                continue;
            }

            if (order <= 0)
                remove(before[b++]);
            if (order >= 0)
                add(now[n++]);
        }
    }

    static T[] Sorted<T, TKey>(IEnumerable<T> items, Func<T, TKey> keyOf) => [.. items.OrderBy(keyOf, OrderOf<TKey>())];

    /// <summary>Texts are ordered by code unit, so that the bytes of a delta do not depend on the sender's culture.</summary>
    static IComparer<T> OrderOf<T>() => StringComparer.Ordinal as IComparer<T> ?? Comparer<T>.Default;

    static T Keep<T>(T value, bool useClone) =>
        useClone && value is not (null or ValueType or string) ? JsonExtension.Clone(value) : value;
}
