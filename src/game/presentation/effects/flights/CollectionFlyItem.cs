namespace Vorlane.Tovalin;

/// <summary>The view of a collection's element that flies to its slot.</summary>
public sealed class CollectionFlyItem : FlyItem
{
    /// <summary>When the next element may start.</summary>
    public float flyNextTime;

    /// <summary>Means the opposite of its name: when set, the flight follows game time.</summary>
    public bool ignoreTimeScale;

    public bool useScale;
    public Curve scaleCurve = Curve.Linear;

    Timer nextTimer;
    FlyStateType flyState;

    public CollectionFlyItem() => constValue = 1;

    public enum FlyStateType
    {
        None,
        Flying,
    }

    /// <summary>The next element may start.</summary>
    public bool FlyDown { get; set; }

    public void DoFly(Vector3 targetPosition)
    {
        (timer, nextTimer, flyState) = (new(duration), new(flyNextTime), FlyStateType.Flying);
        SetCourse(Transform.Position, targetPosition, RandomHandle());
        Scale(0);
    }

    protected override void OnUpdate()
    {
        if (flyState != FlyStateType.Flying)
            return;

        float seconds = ignoreTimeScale ? Time.Delta : Time.UnscaledDelta;
        nextTimer.Update(seconds);
        Scale(Fly(seconds));

        // Its timers stop with the flight, so a wait longer than the flight would hold the queue for ever.
        FlyDown |= nextTimer.IsEnd || timer.IsEnd;
        if (timer.IsEnd)
            flyState = FlyStateType.None;
    }

    void Scale(float t)
    {
        if (useScale)
            Transform.LocalScale = new(scaleCurve.Evaluate(t));
    }
}
