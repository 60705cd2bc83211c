using static Vorlane.CommonDefines;

namespace Vorlane.Tovalin;

/// <summary>What a follow camera is told about a shot.</summary>
/// <param name="id">The shooter's session id.</param>
/// <param name="targetTrans">The arrow's head.</param>
public sealed record FollowedShot(
    string id, FireType fireType, float fVelocity, Transform? targetTrans, Vector3 startPos, Vector3 destPos,
    bool use_slow_cam, bool is_enough_far);

/// <summary>The base of the cameras that take over from the release until the shot is complete.</summary>
public abstract class IGameCamera : Component
{
    /// <summary>The lowest that the camera may go.</summary>
    public float m_fGroundMaxHeight;

    public float GroundMaxHeight { set => m_fGroundMaxHeight = value; }

    public abstract void On(FollowedShot shot);

    public abstract void Off();

    public abstract void OnMiss();

    public abstract void OnCollision(TargetObject? target, ArrowObject arrow);

    public abstract Camera GetCamera();

    public virtual void OnModeSet() { }

    public virtual void SetShootData(ShootData shootData) { }
}
