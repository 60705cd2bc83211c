namespace Vorlane.DataBinding;

/// <summary>Base of the binders that keep one copy of a template for each row of a view model's collection.</summary>
public abstract class RowsBinder : Binder, IViewFactory
{
    public string collectionPath = "";
    public required Template viewTemplate;

    /// <summary>Where the views go; the binder's own object unless set.</summary>
    public Transform? container;

    public bool usePool;

    ViewPool? viewPool;

    public SceneObject CreateViewItem()
    {
        var view = viewPool?.GetViewItem() ?? viewTemplate.Build();
        Prepare(view);
        return (container ?? Transform).Object.Add(view);
    }

    public virtual void ReleaseViewItem(SceneObject view)
    {
        // It is destroyed only at the end of the frame, and must leave the layout before that.
        view.Active = false;
        if (viewPool is null)
            view.Destroy();
        else
            viewPool.ReleaseViewItem(view);
    }

    protected sealed override void OnStart()
    {
        if (viewTemplate.Build().GetComponent<IDataContext>() is null)
        {
            Log.Error("ViewTemplate need IDataContext component", Object);
            return;
        }

        if (usePool)
            viewPool = ViewPoolManager.Instance?.GetPool(viewTemplate);
        AddBindings(new CollectionBinding(collectionPath, this));
    }

    /// <summary>Readies a new or reused view, before it is put in the container.</summary>
    protected abstract void Prepare(SceneObject view);

    protected virtual void AddBindings(CollectionBinding rows) => Add(rows);
}
