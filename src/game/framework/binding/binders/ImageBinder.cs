namespace Vorlane.DataBinding;

/// <summary>Shows a sprite, or with a <see cref="SpriteNameConverter"/> the sprite of a name.</summary>
public sealed class ImageBinder : Binder<Image>
{
    public string path = "";
    [ConverterNamePopup] public string converterName = "";
    public bool setNativeSize;

    public Sprite? CurSprite
    {
        set
        {
            Element.Sprite = value;
            if (setNativeSize)
                Element.SetNativeSize();
        }
    }

    protected override void CreateBindings() => Bind(path, this, nameof(CurSprite), converterName);
}

/// <summary>An <see cref="ImageBinder"/> for a sprite in the 3D world.</summary>
public sealed class SpriteRenderBinder : Binder<SpriteRenderer>
{
    public string path = "";
    [ConverterNamePopup] public string converterName = "";

    public Sprite? CurSprite { set => Element.Sprite = value; }

    protected override void CreateBindings() => Bind(path, this, nameof(CurSprite), converterName);
}
