/*
 * Holds a value in one field per kind, with valueType telling which field counts. GetBoxedValue
 * returns that field as an object and ignores the others, so filling a field has no effect until
 * valueType names its kind.
 */
namespace Vorlane.DataBinding;

/// <summary>One value of a chosen kind, for a style to write into a property.</summary>
public sealed class UnionObject
{
    public enum ValueType { None, Integer, Boolean, Float, String, Color, Vector2, Vector3, Object }

    public ValueType valueType;
    public int intValue;
    public bool boolValue;
    public float floatValue;
    public string? stringValue;
    public Color colorValue;
    public Vector2 vector2Value;
    public Vector3 vector3Value;
    public object? objectValue;

    public object? GetBoxedValue()
    {
        switch (valueType)
        {
            case ValueType.Integer: return intValue;
            case ValueType.Boolean: return boolValue;
            case ValueType.Float: return floatValue;
            case ValueType.String: return stringValue;
            case ValueType.Color: return colorValue;
            case ValueType.Vector2: return vector2Value;
            case ValueType.Vector3: return vector3Value;
            case ValueType.Object: return objectValue;
            // None, the kind of a new object, ends here too. CustomizedSetter tests for None
            // beforehand and leaves the property untouched.
            default:
                Log.Error($"Unsupported value type {valueType}");
                return null;
        }
    }
}
