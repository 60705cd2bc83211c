namespace Vorlane.Tovalin;

/// <summary>A follow camera that sweeps to the target ahead of the arrow and then frames the whole group.</summary>
public sealed class MoveCamera : ChaseCamera
{
    const float ExtraDistance = 15;
    const float HoldSeconds = 0.5f;

    Transform? m_currTargetTrans;
    Vector3 destination;

    Vector3 StandOff => m_direction * (m_targetLength * 3);

    public override void OnCollision(TargetObject? target, ArrowObject arrow)
    {
        m_currTargetTrans = arrow.HeadTrans;
        if (target?.GetComponentInParent<TargetContainer>() is { } group)
            m_nearTargetPos = group.transCenter.Position;
        base.OnCollision(target, arrow);
    }

    /// <summary>Frames the target's centre instead of the arrow.</summary>
    public IEnumerator<Wait> coUpdateCollision() => CloseIn(() => m_nearTargetPos, () => m_nearTargetPos - StandOff, HoldSeconds);

    protected override void Stage(FollowedShot shot)
    {
        destination = shot.destPos;
        m_startPos = shot.startPos + new Vector3(Rng.Range(-m_startSideRange, m_startSideRange), m_startAddHeight, 0);
        m_targetPos = shot.destPos + new Vector3(Rng.Range(-m_destSideRange, m_destSideRange), m_destAddHeight, 0);
        m_targetLength = 3;
        m_moveTime = (Vector3.Distance(shot.startPos, shot.destPos) + ExtraDistance) / shot.fVelocity;
    }

    protected override IEnumerator<Wait> coMoveUpdate() =>
        Travel(new Bezier(m_startPos, m_targetPos, m_targetPos).GetPointAtTime);

    protected override IEnumerator<Wait> coUpdateCollisionMoveTarget() =>
        CloseIn(() => Head?.Position, () => (m_currTargetTrans?.Position ?? m_nearTargetPos) - StandOff, HoldSeconds);

    protected override IEnumerator<Wait> coUpdateMiss()
    {
        // A near point is known only after a hit, so a miss is framed where the arrow came down.
        yield return Wait.For(
            Glide(() => destination, () => destination - m_direction * 10, elapsed => ShooteEase.CubicOut(1, elapsed, 0.7f, 0)));
        yield return Wait.Seconds(HoldSeconds);
        AnnounceMiss();
        CameraManager.Instance?.Off();
    }
}
