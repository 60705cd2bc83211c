namespace Vorlane.DataBinding;

/// <summary>Converts a value on its way between a view model and a screen element.</summary>
public interface IValueConverter
{
    string Name { get; }

    object? Convert(object? value, Type targetType);

    object? ConvertBack(object? value, Type sourceType);
}

/// <summary>Marks a converter class; every one carries it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ValueConversionAttribute : Attribute
{
    /// <summary>The registry creates the converter itself, and refuses to register it by hand.</summary>
    public bool autoRegistration;
}
