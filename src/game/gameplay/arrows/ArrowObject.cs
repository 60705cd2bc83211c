using static Vorlane.CommonDefines;

namespace Vorlane.Tovalin;

/// <summary>An arrow. It flies a shot that has been resolved already, and announces the hit when it arrives.</summary>
public sealed partial class ArrowObject : Component
{
    const float SameInstant = 0.01f;

    /// <summary>The head node, which the follow cameras look at.</summary>
    public Transform? transHeader;

    Animator? arrowAnimator;
    TrailRenderer? trender;
    ShootData? m_shootData;
    float m_fVelocity;

    public string ShooterID { get; private set; } = "";
    public EnvMaterials ShootEndMaterial { get; private set; }
    public Transform? HeadTrans => transHeader;

    public ushort ShotKey
    {
        get => m_shootData?.shotKey ?? 0;
        set => m_shootData?.shotKey = value;
    }

    static float BattleTime => TovalinTimer.Instance?.GetGameTime() ?? Time.Now;

    public static float GetTotalFlightTime(Vector3 start, Vector3 destination, float velocity) =>
        velocity == 0 ? float.MaxValue : Vector3.Distance(start, destination) / velocity;

    /// <summary>The shot has struck, or will strike, a target.</summary>
    public bool IsValidArrow() => m_shootData?.Hit is not null;

    /// <summary>The first hit that is still to come at that time of the flight.</summary>
    public ShootResult? GetTargetShootResult(float flightTime) =>
        m_shootData?.listResults.Find(result => result.hitTime >= flightTime);

    public Vector3 GetHeadDiffPosFromCenter() =>
        transHeader is null ? Vector3.Zero : Transform.InverseTransformPoint(transHeader.Position);

    public void Shoot(string shooterId, ShootData shot, float velocity)
    {
        trender?.Clear();
        (ShooterID, m_shootData, m_fVelocity) = (shooterId, shot, velocity);
        bool endsInTarget = shot.listResults is [.., var last] && MathF.Abs(shot.lifeTime - last.hitTime) < SameInstant;
        ShootEndMaterial = endsInTarget ? EnvMaterials.None : (EnvMaterials)shot.matIndex;
        Transform.Forward = shot.fireDirectDestPos - shot.firePos;
        StartRoutine(UpdateLinearMove(shot));
    }

    /// <summary>Ends the flight without a hit.</summary>
    public void Stop()
    {
        StopAllRoutines();
        ReleaseEffects();
    }

    /// <summary>A flight that curves from the line of sight down to the landing point.</summary>
    public IEnumerator<Wait> UpdateBezierMove(ShootData shot)
    {
        float total = GetTotalFlightTime(shot.firePos, shot.fireDirectDestPos, m_fVelocity);
        var curve = new Bezier(shot.firePos, shot.fireDirectDestPos, shot.fireDestPos);
        return Fly(shot, shot.lifeTime, elapsed => curve.GetPointAtTime(MathF.Min(shot.lifeTime, elapsed) / total));
    }

    protected override void OnCreate()
    {
        arrowAnimator = GetComponentInChildren<Animator>();
        trender = GetComponentInChildren<TrailRenderer>();
        trender?.Enabled = false;
        EventManager.Instance?.AddListenerOnce<ShooteCompleteEvent>(OnShooteComplete);
    }

    protected override void OnDestroy() =>
        SceneInstance<EventManager>.Find()?.RemoveListener<ShooteCompleteEvent>(OnShooteComplete);

    // The arrow stays where it came to rest when its shot is over; the bow and the targets tidy up.
    void OnShooteComplete(ShooteCompleteEvent e)
    {
    }

    IEnumerator<Wait> UpdateLinearMove(ShootData shot)
    {
        float total = GetTotalFlightTime(shot.firePos, shot.fireDestPos, m_fVelocity);
        var pace = CameraManager.Instance?.arrowFlyCurve ?? Curve.Linear;
        return Fly(shot, total, elapsed =>
            Maths.Lerp(shot.firePos, shot.fireDestPos, total > 0 ? pace.Evaluate(elapsed / total) : 1));
    }

    IEnumerator<Wait> Fly(ShootData shot, float duration, Func<float, Vector3> positionAt)
    {
        AniUtility.SafePlay(m_aniShape, "rotate");
        arrowAnimator?.SetTrigger("Fly");
        Transform.Position = shot.firePos;
        trender?.Enabled = true;
        float m_fFlightStartTime = BattleTime;
        yield return Wait.Frame;

        for (float elapsed = 0; elapsed <= duration;)
        {
            elapsed = BattleTime - m_fFlightStartTime;
            var next = positionAt(elapsed);

            // Too short a step has no direction that survives the rounding of far positions.
            if (!TovalinUtility.V3Equal(next, Transform.Position))
                Transform.LookAt(next);
            Transform.Position = next;
            yield return Wait.Frame;
        }

        yield return Wait.Frame;
        if (shot.Hit is { } hit)
            Strike(hit, shot.fireDestPos);
    }

    void Strike(ShootResult hit, Vector3 point)
    {
        GameAudioManager.Instance?.PlaySingleAudio(AudioName.ShoteHit, false);
        EventManager.Instance?.TriggerEvent(new HitEventEvent(HitData.GetData(this, hit.targetObject, hit.hitScore, point)));
        arrowAnimator?.SetTrigger("Stop");
        trender?.Enabled = false;
    }
}
