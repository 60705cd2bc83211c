using System.Collections.Concurrent;
using System.Reflection;

namespace Vorlane;

/// <summary>Public properties by name. Each type is inspected once.</summary>
public static class Properties
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, Dictionary<string, PropertyInfo>> tables = new();

    public static PropertyInfo? Find(Type type, string name) => tables.GetOrAdd(type, Inspect).GetValueOrDefault(name);

    /// <summary>Reads the property; an exception of its getter arrives unwrapped.</summary>
    public static object? Read(this PropertyInfo property, object holder) =>
        property.GetValue(holder, BindingFlags.DoNotWrapExceptions, null, null, null);

    /// <summary>Writes the property; null gives a value type its zero.</summary>
    public static void Write(this PropertyInfo property, object holder, object? value) =>
        property.SetValue(holder, value, BindingFlags.DoNotWrapExceptions, null, null, null);

    static Dictionary<string, PropertyInfo> Inspect(Type type)
    {
        var table = new Dictionary<string, PropertyInfo>();
        foreach (var property in Lineage(type).SelectMany(owner => owner.GetProperties(Declared)))
            table.TryAdd(property.Name, property);
        return table;
    }

    // Most derived first, so that a property hides those it redeclares.
    static IEnumerable<Type> Lineage(Type type) =>
        type.IsInterface ? [type, .. type.GetInterfaces()] : type.BaseType is { } parent ? [type, .. Lineage(parent)] : [type];
}
