/*
 * Moves an icon through Prepare, Delay and Flying, with one timer serving all three. OnUpdate
 * advances the timer, and a change of FlyState runs Enter, which restarts it with the new state's
 * length. UIFlyItemBinder sets the duration and delay before it calls StartFlyingFromUI2UI, as
 * Enter reads them when their states begin. On arrival the callback runs, the object is hidden or
 * destroyed, and the state returns to None, where updates do nothing.
 */
namespace Vorlane.Tovalin;

/// <summary>One icon of a burst: it spins where it is, waits for its turn, and flies.</summary>
public sealed class UIFlyItem : FlyItem
{
    /// <summary>Means the opposite of its name: when set, the spin and the flight follow game time.</summary>
    public bool unscaledTime;

    public bool onlyDisable;
    public float holdTime;
    /// <summary>
    /// Spaces out a burst: the binder sets index * holdSpan, so with a span of 0.1 icon 3 waits 0.3
    /// seconds.
    /// </summary>
    public float delayTime;
    public float torqueForce;
    public bool enableScale;
    public Vector3 targetScale = Vector3.One;
    public Vector3 scaleOffset;
    public bool enableRotation;
    public Quaternion targetRotation = Quaternion.Identity;
    public Image? icon;
    public string valueConverterName = "";

    /// <summary>Its index in the burst.</summary>
    public float indexOffset;

    public Action? CompleteAction;

    Vector3 forceDirection;
    RigidBody? rigidbody;

    public enum FlyStateType
    {
        None,
        Prepare,
        Flying,
        Delay,
    }

    public FlyStateType FlyState
    {
        get;
        set
        {
            if (field != value)
                Enter(field = value);
        }
    }

    float Delta => unscaledTime ? Time.Delta : Time.UnscaledDelta;

    public void StartFlyingFromUI2UI(Vector3 srcPosition, Vector3 destPosition, Action? action, bool enablePrepare)
    {
        // Found before the state is set, because Enter switches its IsKinematic.
        rigidbody = GetComponentInChildren<RigidBody>();
        FlyState = enablePrepare ? FlyStateType.Prepare : FlyStateType.Flying;
        // Restarts the timer even when the state was already the requested one and Enter was
        // skipped.
        timer = new(enablePrepare ? holdTime : duration);
        CompleteAction = action;
        SetCourse(srcPosition, destPosition, RandomHandle());
    }

    public void SetIcon(string? iconName) =>
        icon?.Sprite = ValueConverterProvider.Instance.GetValueConverter(valueConverterName)
            .Convert(iconName, typeof(Sprite)) as Sprite;

    protected override void OnCreate() => UIItemFlyManager.Instance?.RegisterFlyItem(Object);

    protected override void OnUpdate()
    {
        if (FlyState == FlyStateType.Prepare)
        {
            rigidbody?.AddTorque(forceDirection * torqueForce);
            WaitThen(Delta, FlyStateType.Delay);
        }

        // Not an else branch, so a wait that ends passes on to the next state within the same
        // frame.
        if (FlyState == FlyStateType.Delay)
            WaitThen(Time.UnscaledDelta, FlyStateType.Flying);
        if (FlyState == FlyStateType.Flying)
            StepFlight();
    }

    void Enter(FlyStateType state)
    {
        switch (state)
        {
            case FlyStateType.Prepare:
                timer = new(holdTime);
                forceDirection = Rng.OnUnitSphere;
                rigidbody?.IsKinematic = false;
                break;
            case FlyStateType.Delay:
                timer = new(delayTime);
                break;
            case FlyStateType.Flying:
                timer = new(duration);
                rigidbody?.IsKinematic = true;
                // With a positive offset later icons start smaller: 0.1 and index 3 give 0.7. With
                // enableScale, StepFlight replaces this at once.
                Transform.LocalScale = Vector3.One - scaleOffset * indexOffset;
                break;
        }
    }

    void WaitThen(float seconds, FlyStateType next)
    {
        timer.Update(seconds);
        if (timer.IsEnd)
            FlyState = next;
    }

    void StepFlight()
    {
        float t = Fly(Delta);
        if (enableScale)
            Transform.LocalScale = Vector3.Lerp(Vector3.One, targetScale, t);
        if (enableRotation)
            Transform.LocalRotation = Quaternion.Lerp(Transform.Rotation, targetRotation, t);
        if (!timer.IsEnd)
            return;

        Log.Guard(CompleteAction, this);
        if (onlyDisable)
            Object.Active = false;
        else
            Object.Destroy();
        // Lets an icon that was only disabled be started again, since Enter runs only on a change
        // of state.
        FlyState = FlyStateType.None;
    }
}
