namespace Vorlane.Tovalin;

/// <summary>Loads the models of all <see cref="UI3DModelItem"/>s, one at a time, and lends them one camera by turns.</summary>
public sealed class UI3DController : Component
{
    public required Camera targetCamera;

    /// <summary>Holds the models, in front of the camera.</summary>
    public required Transform itemParent;

    /// <summary>The resource folder of the model templates.</summary>
    public string BasePath = "";

    public bool startRender;

    readonly List<UI3DModelItem> pendingLoadItems = [];

    // The items that still have a turn in this cycle, and those that have had theirs.
    readonly List<UI3DModelItem> itemList = [];
    readonly List<UI3DModelItem> swapItemList = [];

    ResourceLoad<Template>? resourceRequest;
    string? requestedName;
    UI3DModelItem? preRenderItem;
    UI3DModelItem? pendingItem;
    int lentInFrame;

    public static UI3DController? Instance => SceneInstance<UI3DController>.FindOrLog();

    /// <summary>Queues the item for its model, or for another one.</summary>
    public void RegisterItem(UI3DModelItem item)
    {
        if (!pendingLoadItems.Contains(item))
            pendingLoadItems.Add(item);
    }

    public void AsyncLoadModelAsset(string templateName)
    {
        if (resourceRequest is null)
            (resourceRequest, requestedName) = (Resources.LoadAsync<Template>($"{BasePath}/{templateName}"), templateName);
    }

    public void AsyncLoadModelAssetFinish()
    {
        var (template, item) = (resourceRequest?.Asset, pendingItem);
        (resourceRequest, pendingItem) = (null, null);

        // An item that was renamed during the load is still first in the queue, and loads again.
        if (item is null || item.TemplateName != requestedName)
            return;

        Forget(item);
        if (template is null)
        {
            Log.Error($"There is no model {BasePath}/{requestedName}", item);
            return;
        }

        var model = template.Build();
        model.Active = false;
        (model.Transform.LocalPosition, model.Transform.LocalScale) = (Vector3.Zero, Vector3.One);
        model.Transform.LocalRotation = Quaternion.Identity;
        item.targetItem = itemParent.Object.Add(model);
        item.IsDirty = true;
        itemList.Add(item);
    }

    /// <summary>Gives the item the camera, which then draws it in every frame until another item's turn.</summary>
    public void RefreshItem(UI3DModelItem item)
    {
        if (!itemList.Contains(item))
            return;

        preRenderItem?.targetItem?.Active = false;
        targetCamera.TargetTexture = item.sourceTexture;
        targetCamera.Object.Active = true;
        item.IsDirty = false;
        item.targetItem?.Active = true;
        (preRenderItem, lentInFrame) = (item, Time.FrameCount);
    }

    /// <summary>Drops the item from every queue, and its model with it.</summary>
    internal void Forget(UI3DModelItem item)
    {
        pendingLoadItems.Remove(item);
        itemList.Remove(item);
        swapItemList.Remove(item);
        item.targetItem?.Active = false;
        item.targetItem?.Destroy();
        item.targetItem = null;
        if (pendingItem == item)
            pendingItem = null;
    }

    protected override void OnCreate() => SceneInstance<UI3DController>.Registered = this;

    protected override void OnUpdate()
    {
        if (resourceRequest is { IsDone: true })
            AsyncLoadModelAssetFinish();
        if (resourceRequest is not null)
            return;

        pendingItem ??= pendingLoadItems.Count > 0 ? pendingLoadItems[0] : null;
        if (pendingItem is { TemplateName.Length: > 0 })
            AsyncLoadModelAsset(pendingItem.TemplateName);
    }

    protected override void OnLateUpdate()
    {
        // A slow machine takes several steps to a picture, and an item keeps the camera until it has been in one.
        if (!startRender || Ui.AwaitsPicture(lentInFrame))
            return;

        if (!itemList.Exists(static item => item.IsDirty))
        {
            itemList.AddRange(swapItemList);
            swapItemList.Clear();
        }

        if (itemList.Find(static item => item.IsDirty) is not { } next)
            return;

        RefreshItem(next);
        itemList.Remove(next);
        swapItemList.Add(next);
    }
}
