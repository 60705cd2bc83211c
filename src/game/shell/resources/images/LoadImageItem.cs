namespace Vorlane.Tovalin;

/// <summary>Shows the picture at a URL on an image, through the scene's <see cref="LoadImageManager"/>.</summary>
public sealed class LoadImageItem : Component
{
    public Image? imageIcon;

    LoadImageManager? loadManager;

    /// <summary>Only a change made after the item was first enabled starts a load.</summary>
    public string? ImageUrl
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (string.IsNullOrEmpty(value))
                loadManager?.UnregisterItem(this);
            else
                loadManager?.RegisterItem(this);
        }
    }

    protected override void OnEnable() => loadManager ??= LoadImageManager.Instance;

    protected override void OnDisable() => loadManager?.UnregisterItem(this);
}

/// <summary>Binds the URL of the <see cref="LoadImageItem"/> on its object.</summary>
public sealed class LoadImageItemBinder : Binder<LoadImageItem>
{
    public string textSourcePath = "";

    protected override void CreateBindings() => Bind(textSourcePath, Element, nameof(LoadImageItem.ImageUrl));
}
