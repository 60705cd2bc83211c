/*
 * Wraps a Dictionary and reports each change after making it, so handlers already see the new
 * state. Both Add methods, AddRange and indexer writes to a new key meet in AddAll, which checks
 * the keys before storing anything. Changes end in Announce, which raises PropertyChanged for four
 * names and then CollectionChanged once. Calls that alter nothing, such as removing a missing key
 * or clearing an empty dictionary, announce nothing.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Change = Vorlane.DataBinding.NotifyCollectionChangedAction;

namespace Vorlane.DataBinding;

/// <summary>A dictionary that announces its derived properties, and then the changed key-value pairs.</summary>
public class ObservableDictionary<TKey, TValue> : IDictionary<TKey, TValue>, INotifyCollectionChanged, INotifyPropertyChanged
    where TKey : notnull
{
    public const string CountString = nameof(Count);
    /// <summary>
    /// The usual .NET name for an indexer in property change events, which nameof cannot produce.
    /// </summary>
    public const string IndexerName = "Item[]";
    public const string KeysName = nameof(Keys);
    public const string ValuesName = nameof(Values);

    readonly Dictionary<TKey, TValue> dictionary = [];

    public event NotifyCollectionChangedEventHandler? CollectionChanged;
    public event PropertyChangedEventHandler? PropertyChanged;

    /// <summary>While false, collection events are dropped; properties are still announced.</summary>
    public bool IsNotifying { get; set; } = true;

    public int Count => dictionary.Count;
    public bool IsReadOnly => false;
    public ICollection<TKey> Keys => dictionary.Keys;
    public ICollection<TValue> Values => dictionary.Values;

    /// <summary>
    /// Dictionary implements its pair-based methods explicitly, so they can be called only through
    /// this interface.
    /// </summary>
    ICollection<KeyValuePair<TKey, TValue>> Pairs => dictionary;

    /// <summary>Writing a value equal to the stored one keeps the stored object and announces nothing.</summary>
    public TValue this[TKey key]
    {
        get => dictionary[key];
        set
        {
            // A new key is reported as Add, a known one as Replace. If "a" holds 1, writing 1 is
            // silent, while writing 2 announces the new pair (a, 2) and the old pair (a, 1).
            if (!dictionary.TryGetValue(key, out var previous))
            {
                Add(key, value);
            }
            else if (!Equals(previous, value))
            {
                dictionary[key] = value;
                Announce(new(Change.Replace, KeyValuePair.Create(key, value), KeyValuePair.Create(key, previous)));
            }
        }
    }

    public void Add(TKey key, TValue value) => Add(KeyValuePair.Create(key, value));

    public void Add(KeyValuePair<TKey, TValue> item) => AddAll([item]);

    /// <summary>Adds every pair, or none when one of the keys is taken.</summary>
    public void AddRange(IDictionary<TKey, TValue> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        // An empty range ends here, so no Add event goes out without entries.
        if (items.Count > 0)
            AddAll([.. items]);
    }

    public bool Remove(TKey key)
    {
        if (!dictionary.Remove(key, out var value))
            return false;

        // The value comes from the removal itself, as it can no longer be looked up by now.
        Announce(new(Change.Remove, changedItem: KeyValuePair.Create(key, value)));
        return true;
    }

    /// <summary>Removes by key; the pair's value is not compared.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public void Clear()
    {
        if (Count == 0)
            return;

        dictionary.Clear();
        // Reset carries no pairs, so a handler that needs the cleared ones must have kept them
        // itself.
        Announce(new(Change.Reset));
    }

    public bool ContainsKey(TKey key) => dictionary.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => dictionary.TryGetValue(key, out value);

    /// <summary>
    /// Key and value must both match, unlike in Remove, which goes by the key alone.
    /// </summary>
    public bool Contains(KeyValuePair<TKey, TValue> item) => Pairs.Contains(item);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => Pairs.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void AddAll(KeyValuePair<TKey, TValue>[] pairs)
    {
        // This runs over the whole range before the first pair is stored. Given keys 1 and 2 with
        // 2 already taken, it throws and 1 is not added.
        if (pairs.Any(pair => ContainsKey(pair.Key)))
            throw new ArgumentException("An item with the same key has already been added.");

        foreach (var (key, value) in pairs)
            dictionary.Add(key, value);
        // A range makes one event with all its pairs, not one event per pair.
        Announce(new(Change.Add, items: pairs));
    }

    void Announce(NotifyCollectionChangedEventArgs change)
    {
        // All four names go out for each kind of change, even for Replace, which leaves the count
        // and the keys as they were.
        foreach (var name in (ReadOnlySpan<string>)[CountString, IndexerName, KeysName, ValuesName])
            PropertyChanged?.Invoke(this, name);
        if (IsNotifying)
            CollectionChanged?.Invoke(this, change);
    }
}
