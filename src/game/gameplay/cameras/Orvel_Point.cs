namespace Vorlane.Tovalin;

public enum Orvel_ECurveType
{
    EaseInAndOut,
    Linear,
    Custom,
}

public enum Orvel_EAfterLoop
{
    Continue,
    Stop,
}

/// <summary>A control point of a path, in the world. Its curves pace the segment that starts at it.</summary>
public sealed class Orvel_Point(Vector3 position, Quaternion rotation)
{
    public Vector3 position = position;
    public Quaternion rotation = rotation;

    // The handles, as offsets from the point.
    public Vector3 handleprev = -Vector3.UnitZ;
    public Vector3 handlenext = Vector3.UnitZ;

    public Orvel_ECurveType curveTypeRotation = Orvel_ECurveType.EaseInAndOut;
    public Curve rotationCurve = Curve.EaseInOut;
    public Orvel_ECurveType curveTypePosition = Orvel_ECurveType.Linear;
    public Curve positionCurve = Curve.Linear;

    /// <summary>The handles were authored to mirror each other.</summary>
    public bool chained = true;

    internal void ApplyCurveTypes()
    {
        rotationCurve = CurveOf(curveTypeRotation) ?? rotationCurve;
        positionCurve = CurveOf(curveTypePosition) ?? positionCurve;
    }

    static Curve? CurveOf(Orvel_ECurveType type) => type switch
    {
        Orvel_ECurveType.EaseInAndOut => Curve.EaseInOut,
        Orvel_ECurveType.Linear => Curve.Linear,
        _ => null,
    };
}

/// <summary>The colours in which an authoring view draws a path.</summary>
public sealed class Orvel_Visual
{
    public Color pathColor = Color.Green;
    public Color inactivePathColor = Color.Grey;
    public Color frustrumColor = Color.White;
    public Color handleColor = Color.Yellow;
}
