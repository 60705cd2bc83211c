namespace Vorlane.Tovalin.Content;

/// <summary>Writes a value into the text beside it by way of the text tables, and again when the language changes.</summary>
public sealed class Phrase : Component
{
    public string Format { get; init; } = "";

    /// <summary>The key of a text whose {0} takes the value.</summary>
    public string FormatKey { get; init; } = "";

    /// <summary>Whether the value is itself a text key.</summary>
    public bool IsKey { get; init; }

    public object? Value
    {
        get;
        set
        {
            field = value;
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

    void Refresh() => Require<Text>().Content = Value is null ? "" : Write(IsKey ? Localization.Text(Value.ToString()) : Value);

    string Write(object value)
    {
        if (Format != "")
            value = string.Format(Localization.Instance.CurrentCulture, Format, value);
        return FormatKey == "" ? $"{value}" : Localization.Format(FormatKey, value);
    }
}
