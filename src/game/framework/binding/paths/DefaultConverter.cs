/*
 * Uses one conversion for both directions, so a value returning from the screen follows the same
 * rules.
 */
using System.Globalization;

namespace Vorlane.DataBinding;

/// <summary>Converts between numbers, booleans and text, and passes on whatever already fits.</summary>
[ValueConversion]
public sealed class DefaultConverter : IValueConverter
{
    public string Name => nameof(DefaultConverter);

    public object? Convert(object? value, Type targetType)
    {
        if (value is null)
            return null;

        ArgumentNullException.ThrowIfNull(targetType);
        // The invariant culture reads "1.5" as 1.5 on every machine; text that is no number throws
        // a FormatException.
        return targetType.IsInstanceOfType(value)
            ? value
            : System.Convert.ChangeType(value, targetType, CultureInfo.InvariantCulture);
    }

    public object? ConvertBack(object? value, Type sourceType) => Convert(value, sourceType);
}
