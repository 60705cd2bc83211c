namespace Vorlane.DataBinding;

/// <summary>Turns the sprite names of view models into sprites, for the binders that ask for it by name.</summary>
[ValueConversion]
public sealed class SpriteNameConverter : Component, IValueConverter
{
    public string converterName = nameof(SpriteNameConverter);

    /// <summary>Where names are looked up; among all packaged sprites unless set.</summary>
    public SpriteTable? spriteTable;

    public Sprite? missingSprite;
    public Sprite? nullSprite;
    public Sprite? emptySprite;

    string IValueConverter.Name => converterName;

    public object? Convert(object? value, Type targetType) => value?.ToString() switch
    {
        null => nullSprite,
        "" => emptySprite,
        var name => (spriteTable is null ? Resources.LoadSprite(name) : spriteTable.GetSprite(name)) ?? Missing(name),
    };

    public object? ConvertBack(object? value, Type sourceType) => ((Sprite?)value)?.Name;

    protected override void OnCreate() => ValueConverterProvider.Instance.Register(converterName, this);

    protected override void OnDestroy() => ValueConverterProvider.Instance.Unregister(converterName, this);

    Sprite? Missing(string name)
    {
        BindingFaults.Report($"There is no sprite \"{name}\"");
        return missingSprite;
    }
}
