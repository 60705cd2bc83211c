/*
 * Works out a shot's landing point, flight time and score, then creates the arrow that acts them
 * out. OnShoot ends the aiming and calls Shoot, which resolves the shot as aimed or as planned,
 * records it with the participant, launches the arrow and raises ShootEvent. An aimed shot is cast
 * from the camera, bent for drop and wind, and cast again, and SimulateCollisions then sweeps the
 * line from the bead to the landing point. The steps share fields: m_firePos must be set before
 * resolving, and GetDir must run before GetShootTarget, which reads the ray's origin it stored.
 */
using System.Diagnostics.CodeAnalysis;
using static Vorlane.CommonDefines;

namespace Vorlane.Tovalin;

// A shot is resolved at the release: where it lands and what it scores are known before the arrow exists.
public sealed partial class Shooter
{
    const int SweepSteps = 50;
    const int BullseyeScore = 10;
    /// <summary>
    /// Compared with the landing point's world Z, not with the length of the flight: a Z of 12 is
    /// far, a Z of 10 is not.
    /// </summary>
    const float FarDistance = 10;

    Vector3 m_firePos;
    Vector3 m_fireDirectDestPos;
    Vector3 m_fireDestPos;
    Vector3 tmpRayOriginalPos;

    public BulletTraceItemModel? CurBulletTraceItemModel { get; private set; }

    /// <summary>Every shot starts at the sight bead.</summary>
    public Vector3 FireStartPos => (equipment.sightBead ?? Transform).Position;

    public float CurrArrowLength => m_arrowOnBow?.Length ?? 0;

    Gameplay.Player Participant => m_activatedPlayer ?? throw new InvalidOperationException($"{this} has no participant.");

    /// <summary>Fires now, as aimed or as the rival planned. The position has no effect.</summary>
    public void OnShoot(Vector3 pos = default)
    {
        GameAudioManager.Instance?.PlaySingleAudio(BreathSound, false);
        scriptInput?.Clear();
        // A shot fired before the sway ends must stop it, or its completion would call OnShoot
        // again and fire a second arrow.
        sway?.Kill();
        // OnForceTouch later calls OnInputEnd, which would take a flag still set for a release.
        m_inputStart = false;
        // The landing point is fixed now, so the targets must stand still until the arrow arrives;
        // ShooteCompleteHandle sets them moving again.
        SetTargetsMoving(false);
        Shoot(IsComputerRival ? GenerateAIShootData(AiShooteScore) : null);
    }

    /// <param name="plan">None for the shot as aimed.</param>
    public void Shoot(AIShootData? plan = null)
    {
        StopRoutine(nameof(PullBowAi));
        m_firePos = FireStartPos;
        var shot = plan is null ? ResolveAimedShot() : ResolvePlannedShot(plan);
        m_fPullStartTime = 0;
        Participant.AddShootData(shot);
        Launch(shot);
        EventManager.Instance?.TriggerEvent(new ShootEvent(SessionID, shot));
    }

    /// <summary>The line of sight through the middle of the picture.</summary>
    public Vector3 GetDir()
    {
        var ray = gameCamera.ScreenPointToRay(new(shooteCamera.PixelWidth * 0.5f, shooteCamera.PixelHeight * 0.5f, 0));
        tmpRayOriginalPos = ray.Origin;
        return ray.Direction;
    }

    /// <summary>
    /// Casts the line of sight, bends it by how far it reached, and casts again. False when that strikes nothing.
    /// </summary>
    public bool GetShootTarget(Vector3 direction, bool isAI, out Vector3 directPoint, out Vector3 destPoint, out string tag)
    {
        (directPoint, destPoint, tag) = (Vector3.Zero, Vector3.Zero, "");
        if (m_activatedPlayer is null)
            return false;

        var origin = isAI ? FireStartPos : tmpRayOriginalPos;
        // The bend needs a distance even when the sight line meets nothing, so the target's centre
        // stands in. Only the local player's shot is bent; a rival's flies straight at its planned
        // point.
        directPoint = CastAtSolids(origin, direction, ref tag) ?? M_TargetContainer.transCenter.Position;
        if (IsLocalPlayer)
            direction = Bent(direction, directPoint);

        var landing = CastAtSolids(origin, direction, ref tag);
        destPoint = landing.GetValueOrDefault();
        return landing.HasValue;
    }

