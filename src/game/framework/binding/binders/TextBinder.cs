using System.Globalization;

namespace Vorlane.DataBinding;

/// <summary>Shows any value as text.</summary>
public sealed class TextBinder : Binder<Text>
{
    public string path = "";

    /// <summary>A composite format with the value as argument 0; empty shows the value alone.</summary>
    public string formatString = "";

    public object? Text
    {
        set => Element.Content = formatString is "" && value is string text
            ? text
            : string.Format(CultureInfo.InvariantCulture, formatString is "" ? "{0}" : formatString, value);
    }

    protected override void CreateBindings() => Bind(path, this, nameof(Text));
}
