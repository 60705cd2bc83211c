/*
 * Mirrors a collection property as views made by a factory. Bind finds the object that holds the
 * property, listens to it, and calls Follow, which listens to the collection and shows its rows.
 * From then on OnPropertyChanged handles a replaced collection and OnCollectionChanged handles
 * changed rows. Both refresh the optional CollectionView after their work, and Unbind undoes it
 * all.
 */
using System.Collections;

namespace Vorlane.DataBinding;

/// <summary>Keeps one view for each distinct row of a view model's collection.</summary>
public sealed class CollectionBinding : IBinding
{
    readonly string sourcePath;
    readonly string? sourcePropertyName;
    readonly IViewFactory factory;
    /// <summary>
    /// Rows are keys, so they must not be null and must keep their hash code while listed. Rows
    /// that are equal share one view.
    /// </summary>
    readonly Dictionary<object, SceneObject> bindingDictionary = [];

    // How often the rows that occur more than once occur beyond the first time.
    readonly Dictionary<SceneObject, int> viewReferenceCountDictionary = [];

    object? source;
    IEnumerable? itemsSource;

    public CollectionBinding(string sourcePath, IViewFactory factory)
    {
        this.sourcePath = sourcePath;
        this.factory = factory;
        // A bad argument is only logged; sourcePropertyName then stays null, and Bind stops before
        // it reads anything.
        if (factory is null)
            Log.Error("factory is null");
        else if (string.IsNullOrEmpty(sourcePath))
            Log.Error("sourcePath is null");
        else
            sourcePropertyName = BindingUtility.GetPropertyName(sourcePath);
    }

    public bool IsBound => itemsSource is not null;

    public ICollectionView? CollectionView { get; private set; }

    public IReadOnlyDictionary<object, SceneObject> BindingDictionary => bindingDictionary;

    /// <summary>
    /// The view gets the live dictionary and so sees later rows. CollectionBinder calls this before
    /// it adds the binding, so that the first Follow already refreshes it.
    /// </summary>
    public void CreateCollectionView() => CollectionView = new CollectionView(bindingDictionary);

    public void Bind(object source)
    {
        if (source is null)
        {
            Log.Error("source is null");
            return;
        }

        // Drops the handlers and views of the previous source, so binding again does not double
        // them.
        Unbind();
        if (sourcePropertyName is null)
            return;

        if (BindingUtility.GetBindingObject(source, sourcePath) is not { } holder)
        {
            Log.Error("bindingSource is null");
            return;
        }

        switch (BindingUtility.GetPropertyValue(holder, sourcePropertyName))
        {
            case IEnumerable collection:
                // The holder is kept rather than the source passed in, because the holder owns the
                // property and announces its changes.
                this.source = holder;
                (holder as INotifyPropertyChanged)?.PropertyChanged += OnPropertyChanged;
                Follow(collection);
                break;
            case { } value:
                Log.Error("Binding failed, collection source is not IEnumerable object. "
                    + $"source={source}, sourcePath={sourcePath}, collectionSource={value.GetType()}");
                break;
            default:
                Log.Error("Binding failed, collectionObject is null");
                break;
        }
    }

    public void Unbind()
    {
        if (!IsBound)
            return;

        (source as INotifyPropertyChanged)?.PropertyChanged -= OnPropertyChanged;
        // Releases all views and clears itemsSource, which turns IsBound false and makes a second
        // Unbind do nothing.
        Follow(null);
        source = null;
    }

    public override string ToString() => $"CollectionBinding ({GetHashCode():X8})";

    void Follow(IEnumerable? collection)
    {
        (itemsSource as INotifyCollectionChanged)?.CollectionChanged -= OnCollectionChanged;
        ClearViews();
        itemsSource = collection;
        (collection as INotifyCollectionChanged)?.CollectionChanged += OnCollectionChanged;
        AddRows(collection);
        CollectionView?.Refresh();
    }

