namespace Vorlane.Tovalin;

// These annotate the records for a spreadsheet exporter. The running game never reads them.

/// <summary>The caption of a member's spreadsheet column.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class DisplayNameAttribute(string displayName) : Attribute
{
    public string DisplayName => displayName;
}

/// <summary>A note shown on a member's spreadsheet column.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class CommentAttribute(string comment) : Attribute
{
    public string Comment => comment;
}

/// <summary>The member's column is not exported.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class ExcelIgnoreAttribute : Attribute;

/// <summary>Names the type that reworks a table after its export.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExcelPostProcessorAttribute(Type targetType) : Attribute
{
    public Type TargetType => targetType;
}

/// <summary>The exporter does not check cells against this enumeration's names.</summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class IgnoreEnumValidationAttribute : Attribute;
