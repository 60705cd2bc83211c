namespace Vorlane;

/// <summary>Lets messages and JSON name this type, and those derived from it. See <see cref="DataTypes"/>.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum)]
public sealed class DataTypeAttribute : Attribute;
