namespace Vorlane.Tovalin;

/// <summary>Shows a bound value as the current language writes numbers and dates.</summary>
public sealed class CultureTextBinder : Binder<Text>
{
    public string textSourcePath = "";

    /// <summary>A composite format with the value as argument 0; empty shows the value alone.</summary>
    public string textFormatString = "";

    public string colorSourcePath = "";

    Binding? textBinding;

    public object? Text { set => SetText(value); }

    public void SetText(object? value) => Element.Content =
        string.Format(Localization.Instance.CurrentCulture, textFormatString is "" ? "{0}" : textFormatString, value);

    public void Refresh()
    {
        if (textBinding is { IsBound: true })
            textBinding.UpdateTarget();
    }

    protected override void CreateBindings()
    {
        textBinding = Bind(textSourcePath, this, nameof(Text));
        BindIfSet(colorSourcePath, Element, nameof(Element.color));
        this.Listen(Localization.Instance).LanguageChanged += Refresh;
    }
}
