namespace Vorlane.Tovalin;

/// <summary>Gives a text element the current language's style, and leaves its words alone.</summary>
public sealed class TextStyleLocalize : LocalizedElement<Text>
{
    public TextStyle? textStyle;

    protected override void OnStart()
    {
        if (textStyle is null)
            Log.Error("Text style is null", Object);
        base.OnStart();
    }

    protected override void Refresh(Text target) => textStyle?.ApplyStyle(target);
}