    void OnPropertyChanged(object sender, string? propertyName)
    {
        if (!BindingUtility.IsExpectedSender(sender, source) || sourcePropertyName is null)
            return;
        // A null name announces all properties, so it counts as a change of this one.
        if (propertyName is not null && propertyName != sourcePropertyName)
            return;

        switch (BindingUtility.GetPropertyValue(sender, sourcePropertyName))
        {
            // The same observable collection reports its own row changes, so only filter and order
            // are redone. Another collection, or a plain one that cannot report changes, is shown
            // afresh below.
            case INotifyCollectionChanged followed when followed == itemsSource:
                CollectionView?.Refresh();
                break;
            case IEnumerable collection:
                Follow(collection);
                break;
            case null:
                Log.Error("OnPropertyChanged failed, collectionObject is null");
                break;
            default:
                Log.Error("OnPropertyChanged failed, collectionObject is not IEnumerable");
                break;
        }
    }

    void OnCollectionChanged(object sender, NotifyCollectionChangedEventArgs change)
    {
        switch (change.Action)
        {
            case NotifyCollectionChangedAction.Add:
                AddRows(change.NewItems);
                break;
            case NotifyCollectionChangedAction.Remove:
                RemoveRows(change.OldItems);
                break;
            case NotifyCollectionChangedAction.Replace:
                RemoveRows(change.OldItems);
                AddRows(change.NewItems);
                // The replacement may have a newly made view, so the order of the whole list is
                // applied again.
                ResetViewOrder(itemsSource);
                break;
            case NotifyCollectionChangedAction.Move:
                // Positions are counted from zero, so the event must carry the whole list and not
                // just the moved rows.
                ResetViewOrder(change.NewItems);
                break;
            case NotifyCollectionChangedAction.Reset:
                ClearViews();
                break;
            default:
                throw NotifyCollectionChangedEventArgs.Unhandled(change.Action);
        }

        // Runs last, so that a Sort set on the view overrides the list order applied above.
        CollectionView?.Refresh();
    }

    void AddRows(IEnumerable? rows)
    {
        foreach (var row in rows ?? Array.Empty<object>())
        {
            // A row listed three times gets its view the first time, then a count of 1 and of 2.
            if (bindingDictionary.TryGetValue(row, out var view))
                viewReferenceCountDictionary[view] = viewReferenceCountDictionary.GetValueOrDefault(view) + 1;
            else
                bindingDictionary.Add(row, factory.Show(row));
        }
    }

    void RemoveRows(IEnumerable? rows)
    {
        foreach (var (row, view) in ViewsOf(rows))
        {
            // Undoes AddRows one occurrence at a time: a count of 2 becomes 1, then the entry
            // goes, and the third removal releases the view.
            if (!viewReferenceCountDictionary.Remove(view, out var repeats))
            {
                bindingDictionary.Remove(row);
                factory.Release(view);
            }
            else if (repeats > 1)
            {
                viewReferenceCountDictionary.Add(view, repeats - 1);
            }
        }
    }

    void ClearViews()
    {
        foreach (var view in bindingDictionary.Values)
            factory.Release(view);
        bindingDictionary.Clear();
        viewReferenceCountDictionary.Clear();
    }

    void ResetViewOrder(IEnumerable? rows)
    {
        foreach (var (position, (_, view)) in ViewsOf(rows).Index())
            view.Transform.SiblingIndex = position;
    }

    /// <summary>
    /// Runs lazily, looking up each row just before the caller handles it, so a batch that removes
    /// the same row twice sees the effect of the first removal. Unknown rows are logged and left
    /// out, and take no position in ResetViewOrder.
    /// </summary>
    IEnumerable<(object Row, SceneObject View)> ViewsOf(IEnumerable? rows)
    {
        foreach (var row in rows ?? Array.Empty<object>())
        {
            if (bindingDictionary.TryGetValue(row, out var view))
                yield return (row, view);
            else
                Log.Error($"Unknown item {row}");
        }
    }
}
