/*
 * Works on a dictionary that its owner keeps filled. Refresh applies the filter, counts the rows
 * that pass, orders the views if Sort is set, and raises ViewChanged last, so handlers read
 * finished results.
 */
namespace Vorlane.DataBinding;

/// <summary>Hides the views whose rows fail the filter, and orders all of them among their siblings.</summary>
public sealed class CollectionView(IReadOnlyDictionary<object, SceneObject> bindingDictionary) : ICollectionView
{
    readonly List<object> sortingList = [];

    public event Action? ViewChanged;

    public int Count { get; private set; }

    public Predicate<object>? Filter { get; set; }

    public Comparison<object>? Sort { get; set; }

    public void Refresh()
    {
        Count = 0;
        foreach (var (row, view) in bindingDictionary)
        {
            var passes = Filter?.Invoke(row) ?? true;
            BindingUtility.SetSceneObjectActive(view, passes);
            if (passes)
                Count++;
        }

        // Without a comparison the sibling order stays as it was.
        if (Sort is not null)
            Order(Sort);
        ViewChanged?.Invoke();
    }

    void Order(Comparison<object> comparison)
    {
        sortingList.AddRange(bindingDictionary.Keys);
        sortingList.Sort(comparison);
        // Hidden rows take positions too: if the first of two rows is hidden, the second still
        // gets 1.
        foreach (var (position, row) in sortingList.Index())
        {
            bindingDictionary[row].Transform.SiblingIndex = position;
            (row as ICollectionViewItem)?.Index = position;
        }

        sortingList.Clear();
    }
}
