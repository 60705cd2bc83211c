namespace Vorlane.DataBinding;

/// <summary>Lets a view model filter and order the views of one of its lists.</summary>
public interface ICollectionView
{
    event Action? ViewChanged;

    /// <summary>The rows that passed the filter at the last refresh.</summary>
    int Count { get; }

    Predicate<object>? Filter { get; set; }

    Comparison<object>? Sort { get; set; }

    void Refresh();
}

/// <summary>A row that is told its position after sorting.</summary>
public interface ICollectionViewItem
{
    int Index { get; set; }
}
