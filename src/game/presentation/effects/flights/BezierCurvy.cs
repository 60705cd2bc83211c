namespace Vorlane.Tovalin;

/// <summary>The cubic curve that every flight follows. As a component it only describes one, for tuning by hand.</summary>
public sealed class BezierCurvy : Component
{
    public Vector3 handleIn;
    public Vector3 handleOut;
    public float handleInScale;
    public Transform? target;
    public Transform? source;

    /// <summary>The point at <paramref name="f"/> on the way from P0 to P1, with the control points T0 and T1.</summary>
    public static Vector3 Bezier(Vector3 T0, Vector3 P0, Vector3 P1, Vector3 T1, float f)
    {
        float rest = 1 - f;
        return rest * rest * rest * P0 + 3 * rest * rest * f * T0 + 3 * rest * f * f * T1 + f * f * f * P1;
    }
}
