namespace Vorlane.Tovalin;

/// <summary>A camera's local position, local Euler angles and vertical field of view.</summary>
public sealed record ShooteCameraInfo(Vector3 position, Vector3 rotate, float fieldOfView)
{
    public void Apply(Camera camera)
    {
        ApplyPlace(camera);
        camera.Transform.LocalEulerAngles = rotate;
    }

    /// <summary>Takes the position and the field of view, and leaves the camera looking where it does.</summary>
    public void ApplyPlace(Camera camera) => (camera.Transform.LocalPosition, camera.FieldOfView) = (position, fieldOfView);

    /// <inheritdoc cref="ApplyPlace"/>
    public Sequence Move(Camera camera, float seconds, Ease ease = Ease.OutQuad) => new Sequence()
        .Append(camera.Transform.TweenLocalPosition(position, seconds).Eased(ease))
        .Join(camera.TweenFieldOfView(fieldOfView, seconds).Eased(ease));

    public Sequence MoveAndTurn(Camera camera, float seconds, Ease ease = Ease.OutQuad) =>
        Move(camera, seconds, ease).Join(camera.Transform.TweenLocalRotation(rotate, seconds).Eased(ease));
}

/// <summary>The three camera poses of one bow.</summary>
/// <param name="ready">The local player's turn, before the draw.</param>
/// <param name="shoote">Drawn and aiming.</param>
/// <param name="observe">Watching the rival on this bow.</param>
public sealed record ShooteStateInfo(ShooteCameraInfo ready, ShooteCameraInfo shoote, ShooteCameraInfo observe);
