namespace Vorlane;

/// <summary>Names the property that a dirty-flag field stands behind.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MarkablePropertyAttribute(string attributeName) : Attribute
{
    public string AttributeName => attributeName;
}
