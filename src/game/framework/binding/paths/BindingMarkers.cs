namespace Vorlane.DataBinding;

// Markers for an authoring tool. They have no effect while the game runs.

[AttributeUsage(AttributeTargets.Class)]
public sealed class BinderAttribute : Attribute;

/// <summary>The field is picked from the property names of the object in the field <see cref="propertyName"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PropertyNamePopupAttribute(string propertyName) : Attribute
{
    public readonly string propertyName = propertyName;
}

/// <summary>The field is picked from the converter names.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConverterNamePopupAttribute : Attribute;
