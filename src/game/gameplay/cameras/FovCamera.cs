/*
 * On copies the game camera's pose, lens and drawing settings once, so later changes to the game
 * camera do not carry over. Nothing here moves the camera afterwards, and a hit or a miss leaves
 * the picture as it is.
 */
namespace Vorlane.Tovalin;

/// <summary>A follow camera that stays where the game camera is. It does not end the shot by itself.</summary>
public sealed class FovCamera : IGameCamera
{
    public float m_decValue2nd = 30;
    public float m_dev2Value2nd = 40;
    public float m_minFov2nd = 7;

    public Transform? m_targetTrans { get; private set; }

    public override Camera GetCamera() => Require<Camera>();

    public override void On(FollowedShot shot)
    {
        // Required throws when the scene has no camera manager, so a failure here leaves this
        // camera unchanged.
        var (camera, source) = (GetCamera(), CameraManager.Required.gameCamera);
        m_targetTrans = shot.targetTrans;
        (Transform.Position, Transform.Rotation) = (source.Transform.Position, source.Transform.Rotation);
        (camera.FieldOfView, camera.NearClip, camera.FarClip) = (source.FieldOfView, source.NearClip, source.FarClip);
        (camera.Depth, camera.CullingMask, camera.ClearMode) = (source.Depth, source.CullingMask, source.ClearMode);
        camera.Enabled = true;
    }

    public override void Off() => GetCamera().Enabled = false;

    public override void OnMiss() { }

    public override void OnCollision(TargetObject? target, ArrowObject arrow) { }
}
