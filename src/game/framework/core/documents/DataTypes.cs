using System.Collections.Frozen;

namespace Vorlane;

/// <summary>
/// The types that a name read from a message or from JSON may stand for: plain values and the game's types marked
/// <see cref="DataTypeAttribute"/>. The name comes from outside, so it never reaches the runtime's type loader.
/// </summary>
public static class DataTypes
{
    static readonly Type[] plainValues =
    [
        typeof(bool), typeof(byte), typeof(sbyte), typeof(short), typeof(ushort), typeof(int), typeof(uint), typeof(long),
        typeof(ulong), typeof(float), typeof(double), typeof(string), typeof(DateTime), typeof(TimeSpan), typeof(Guid),
    ];

    static readonly FrozenDictionary<string, Type> byFullName = typeof(DataTypes).Assembly.GetTypes()
        .Where(type => type is { IsAbstract: false, ContainsGenericParameters: false })
        .Where(type => type.IsDefined(typeof(DataTypeAttribute), inherit: true))
        .Concat(plainValues)
        .ToFrozenDictionary(type => type.ToString());

    /// <summary>The name under which a type travels: its full name, then its module.</summary>
    public static string NameOf(Type type) => $"{type.FullName}, {type.Assembly.GetName().Name}";

    /// <summary>The registered type of that name, or null. The module is ignored: a peer may keep its types elsewhere.</summary>
    public static Type? Resolve(string name) => byFullName.GetValueOrDefault(name.Split(',', 2)[0].Trim());
}
