namespace Vorlane.DataBinding;

/// <summary>Colours its graphic by the first entry whose text equals the bound one.</summary>
public sealed class ColorSetter : Binder<Graphic>
{
    public string path = "";

    /// <summary>The colour when no entry matches; unless set, the one that the graphic was authored with.</summary>
    public Color? defaultColor;

    public Config[] configs = [];

    public string? StringValue
    {
        set => Element.color = Array.Find(configs, config => config.value == value)?.color ?? defaultColor ?? Element.color;
    }

    protected override void CreateBindings()
    {
        defaultColor ??= Element.color;
        Bind(path, this, nameof(StringValue));
    }

    public sealed record Config(string value, Color color);
}
