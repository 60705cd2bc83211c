namespace Vorlane.DataBinding;

/// <summary>Shows every row of a view model's collection, and lets the view model filter and sort them.</summary>
public sealed class CollectionBinder : RowsBinder
{
    /// <summary>When set, the property that is handed the list's <see cref="ICollectionView"/>.</summary>
    public string collectionViewPath = "";

    CollectionBinding? collectionBinding;

    public ICollectionView? CollectionView => collectionBinding?.CollectionView;

    protected override void Prepare(SceneObject view) => view.Active = true;

    protected override void AddBindings(CollectionBinding rows)
    {
        collectionBinding = rows;
        if (collectionViewPath is not "")
            rows.CreateCollectionView();
        Add(rows);
        if (collectionViewPath is not "")
            BindToSource(collectionViewPath, nameof(CollectionView));
    }
}
