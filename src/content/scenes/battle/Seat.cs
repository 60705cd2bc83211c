namespace Vorlane.Tovalin.Content;

/// <summary>
/// An archer's place on the line. It turns towards the target that the set-up gave its bow, and lays out the bow's camera
/// poses from there; so it is created after the set-up and before the bow.
/// </summary>
sealed class Seat(Shooter bow) : Component
{
    // The shoot camera's view of the drawn bow, which decides the size of the reticle.
    public const float DrawnFieldOfView = 42;
    public const float EyeToBead = 0.9f;

    /// <summary>Degrees beside the target at which every aim begins, on the side away from the other archer's.</summary>
    const float Askew = 1.2f;

    const float YawReach = 14;

    /// <summary>Where the bead of the drawn bow is: over the seat, at eye height.</summary>
    public static readonly Vector3 Bead = new(0, 1.62f, 0);

    protected override void OnCreate()
    {
        var toTarget = bow.M_TargetContainer.Transform.Position - Transform.Position;
        float straight = MathF.Atan2(toTarget.X, toTarget.Z) * Maths.RadToDeg;
        float yaw = straight + (Transform.Position.X < 0 ? -Askew : Askew);
        Transform.LocalEulerAngles = new(0, yaw, 0);

        bow.shotterXRotateRange = new(-10, 5);
        bow.shotterYRotateRange = new(yaw - YawReach, yaw + YawReach);
        bow.shooteStateInfo = new(
            ready: Pose(new(-0.06f, 0.17f, -1.65f), 48),
            shoote: Pose(new(0, 0, -EyeToBead), DrawnFieldOfView),
            observe: Pose(new(-0.32f, 0.4f, -3.9f), 44, new(5, 3 + straight - yaw, 0)));
        SceneInstance<CameraManager>.Find()?.SetPose(bow.shooteStateInfo.ready);
        MarkOwnTarget();

        ShooteCameraInfo Pose(Vector3 fromBead, float fieldOfView, Vector3 turn = default) =>
            new(Transform.TransformPoint(Bead + fromBead), new Vector3(0, yaw, 0) + turn, fieldOfView);
    }

    /// <summary>Of two boards only one scores for an archer, so each wears its archer's portrait.</summary>
    void MarkOwnTarget()
    {
        var targets = bow.M_TargetContainer;
        if (targets.GetComponentInParent<BattleTargetManager>() is null)
            return;

        float size = 0.6f * (targets.targetRange.up.Position.Y - targets.transCenter.Position.Y);
        var icon = Resources.LoadSprite(bow.M_activatedPlayer?.RoleIcon ?? "");
        var portrait = new SpriteRenderer { Sprite = icon, Size = new(size) };
        targets.targetRange.up.Object.Add(Rig.Node("Portrait", new(0, 0.08f + size / 2, -0.03f), portrait));
    }
}
