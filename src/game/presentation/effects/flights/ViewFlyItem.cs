/*
 * Moves an object along a curve and reports its arrival. The StartFlying forms set the course and
 * arm the flight; OnUpdate then advances it until Fly reaches 1, runs the completion action, and
 * recycles, hides or destroys the object.
 */
namespace Vorlane.Tovalin;

/// <summary>Takes back the objects that it handed out.</summary>
public interface IInstanceContainer
{
    void Recycle(SceneObject instance);
}

/// <summary>An object that flies once, in game time, and then goes back to its owner or away.</summary>
public sealed class ViewFlyItem : FlyItem
{
    public float zValue;
    public Transform? startPoint;
    public Transform? endPoint;
    public bool onlyDisable;
    public bool disableRandom;
    public float delayDisable;
    public Action? CompleteAction;

    bool enableFlying;
    IInstanceContainer? container;

    public void StartFly()
    {
        Object.Active = true;
        // A missing point falls back to the object's own position. Without an owner, the flight
        // ends in hiding or destruction.
        StartFlying(null, (startPoint ?? Transform).Position, (endPoint ?? Transform).Position, null);
    }

    public void StartFlying(IInstanceContainer? owner, Vector3 srcPosition, Vector3 destPosition, Action? action)
    {
        // With disableRandom, a handleInRange.X of 2, a constValue of 3 and a zValue of 5 give the
        // handle (2, 3, 5). A random handle has its Z replaced too.
        var handle = disableRandom ? new Vector3(handleInRange.X, constValue, 0) : RandomHandle();
        StartFlying(owner, handle with { Z = zValue }, srcPosition, destPosition, action);
    }

    public void StartFlying(IInstanceContainer? owner, Vector3 handleIn, Vector3 srcPosition, Vector3 destPosition,
        Action? action)
    {
        SetCourse(srcPosition, destPosition, handleIn);
        (enableFlying, CompleteAction, container, timer) = (true, action, owner, new(duration));
    }

    protected override void OnUpdate()
    {
        // Fly must come second: an idle item may not advance its timer.
        if (!enableFlying || Fly(Time.Delta) < 1)
            return;

        Log.Guard(CompleteAction, this);
        enableFlying = false;
        if (container is not null)
            container.Recycle(Object);
        else if (onlyDisable)
            StartRoutine(Object.DeactivateAfter(delayDisable));
        else
            Object.Destroy();
    }
}
