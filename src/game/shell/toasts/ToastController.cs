namespace Vorlane.Tovalin;

/// <summary>A list of short texts, each of which disappears after its own time.</summary>
public sealed class ToastController : ViewModel<ToastController>
{
    public const string BindingName = nameof(ToastController);

    // The items that expired this frame.
    readonly List<ToastItemModel> pendingItemList = [];

    /// <summary>In seconds of game time.</summary>
    public float duration = 2;

    public ObservableList<ToastItemModel> ItemList { get; } = [];

    public void Show(string? text)
    {
        if (!string.IsNullOrEmpty(text) && duration > 1e-6f)
            ItemList.Add(new ToastItemModel(text, duration));
    }

    protected override void OnUpdate()
    {
        foreach (var item in ItemList)
        {
            if ((item.timer -= Time.Delta) < 0)
                pendingItemList.Add(item);
        }

        foreach (var item in pendingItemList)
            ItemList.Remove(item);
        pendingItemList.Clear();
    }

    protected override void OnDestroy()
    {
        ItemList.Clear();
        pendingItemList.Clear();
    }
}

/// <summary>One line of the <see cref="ToastController"/>.</summary>
public sealed class ToastItemModel(string text, float duration) : BindableObject
{
    /// <summary>The seconds left.</summary>
    public float timer = duration;

    public string ItemText { get; set => SetProperty(ref field, value); } = text;

    public string? ItemIcon { get; set => SetProperty(ref field, value); }
}
