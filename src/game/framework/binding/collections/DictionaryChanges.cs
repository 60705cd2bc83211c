namespace Vorlane.Tovalin;

/// <summary>Reads the announcements of an <see cref="ObservableDictionary{TKey,TValue}"/> as typed entries.</summary>
public static class DictionaryChanges
{
    /// <summary>The entries of an addition; none for any other kind of change.</summary>
    public static IEnumerable<KeyValuePair<TKey, TValue>> Added<TKey, TValue>(this NotifyCollectionChangedEventArgs change) =>
        change is { Action: NotifyCollectionChangedAction.Add, NewItems: { } items }
            ? items.Cast<KeyValuePair<TKey, TValue>>()
            : [];

    /// <summary>The entries of a removal; none for any other kind of change.</summary>
    public static IEnumerable<KeyValuePair<TKey, TValue>> Removed<TKey, TValue>(this NotifyCollectionChangedEventArgs change) =>
        change is { Action: NotifyCollectionChangedAction.Remove, OldItems: { } items }
            ? items.Cast<KeyValuePair<TKey, TValue>>()
            : [];
}
