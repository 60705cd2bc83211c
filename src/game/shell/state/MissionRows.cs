namespace Vorlane.Tovalin;

/// <summary>One row model for each entry of a mirrored mission dictionary, made and dropped as the entries come and go.</summary>
sealed class MissionRows<TRow>()
{
    public MissionRows(ObservableDictionary<int, MissionMessage> missions, Func<MissionMessage, TRow> createRow) : this() =>
        missions.CollectionChanged += (_, change) => Follow(change, createRow);

    public ObservableList<TRow> List { get; } = [];

    public Dictionary<int, TRow> ByKey { get; } = [];

    void Follow(NotifyCollectionChangedEventArgs change, Func<MissionMessage, TRow> createRow)
    {
        if (change.Action == NotifyCollectionChangedAction.Reset)
        {
            ByKey.Clear();
            List.Clear();
        }

        foreach (var (key, _) in change.Removed<int, MissionMessage>())
        {
            if (ByKey.Remove(key, out var row))
                List.Remove(row);
        }

        foreach (var (key, message) in change.Added<int, MissionMessage>())
            List.Add(ByKey[key] = createRow(message));
    }
}
