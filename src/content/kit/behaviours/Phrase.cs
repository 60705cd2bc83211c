/*
 * Keeps the raw value and rebuilds the whole text from it whenever the value or the language
 * changes.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>Writes a value into the text beside it by way of the text tables, and again when the language changes.</summary>
public sealed class Phrase(Source source) : Component
{
    public string FormatKey => source.FormatKey;

    public object? Value
    {
        get;
        set
        {
            field = value;
            // An initializer can set Value before the component has an object; OnCreate writes it
            // then.
            if (Object is not null)
                Refresh();
        }
    }

    protected override void OnCreate()
    {
        var localization = Localization.Instance;
        localization.LanguageChanged += Refresh;
        Own(() => localization.LanguageChanged -= Refresh);
        Refresh();
    }

    void Refresh() => Require<Text>().Content = Value is null ? "" : Write(Value);

    string Write(object value)
    {
        if (source.Kind == SourceKind.BoundKey)
            value = Localization.Text(value.ToString());
        // Comes before the translated format: with {0:N0}, 1234567 becomes 1,234,567 in an English
        // culture, and that string is what FormatKey's text receives.
        if (source.Format != "")
            value = string.Format(Localization.Instance.CurrentCulture, source.Format, value);
        return source.FormatKey == "" ? $"{value}" : Localization.Format(source.FormatKey, value);
    }
}
