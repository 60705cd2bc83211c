namespace Vorlane.Tovalin;

/// <summary>
/// Shows a collection whose views fly to fixed slots, in turn or all at once. Views beyond the slots stay hidden.
/// </summary>
public sealed class CollectionFlyBinder : RowsBinder
{
    /// <summary>The slots, by element index.</summary>
    public Transform[] flyConfig = [];

    public bool useQueue;

    /// <summary>The slots' group, which closes up around those in use when all fly at once.</summary>
    public LayoutGroup? layoutGroup;

    readonly Queue<CollectionFlyItem> flyItems = [];
    bool addFlyItemFlag;
    CollectionFlyItem? currentFlyItem;
    int currentIndex;

    public override void ReleaseViewItem(SceneObject view)
    {
        base.ReleaseViewItem(view);

        // The current item goes too: released in mid-flight, it would never let the next one start.
        flyItems.Clear();
        (addFlyItemFlag, currentIndex, currentFlyItem) = (false, 0, null);
    }

    protected override void Prepare(SceneObject view)
    {
        view.Active = false;
        if (view.GetComponent<CollectionFlyItem>() is { } item)
        {
            item.FlyDown = false;
            flyItems.Enqueue(item);
        }

        addFlyItemFlag = true;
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
