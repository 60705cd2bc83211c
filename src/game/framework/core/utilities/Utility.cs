using System.Buffers.Binary;
using System.Reflection;
using System.Security.Cryptography;

namespace Vorlane;

/// <summary>Identifiers, seeds and access to properties by dotted path.</summary>
public static class Utility
{
    public static Guid GenerateGuid() => Guid.NewGuid();

    public static string GenerateGuidString() => GenerateGuid().ToString();

    /// <summary>Unpredictable, and so not repeatable: what decides play draws from <see cref="Rng"/> instead.</summary>
    public static int GenerateRandomInt32() => BinaryPrimitives.ReadInt32LittleEndian(RandomNumberGenerator.GetBytes(4));

    public static PropertyInfo? FindProperty(Type type, string path)
    {
        PropertyInfo? property = null;
        foreach (var name in path.Split('.'))
        {
            property = Properties.Find(property?.PropertyType ?? type, name);
            if (property is null)
                break;
        }

        return property;
    }

    /// <summary>Reads along a path; a null met on the way gives null.</summary>
    public static object? GetPropertyValue(object obj, string path)
    {
        var (holder, property) = Follow(obj, path);
        return holder is null ? null : property.Read(holder);
    }

    /// <summary>Writes at the end of a path; false when a null is met on the way.</summary>
    public static bool SetPropertyValue(object obj, string path, object? value)
    {
        var (holder, property) = Follow(obj, path);
        if (holder is not null)
            property.Write(holder, value);
        return holder is not null;
    }

    public static MethodInfo? GetMethod(Type type, string name) => type.GetMethod(name);

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    /// <summary>The last property of a path and the object that holds it, walking by declared types.</summary>
    internal static (object? Holder, PropertyInfo Property) Follow(object obj, string path, string? wholePath = null)
    {
        if (obj is null)
            throw new ArgumentException("obj is null");
        if (string.IsNullOrEmpty(path))
            throw new ArgumentException("propertyName is null");

        var names = path.Split('.');
        var holder = (object?)obj;
        var property = Step(obj.GetType(), names[0]);
        foreach (var name in names.AsSpan(1))
        {
            holder = holder is null ? null : property.Read(holder);
            property = Step(property.PropertyType, name);
        }

        return (holder, property);

        PropertyInfo Step(Type type, string name) =>
            Properties.Find(type, name) ?? throw new ArgumentException($"Failed to find property {wholePath ?? path} in {obj}");
    }
}
