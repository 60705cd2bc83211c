namespace Vorlane.Tovalin;

/// <summary>
/// Shows a collection whose views fly to fixed slots, in turn or all at once. Views beyond the slots stay hidden.
/// </summary>
public sealed class CollectionFlyBinder : Binder, IViewFactory
{
    public string collectionPath = "";

    /// <summary>The slots, by element index.</summary>
    public Transform[] flyConfig = [];

    public required Template viewTemplate;

    /// <summary>Where the views start; the binder's own object unless set.</summary>
    public Transform? container;

    public bool useQueue;
    public bool usePool;

    /// <summary>The slots' group, which closes up around those in use when all fly at once.</summary>
    public LayoutGroup? layoutGroup;

    readonly Queue<CollectionFlyItem> flyItems = [];
    ViewPool? viewPool;
    bool addFlyItemFlag;
    CollectionFlyItem? currentFlyItem;
    int currentIndex;

    public SceneObject CreateViewItem()
    {
        var view = viewPool?.GetViewItem() ?? viewTemplate.Build();
        view.Active = false;
        if (view.GetComponent<CollectionFlyItem>() is { } item)
        {
            item.FlyDown = false;
            flyItems.Enqueue(item);
        }

        addFlyItemFlag = true;
        return (container ?? Transform).Object.Add(view);
    }

    public void ReleaseViewItem(SceneObject view)
    {
        if (viewPool is null)
            view.Destroy();
        else
            viewPool.ReleaseViewItem(view);

        // The current item goes too: released in mid-flight, it would never let the next one start.
        flyItems.Clear();
        (addFlyItemFlag, currentIndex, currentFlyItem) = (false, 0, null);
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
        Add(new CollectionBinding(collectionPath, this));
    }

    protected override void OnUpdate()
    {
        if (!addFlyItemFlag)
            return;

        if (!useQueue)
            FlyAll();
        else if (flyItems.Count == 0)
            (addFlyItemFlag, currentIndex) = (false, 0);
        else if (currentFlyItem is null or { FlyDown: true })
            currentFlyItem = Launch(flyItems.Dequeue(), currentIndex++);
    }

    void FlyAll()
    {
        if (layoutGroup is not null)
        {
            for (int i = 0; i < flyConfig.Length; i++)
                flyConfig[i].Object.Active = i < flyItems.Count;
            Layout.RebuildNow(layoutGroup.RectTransform);
        }

        int slot = 0;
        foreach (var item in flyItems)
            Launch(item, slot++);
        addFlyItemFlag = false;
    }

    CollectionFlyItem? Launch(CollectionFlyItem item, int slot)
    {
        if (slot >= flyConfig.Length)
            return null;

        item.Object.Active = true;
        item.DoFly(flyConfig[slot].Position);
        return item;
    }
}