    /// <summary>Sweeps the arrow's head along the flight to find the first of this participant's targets in its way.</summary>
    public ShootData SimulateCollisions(float delay, string tag)
    {
        // The casts began at the camera but the arrow leaves the bead, so a target may lie on this
        // line that the sight line missed. Other colliders on the way are ignored.
        float flightTime = FlightTimeTo(m_fireDestPos);
        var shot = ShootData.GetData(m_firePos, m_fireDirectDestPos, m_fireDestPos, flightTime, GetMatIndex(tag));
        var along = (m_fireDestPos - m_firePos).Normalized();
        var head = Rotation.Look(along).Apply(m_arrowOnBow?.GetHeadDiffPosFromCenter() ?? Vector3.Zero);
        // An arrow 0.8 long that flies along +Z and strikes at Z 18 is recorded at Z 17.2.
        var pullBack = -along * CurrArrowLength;
        float stepTime = flightTime / SweepSteps;

        var previous = m_firePos + head;
        for (int step = 1; step <= SweepSteps; step++)
        {
            var current = Vector3.Lerp(m_firePos, m_fireDestPos, (float)step / SweepSteps) + head;
            if (CheckValidCollision(shot.listResults, current, previous, (step - 1) * stepTime, stepTime, pullBack))
            {
                // A hit shortens the flight to the impact; without one, the arrow keeps the full
                // time to its destination.
                shot.lifeTime = shot.listResults[^1].hitTime;
                break;
            }

            previous = current;
        }

        return shot;
    }

    /// <summary>One step of the sweep; a hit is added to the results.</summary>
    public bool CheckValidCollision(
        List<ShootResult> results, Vector3 current, Vector3 previous, float time, float stepTime, Vector3 pullBack)
    {
        float length = Vector3.Distance(current, previous);
        foreach (var hit in Physics.RaycastAll(new Ray(previous, current - previous), length))
        {
            if (TryFindOwnTarget(hit.Collider, out var target))
            {
                // The hit's share of the step is added to the step's start: with steps of 0.01 s
                // and length 0.4, a hit 0.1 into the step that starts at 0.09 s gives 0.0925 s.
                float hitTime = time + hit.Distance / length * stepTime;
                results.Add(ShootResult.GetData(target, hit.Point + pullBack, hitTime, target.GetScore()));
                return true;
            }
        }

        return false;
    }

    static Vector3? CastAtSolids(Vector3 origin, Vector3 direction, ref string tag)
    {
        // The setting is shared by all physics queries, so it is put back before either return. A
        // miss leaves the tag as it was.
        bool hitTriggers = Physics.QueriesHitTriggers;
        Physics.QueriesHitTriggers = false;
        bool struck = Physics.Raycast(new Ray(origin, direction), out var hit);
        Physics.QueriesHitTriggers = hitTriggers;
        if (!struck)
            return null;

        tag = hit.Collider.Object.Tag;
        return hit.Point;
    }

    bool TryFindOwnTarget(Collider collider, [NotNullWhen(true)] out TargetObject? target)
    {
        // The lookup goes by session, so a target of the other participant does not count as a
        // hit.
        target = collider.Object.Tag is TargetObject.RingTag or TargetObject.AnimalTag
            ? TargetManager.Instance?.FindTargetObjectByCollider(SessionID, collider)
            : null;
        return target is not null;
    }

    /// <summary>
    /// The sum is not of unit length; normalize it before scaling it by a distance.
    /// </summary>
    Vector3 Bent(Vector3 direction, Vector3 sighted) => direction + Ballistics.Bend(
        Vector3.Distance(sighted, FireStartPos), WindManager.Instance.GetActivatedWind(), Battle.EquipmentBuffs);

