/*
 * The base class calls Stage first, then runs the travel, or the miss routine for a shot that
 * timed out. A hit replaces the travel with a close-up, whose end calls CameraManager.Off, which
 * in turn calls Off here to restore the pose taken at creation.
 */
namespace Vorlane.Tovalin;

/// <summary>The follow camera of every shot, the player's too: it keeps pace with the arrow and ends close behind it.</summary>
public sealed class RivalMoveCamera : ChaseCamera
{
    /// <summary>Read by nothing: the travel keeps pace with the arrow through the camera manager's curve.</summary>
    public Curve flyMoveCurve = Curve.Linear;

    float originalFieldView;
    Vector3 originalPos;
    Vector3 originalRotate;
    /// <summary>
    /// The shot's destination, set in Stage; it stands in for the arrow's head when that cannot be
    /// seen.
    /// </summary>
    Vector3 originalEndPos;

    public override void Off()
    {
        // Stops the routines first, so that none moves the camera after its pose is restored.
        base.Off();
        (GetCamera().FieldOfView, Transform.Position, Transform.LocalEulerAngles) =
            (originalFieldView, originalPos, originalRotate);
    }

    /// <summary>A shorter close-up than the usual one.</summary>
    public IEnumerator<Wait> coUpdateCollision() => CloseInBehindArrow(-m_targetLength * 3, holdSeconds: 0.5f);

    protected override void OnCreate() =>
        (originalFieldView, originalPos, originalRotate) =
            (GetCamera().FieldOfView, Transform.Position, Transform.LocalEulerAngles);

    protected override void Stage(FollowedShot shot)
    {
        originalEndPos = shot.destPos;
        if (shot.fireType == CommonDefines.FireType.TimeOut)
            m_distanceRate = 0.9f;
        // By default 3 behind the shot's start and 2 above it, shifted by 0 to 7 towards negative
        // X. It relies on m_direction, which the base sets before Stage.
        m_startPos = shot.startPos + m_direction * m_startPosOffset
            + new Vector3(Rng.Range(-m_startSideRange, 0), m_startAddHeight, 0);
        m_targetPos = shot.destPos + m_direction * GlobalStaticVariable.HitBeforeFromMark
            + new Vector3(Rng.Range(-m_destSideRange, 0), m_destAddHeight, 0);
        // Used by coUpdateCollision, which ends 0.8 * 3 = 2.4 behind the arrow.
        m_targetLength = 0.8f;
        m_moveTime = ArrowObject.GetTotalFlightTime(shot.startPos, shot.destPos, shot.fVelocity);
    }

    protected override IEnumerator<Wait> coMoveUpdate()
    {
        var pace = CameraManager.Required.arrowFlyCurve;
        return Travel(time => Maths.Lerp(m_startPos, m_targetPos, pace.Evaluate(time)));
    }

    protected override IEnumerator<Wait> coUpdateCollisionMoveTarget() =>
        CloseInBehindArrow(GlobalStaticVariable.HitAfterFromMark, GlobalStaticVariable.ComplateShooteStayTime);

    protected override IEnumerator<Wait> coUpdateMiss()
    {
        // Squares the time: halfway through, a quarter of the way is covered.
        yield return Wait.For(Travel(time => Maths.Lerp(m_startPos, m_targetPos, ShooteEase.QuadIn(1, time, 1, 0))));
        AnnounceMiss();
        yield return Wait.Seconds(GlobalStaticVariable.ComplateShooteStayTime);
        CameraManager.Instance?.Off();
    }

    IEnumerator<Wait> CloseInBehindArrow(float offset, float holdSeconds)
    {
        // Fixed once, when the close-up is requested, so the goal stands still while the gaze
        // follows the head.
        m_nearTargetPos = (Head?.Position ?? originalEndPos) + m_direction * offset;
        return CloseIn(() => Head?.Position, () => m_nearTargetPos, holdSeconds);
    }
}
