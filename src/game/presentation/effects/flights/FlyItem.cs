namespace Vorlane.Tovalin;

/// <summary>What the flying objects share: a timed flight that leaves along a handle and curves into its target.</summary>
public abstract class FlyItem : Component
{
    public float duration;

    /// <summary>The range from which the handle's x is drawn.</summary>
    public Vector2 handleInRange = new(-1, 1);

    /// <summary>The handle's y.</summary>
    public float constValue;

    protected Timer timer;

    Vector3 startPosition;
    Vector3 targetPosition;
    Vector3 currentHandleIn;

    protected Vector3 RandomHandle() => new(Rng.Range(handleInRange.X, handleInRange.Y), constValue, 0);

    protected void SetCourse(Vector3 start, Vector3 target, Vector3 handleIn)
    {
        (startPosition, targetPosition, currentHandleIn) = (start, target, handleIn);
        Transform.Position = start;
    }

    /// <summary>Moves on along the curve, and gives the share of the flight that is done.</summary>
    protected float Fly(float seconds)
    {
        timer.Update(seconds);
        float t = timer.NormalizedTime;
        Transform.Position =
            BezierCurvy.Bezier(startPosition + currentHandleIn, startPosition, targetPosition, targetPosition, t);
        return t;
    }
}
