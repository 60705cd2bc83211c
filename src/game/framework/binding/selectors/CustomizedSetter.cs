namespace Vorlane.DataBinding;

/// <summary>One property of a style, and the value that it gets.</summary>
public sealed record StyleSetter(string targetPath, UnionObject value);

/// <summary>Applies to its target the style of the first entry whose text equals the bound one.</summary>
public sealed class CustomizedSetter : TargetBinder<object>
{
    public string path = "";
    public Style defaultStyle = new();
    public Config[] configs = [];

    public string? StringValue
    {
        set
        {
            if (target is null)
                return;

            foreach (var setter in (Array.Find(configs, config => config.value == value)?.style ?? defaultStyle).setters)
                Apply(setter, target);
        }
    }

    protected override void CreateBindings(object target) => Bind(path, this, nameof(StringValue));

    void Apply(StyleSetter setter, object styled)
    {
        var type = styled.GetType();
        if (Properties.Find(type, setter.targetPath) is not { } property)
            Log.Error($"Invalid propery {setter.targetPath}, targetType={type.Name}", Object);
        else if (setter.value.valueType == UnionObject.ValueType.None)
            Log.Error($"Invalid value type {setter.value.valueType}, targetType={type.Name}", Object);
        else
            property.Write(styled, setter.value.GetBoxedValue());
    }

    public sealed record Style(params StyleSetter[] setters);

    public sealed record Config(string value, Style style);
}
