using System.Collections.Concurrent;
using System.Reflection;

namespace Vorlane;

/// <summary>The <see cref="DirtyBitAttribute"/> properties of one message class, found once and shared.</summary>
sealed class MessageLayout
{
    static readonly ConcurrentDictionary<Type, MessageLayout> layouts = new();

    readonly (int Bit, PropertyInfo Property)[] fields;
    readonly Dictionary<string, int> bitsByName;

    MessageLayout(Type type)
    {
        fields =
        [
            .. from property in type.GetProperties()
               from mark in property.GetCustomAttributes<DirtyBitAttribute>()
               orderby mark.Bit
               select (mark.Bit, property),
        ];
        bitsByName = fields.ToDictionary(f => f.Property.Name, f => f.Bit);
    }

    public static MessageLayout Of(Type type) => layouts.GetOrAdd(type, static t => new MessageLayout(t));

    public int BitOf(string propertyName) => bitsByName[propertyName];

    public void Write(NetBuffer buffer, IMessage message, int mask)
    {
        foreach (var (bit, property) in fields)
        {
            // A text is the only kind of field that can be absent (a save may hold null); it travels as the empty one.
            if ((mask & (1 << bit)) != 0)
                buffer.WriteBoxedObject(property.GetValue(message) ?? "");
        }
    }

    public void Read(NetBuffer buffer, IMessage message, int mask)
    {
        foreach (var (bit, property) in fields)
        {
            if ((mask & (1 << bit)) == 0)
                continue;

            // Reflection turns the integer that an enumeration is read as into the property's type.
            object value = buffer.ReadBoxedObject(property.PropertyType);
            property.SetValue(message, value, BindingFlags.DoNotWrapExceptions, binder: null, index: null, culture: null);
        }
    }
}
