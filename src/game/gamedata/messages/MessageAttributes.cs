namespace Vorlane;

/// <summary>Gives a property of a <see cref="MarkableMessage"/> its dirty bit, which is also its place on the wire.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class DirtyBitAttribute(int bit) : Attribute
{
    public int Bit => bit;
}

/// <summary>Declares whether a message class's properties announce their changes and keep dirty bits.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class MessageCodeGenerationAttribute(bool notifyPropertyChangedEnabled, bool markableEnabled) : Attribute
{
    public bool NotifyPropertyChangedEnabled => notifyPropertyChangedEnabled;

    public bool MarkableEnabled => markableEnabled;
}

/// <summary>Declares the type that the property over a field exposes.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MessagePropertyTypeAttribute(Type type) : Attribute
{
    public Type PropertyType => type;
}

/// <summary>Declares that a class or member belongs in a message.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MessageSerializableAttribute : Attribute;

/// <summary>Declares that a member stays out of its message.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MessageIgnoreAttribute : Attribute;
