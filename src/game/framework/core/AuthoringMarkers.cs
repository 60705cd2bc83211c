namespace Vorlane;

// Markers that tell an authoring tool how to show a field. They have no effect while the game runs.

[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagAttribute : Attribute;

[AttributeUsage(AttributeTargets.Field)]
public sealed class IgnoreInspectorAttribute : Attribute;

[AttributeUsage(AttributeTargets.Field)]
public sealed class RotationAttribute : Attribute;

[AttributeUsage(AttributeTargets.Field)]
public sealed class SortingLayerAttribute : Attribute;

[AttributeUsage(AttributeTargets.Field)]
public sealed class TagAttribute : Attribute;

[AttributeUsage(AttributeTargets.Field)]
public sealed class WeaponAttributeNameAttribute : Attribute;