    float FlightTimeTo(Vector3 destination) => ArrowObject.GetTotalFlightTime(m_firePos, destination, Participant.ArrowSpeed);

    ShootData MissTo(Vector3 destination) => ShootData.GetData(m_firePos, destination, destination, FlightTimeTo(destination), 0);

    ShootData ResolveAimedShot()
    {
        var direction = GetDir();
        if (GetShootTarget(direction, isAI: false, out m_fireDirectDestPos, out m_fireDestPos, out string tag))
            return SimulateCollisions(0, tag);

        // The bend counts here too, or an arrow that drifted past a target would be seen flying through it.
        direction = Bent(direction, m_fireDirectDestPos).Normalized();
        // A miss flies past the farthest container's centre, so the arrow does not stop in the air
        // before a target.
        var farthest = TargetManager.Instance?.FindDistanceMaxTargetContainer(SessionID) ?? M_TargetContainer;
        float distance = Vector3.Distance(m_firePos, farthest.transCenter.Position) + GlobalStaticVariable.ShooteMissAddDistance;
        return MissTo(m_fireDirectDestPos = m_fireDestPos = m_firePos + direction * distance);
    }

    ShootData ResolvePlannedShot(AIShootData plan)
    {
        var shot = MissTo(plan.pos);
        shot.shotKey = plan.shot_key;
        // The cast supplies only the landing points, while the plan decides target and score. A
        // planned miss, or a cast that strikes nothing, keeps the straight flight to the planned
        // point and no result.
        if (GetShootTarget(plan.pos - m_firePos, isAI: true, out m_fireDirectDestPos, out m_fireDestPos, out _)
            && plan.target_obj is { } target)
        {
            (shot.fireDirectDestPos, shot.fireDestPos) = (m_fireDirectDestPos, m_fireDestPos);
            shot.listResults.Add(ShootResult.GetData(target, plan.pos, shot.lifeTime, plan.score_index));
        }

        return shot;
    }

    void Launch(ShootData shot)
    {
        // In the struck part the arrow moves on with it.
        var model = Resources.Instantiate(TemplateOf(Enum_EquipType.Arrow));
        // RemoveMissedArrow destroys the last child of arrowRoot, so a missed arrow has to hang
        // there.
        model.Transform.SetParent(shot.Hit?.targetObject.Transform ?? M_TargetContainer.arrowRoot);
        CurBulletTraceItemModel = new();
        model.GetComponent<DataContext>()?.Source = CurBulletTraceItemModel;
        TovalinUtility.SetTargetLayer(model, 0);
        if (equipment.bow?.GetComponentInChildren<GunSound>() is { } twang)
            GameAudioManager.Instance?.PlaySingleAudio(twang.sound, false);

        var arrow = model.Require<ArrowObject>();
        float speed = Participant.ArrowSpeed;
        arrow.Shoot(SessionID, shot, speed);

        // A draw still running would otherwise complete after the shot and set IsReadyed again.
        StopCameraMove();
        cameras.On(new(SessionID, FireTypeOf(shot), speed, arrow.HeadTrans, shot.firePos, shot.fireDestPos,
            use_slow_cam: true, is_enough_far: shot.fireDestPos.Z > FarDistance));
        IsReadyed = false;
    }

    static FireType FireTypeOf(ShootData shot)
    {
        // The order matters: a miss is TimeOut even if it ends the game, and a 10 or 12 is SetEnd
        // before BattleScreenPanelModel is asked. A 9 gets as far as that question, which decides
        // between GameEnd and Normal.
        if (shot.Hit is null)
            return FireType.TimeOut;
        if (SceneInstance<RealBattlePanelModel>.Find()?.IsEndShoote() == true)
            return FireType.GameEnd;
        if (shot.Score >= BullseyeScore)
            return FireType.SetEnd;
        return SceneInstance<BattleScreenPanelModel>.Find()?.IsEndShoote(shot.Score) == true ? FireType.GameEnd : FireType.Normal;
    }
}
