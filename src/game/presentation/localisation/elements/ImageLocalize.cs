namespace Vorlane.Tovalin;

/// <summary>Shows the current language's version of a sprite.</summary>
public sealed class ImageLocalize : LocalizedElement<Image>
{
    /// <summary>The sprite's name without its language suffix.</summary>
    public string spriteName = "";

    public bool nativeSize = true;

    protected override void Refresh(Image target)
    {
        if (spriteName is "")
        {
            Log.Warning("SpriteName is null", Object);
        }
        else if (Localization.Instance.GetSprite(spriteName) is { } sprite)
        {
            target.Sprite = sprite;
            if (nativeSize)
                target.SetNativeSize();
        }
    }
}
