using static Vorlane.CommonDefines;

namespace Vorlane.Tovalin;

/// <summary>
/// A follow camera that travels from behind the archer to the target, then closes in on the hit and hands back.
/// </summary>
public abstract class ChaseCamera : IGameCamera
{
    const float SlowMotionSeconds = 1.5f;

    // Where the travel starts and ends, relative to the shot: along it, above it, and at most this far aside.
    public float m_startPosOffset = -3;
    public float m_startAddHeight = 2;
    public float m_startSideRange = 7;
    public float m_destAddHeight = -0.5f;
    public float m_destSideRange = 2;

    /// <summary>Read by nothing: the travel ends where the shot line says.</summary>
    public float m_distanceRate = 0.9f;

    protected Vector3 m_startPos;
    protected Vector3 m_targetPos;
    protected Vector3 m_direction;
    protected Vector3 m_lastLookAtPos;
    protected Vector3 m_nearTargetPos;
    protected float m_moveTime;
    protected float m_targetLength;

    Transform? m_targetTrans;
    Routine? travel;

    /// <summary>The arrow's head, for as long as it can be seen.</summary>
    protected Transform? Head => m_targetTrans is { Object.IsActiveInTree: true } ? m_targetTrans : null;

    public override Camera GetCamera() => Require<Camera>();

    public override void On(FollowedShot shot)
    {
        GetCamera().Enabled = true;
        Transform.Position = shot.startPos;
        m_targetTrans = shot.targetTrans;
        m_direction = (shot.destPos - shot.startPos).Normalized();
        Stage(shot);

        if (shot.fireType == FireType.TimeOut)
        {
            StartRoutine(coUpdateMiss());
            return;
        }

        travel = StartRoutine(coMoveUpdate());
        if (shot.use_slow_cam && shot.fireType is FireType.SetEnd or FireType.GameEnd)
        {
            float scale = shot.fireType == FireType.SetEnd ? 0.05f : 0.02f;
            TovalinTimer.Instance?.OnStartTimeScale(scale, SlowMotionSeconds, shot.is_enough_far);
        }
    }

    public override void OnCollision(TargetObject? target, ArrowObject arrow)
    {
        travel?.Stop();
        travel = StartRoutine(coUpdateCollisionMoveTarget());
    }

    public override void OnMiss() => travel?.Stop();

    public override void Off()
    {
        GetCamera().Enabled = false;
        StopAllRoutines();
    }

    protected static void AnnounceMiss() =>
        EventManager.Instance?.TriggerEvent(new EndMissPlayEvent { id = UserManager.Instance.LocalUser.ID });

    /// <summary>Chooses the travel's start, end and duration.</summary>
    protected abstract void Stage(FollowedShot shot);

    protected abstract IEnumerator<Wait> coMoveUpdate();

    protected abstract IEnumerator<Wait> coUpdateCollisionMoveTarget();

    protected abstract IEnumerator<Wait> coUpdateMiss();

    /// <summary>Moves for the travel's duration with its eye on the arrow.</summary>
    /// <param name="positionAt">The place for a share of that time.</param>
    protected IEnumerator<Wait> Travel(Func<float, Vector3> positionAt)
    {
        float began = Time.Now;
        Show(m_startPos);
        yield return Wait.Frame;

        for (float elapsed = 0; elapsed < m_moveTime;)
        {
            elapsed = Time.Now - began;
            Show(positionAt(MathF.Min(1, elapsed / m_moveTime)));
            yield return Wait.Frame;
        }

        void Show(Vector3 position)
        {
            Transform.LocalPosition = AboveGround(position);
            if (Head is { } head)
                Transform.LookAt(m_lastLookAtPos = head.Position);
        }
    }

    /// <summary>After a beat, glides in for a second, holds, and ends the shot. It stands still while it has no focus.</summary>
    protected IEnumerator<Wait> CloseIn(Func<Vector3?> focus, Func<Vector3> goal, float holdSeconds)
    {
        yield return Wait.Seconds(0.2f);

        // The squared time makes a slow start, and the glide ends a little short of its goal.
        yield return Wait.For(Glide(focus, goal, elapsed => ShooteEase.CubicOut(1, elapsed * elapsed, 1.5f, 0)));
        yield return Wait.Seconds(holdSeconds);
        CameraManager.Instance?.Off();
    }

    /// <param name="progressAt">The share of the way for the seconds that have passed.</param>
    protected IEnumerator<Wait> Glide(Func<Vector3?> focus, Func<Vector3> goal, Func<float, float> progressAt)
    {
        var (began, from) = (Time.Now, Transform.Position);
        yield return Wait.Frame;

        for (float elapsed = 0; elapsed <= 1;)
        {
            elapsed = Time.Now - began;
            if (focus() is { } point)
            {
                float progress = progressAt(elapsed);
                Transform.Position = AboveGround(Maths.Lerp(from, goal(), progress));
                Transform.LookAt(Maths.Lerp(m_lastLookAtPos, point, progress));
            }

            yield return Wait.Frame;
        }
    }

    Vector3 AboveGround(Vector3 position) => position with { Y = MathF.Max(m_fGroundMaxHeight, position.Y) };
}
