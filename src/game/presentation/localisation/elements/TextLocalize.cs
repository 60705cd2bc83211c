/*
 * Looks up its key at start and after each language change, and applies the optional style only
 * when a text was found.
 */
namespace Vorlane.Tovalin;

/// <summary>Fills a text element from a text key.</summary>
public sealed class TextLocalize : LocalizedElement<Text>
{
    public string key = "";
    public TextStyle? textStyle;

    protected override void Refresh(Text target)
    {
        if (key is "")
        {
            Log.Warning("Key is empty", Object);
        }
        else if (Localization.Instance.Get(key) is { Length: > 0 } text)
        {
            target.Content = text;
            textStyle?.ApplyStyle(target);
        }
        else
        {
            // Also reached when the key exists but its text is empty; the old content stays.
            Log.Warning($"Invalid key {key}", Object);
        }
    }
}
