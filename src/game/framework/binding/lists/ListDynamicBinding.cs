/*
 * Follows a list but holds views only for the indexes its factory reports. Bind and each change of
 * the list go through CreateCollection, which releases all views, shows the visible rows and lets
 * the factory lay them out. While scrolling, ListDynamicBinder calls UpdateItems and RefreshView
 * instead, which keeps the views still in sight.
 */
using System.Collections;

namespace Vorlane.DataBinding;

/// <summary>Keeps views for only those rows of a long list that its factory reports in sight.</summary>
/// <param name="sourcePath">The name of the source's list property; null when the source itself is the list.</param>
public sealed class ListDynamicBinding(string? sourcePath, IDynamicViewFactory factory) : IBinding
{
    readonly List<Item> pendingList = [];
    readonly Dictionary<int, Item> bindingDictionary = [];
    object? source;
    IList? itemsSource;

    public bool IsBound => itemsSource is not null;

    public int Count => itemsSource?.Count ?? 0;

    public bool BindToProperty => sourcePath is not null;

    public Dictionary<int, Item> BindingDictionary => bindingDictionary;

    public void Bind(object source)
    {
        Unbind();
        if (ListOf(source) is not { } list)
        {
            Log.Error($"Source {source} is not IList object.");
            return;
        }

        this.source = source;
        // Without a path the source is the list itself, and its collection events are enough.
        if (BindToProperty)
            (source as INotifyPropertyChanged)?.PropertyChanged += OnPropertyChanged;
        Follow(list);
    }

    public void Unbind()
    {
        // Tests source and not IsBound, because the property may have turned null while its holder
        // is still listened to.
        if (source is null)
            return;

        (source as INotifyPropertyChanged)?.PropertyChanged -= OnPropertyChanged;
        Follow(null);
        source = null;
    }

    /// <summary>Releases the rows that left the visible range and shows those that entered it.</summary>
    public void UpdateItems()
    {
        if (itemsSource is null)
            return;

        var visible = factory.GetDynamicList();
        foreach (var item in bindingDictionary.Values)
        {
            if (!visible.Contains(item.index))
                pendingList.Add(item);
        }

        // Releasing comes before showing, so the factory can reuse the freed views. When the range
        // moves from 0-4 to 2-6, rows 0 and 1 give up their views, 2 to 4 keep theirs, and 5 and 6
        // are shown.
        ReleasePending();
        foreach (var index in visible)
        {
            if (!bindingDictionary.ContainsKey(index))
                bindingDictionary.Add(index, new Item(factory.Show(itemsSource[index]), index));
        }
    }

    public void ResetItems()
    {
        // Views are kept by index, and after a change an index may stand for another row, so none
        // is carried over.
        ReleaseAll();
        UpdateItems();
    }

    public void CreateCollection()
    {
        ResetItems();
        RefreshView();
    }

    public void ClearCollection()
    {
        ReleaseAll();
        RefreshView();
    }

    public void RefreshView() => factory.RefreshView();

    public override string ToString() => $"ListDynamicBinding ({GetHashCode():X8})";

    IList? ListOf(object holder) => (sourcePath is null ? holder : BindingUtility.GetPropertyValue(holder, sourcePath)) as IList;

    void Follow(IList? list)
    {
        (itemsSource as INotifyCollectionChanged)?.CollectionChanged -= OnCollectionChanged;
        itemsSource = list;
        (list as INotifyCollectionChanged)?.CollectionChanged += OnCollectionChanged;
        CreateCollection();
    }

    void ReleaseAll()
    {
        pendingList.AddRange(bindingDictionary.Values);
        ReleasePending();
    }

    void ReleasePending()
    {
        foreach (var item in pendingList)
        {
            bindingDictionary.Remove(item.index);
            factory.Release(item.view);
        }

        pendingList.Clear();
    }

    void OnCollectionChanged(object sender, NotifyCollectionChangedEventArgs change)
    {
        if (!Enum.IsDefined(change.Action))
            throw NotifyCollectionChangedEventArgs.Unhandled(change.Action);
        CreateCollection();
    }

    // An announcement of all properties does not reach a dynamic list.
    void OnPropertyChanged(object sender, string? propertyName)
    {
        if (!BindingUtility.IsExpectedSender(sender, source) || propertyName != sourcePath)
            return;

        var list = ListOf(sender);
        // The same list reports its own changes. A null or a value that is not an IList empties
        // the display, but the source stays followed for a later list.
        if (list != itemsSource)
            Follow(list);
    }

    public readonly record struct Item(SceneObject view, int index);
}
