namespace Vorlane.DataBinding;

/// <summary>Shows one copy of a template for each row of a view model's collection.</summary>
public sealed class CollectionBinder : Binder, IViewFactory
{
    public string collectionPath = "";

    /// <summary>When set, the property that is handed the list's <see cref="ICollectionView"/>.</summary>
    public string collectionViewPath = "";

    public required Template viewTemplate;

    /// <summary>Where the views go; the binder's own object unless set.</summary>
    public Transform? container;

    public bool usePool;

    CollectionBinding? collectionBinding;
    ViewPool? viewPool;

    public ICollectionView? CollectionView => collectionBinding?.CollectionView;

    public SceneObject CreateViewItem()
    {
        var view = viewPool?.GetViewItem() ?? viewTemplate.Build();
        view.Active = true;
        return (container ?? Transform).Object.Add(view);
    }

    public void ReleaseViewItem(SceneObject view)
    {
        // It is destroyed only at the end of the frame, and must leave the layout before that.
        view.Active = false;
        if (viewPool is null)
            view.Destroy();
        else
            viewPool.ReleaseViewItem(view);
    }

    protected override void OnStart()
    {
        if (viewTemplate.Build().GetComponent<IDataContext>() is null)
        {
            Log.Error("ViewTemplate need IDataContext component", Object);
            return;
        }

        if (usePool)
            viewPool = ViewPoolManager.Instance?.GetPool(viewTemplate);
        collectionBinding = new CollectionBinding(collectionPath, this);
        if (collectionViewPath is not "")
            collectionBinding.CreateCollectionView();

        Add(collectionBinding);
        if (collectionViewPath is not "")
            BindToSource(collectionViewPath, nameof(CollectionView));
    }
}
