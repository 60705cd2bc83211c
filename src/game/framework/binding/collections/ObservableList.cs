/*
 * Wraps a List<T> and tells listeners about its changes. Each mutator alters the inner list first
 * and then calls Announce, so handlers see the new state. Single-row calls funnel into broader
 * ones: Add goes through Insert, and Remove through RemoveAt to RemoveRange, so one change gives
 * one announcement.
 */
using System.Collections;
using Change = Vorlane.DataBinding.NotifyCollectionChangedAction;

namespace Vorlane.DataBinding;

/// <summary>A list that announces each change, and then its count.</summary>
public partial class ObservableList<T> : IList<T>, IReadOnlyList<T>, INotifyCollectionChanged, INotifyPropertyChanged
{
    public const string CountString = nameof(Count);

    readonly List<T> list = [];

    public event NotifyCollectionChangedEventHandler? CollectionChanged;
    public event PropertyChangedEventHandler? PropertyChanged;

    /// <summary>While false, collection events are dropped; the count is still announced.</summary>
    public bool IsNotifying { get; set; } = true;

    public int Count => list.Count;

    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => list[index];
        set
        {
            var previous = list[index];
            list[index] = value;
            // Announced even when the new value equals the previous one.
            Announce(new(Change.Replace, value, previous));
        }
    }

    public void Add(T item) => Insert(Count, item);

    public void Insert(int index, T item)
    {
        list.Insert(index, item);
        Announce(new(Change.Add, changedItem: item));
    }

    public void AddRange(IEnumerable<T> items)
    {
        // Copied first, so a lazy sequence is enumerated just once and the list can be added to
        // itself.
        List<T> added = [.. items];
        list.AddRange(added);
        Announce(new(Change.Add, items: added));
    }

    public bool Remove(T item)
    {
        var index = IndexOf(item);
        if (index >= 0)
            RemoveAt(index);
        return index >= 0;
    }

    /// <summary>
    /// An index equal to Count is refused here by name; a negative one passes this test and is
    /// refused by GetRange.
    /// </summary>
    public void RemoveAt(int index) =>
        RemoveRange(index < Count ? index : throw new ArgumentOutOfRangeException(nameof(index)), 1);

    public void RemoveRange(int index, int count)
    {
        // Taken before the removal, because the event must carry the rows that are about to go. A
        // bad range throws here, with nothing changed.
        var removed = GetRange(index, count);
        list.RemoveRange(index, count);
        Announce(new(Change.Remove, items: removed));
    }

    public void Clear()
    {
        list.Clear();
        NotifyCollectionReset();
    }

    public void Sort(Comparison<T> comparison) => Sort(Comparer<T>.Create(comparison));

    public void Sort(IComparer<T>? comparer = null)
    {
        list.Sort(comparer);
        NotifyCollectionMove();
    }

    /// <summary>
    /// Hands over the whole list in its new order, so a listener can take each row's place from its
    /// position.
    /// </summary>
    public void NotifyCollectionMove() => Announce(new(Change.Move, items: list));

    public void NotifyCollectionReset() => Announce(new(Change.Reset));

    public int IndexOf(T item) => list.IndexOf(item);

    public bool Contains(T item) => list.Contains(item);

    public List<T> GetRange(int index, int count) => list.GetRange(index, count);

    public void CopyTo(T[] array, int arrayIndex) => list.CopyTo(array, arrayIndex);

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void Announce(NotifyCollectionChangedEventArgs change)
    {
        if (IsNotifying)
            CollectionChanged?.Invoke(this, change);
        PropertyChanged?.Invoke(this, CountString);
    }
}
