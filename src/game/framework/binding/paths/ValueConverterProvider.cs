/*
 * Keeps converters in a dictionary by name. The constructor fills it with an instance of each
 * class whose marker asks for automatic registration; others enter through Register and leave
 * through Unregister. GetValueConverter reads the same dictionary and falls back on
 * DefaultConverter, which is held apart and needs no entry.
 */
namespace Vorlane.DataBinding;

/// <summary>The value converters by name.</summary>
public sealed class ValueConverterProvider
{
    static readonly RunLocal<ValueConverterProvider> instance = new(() => new());

    /// <summary>
    /// Static, so the scan runs once, while each provider creates its own instances. Only the
    /// assembly that declares IValueConverter is searched.
    /// </summary>
    static readonly Type[] automaticTypes =
        [.. typeof(IValueConverter).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IValueConverter)) && IsAutomatic(type))];

    readonly Dictionary<string, IValueConverter> converters = [];

    ValueConverterProvider()
    {
        foreach (var type in automaticTypes)
        {
            if (type.IsAssignableTo(typeof(Component)))
                Log.Warning($"Converter {type} is a scene component and cannot register automatically");
            else if (Activator.CreateInstance(type) is IValueConverter converter)
                converters.Add(converter.Name, converter);
        }
    }

    public static ValueConverterProvider Instance => instance.Value;

    public IValueConverter DefaultConverter { get; } = new DefaultConverter();

    public void Register(string name, IValueConverter? converter)
    {
        if (converter is null)
            Log.Warning("Converter is null");
        else if (converters.ContainsKey(name))
            Log.Error($"Converter is already added, sourceName={name}, type={converter.GetType()}");
        else if (IsRegisteredByHand(converter.GetType()))
            converters.Add(name, converter);
    }

    public void Unregister(string name, IValueConverter? converter)
    {
        if (converter is null)
            Log.Warning("Converter is null");
        else if (!converters.ContainsKey(name))
            Log.Error($"Unregistered converter, sourceName={name}, type={converter.GetType()}");
        else if (IsRegisteredByHand(converter.GetType()))
            converters.Remove(name);
    }

    /// <summary>An empty or unknown name gives the default converter.</summary>
    public IValueConverter GetValueConverter(string? name) => converters.GetValueOrDefault(name ?? "", DefaultConverter);

    static ValueConversionAttribute? MarkerOf(Type type) => BindingUtility.GetAttribute<ValueConversionAttribute>(type, true);

    static bool IsAutomatic(Type type) => MarkerOf(type) is { autoRegistration: true };

    static bool IsRegisteredByHand(Type type)
    {
        // A class without the marker throws, while one marked for automatic registration is only
        // logged and refused.
        var marker = MarkerOf(type) ?? throw new ArgumentException($"Converter {type} lacks {nameof(ValueConversionAttribute)}");
        if (marker.autoRegistration)
            Log.Error($"Converter {type} is auto registration");
        return !marker.autoRegistration;
    }
}
