namespace Vorlane.Tovalin;

/// <summary>The scene's switch for the world bend.</summary>
public sealed class RenderController : Component
{
    public required BendController bendController;
    public Animator? bendAnimator;

    public enum BendDirection
    {
        Down,
        Up,
        Left,
        Right,
        Center,
    }

    public static RenderController? Instance => SceneInstance<RenderController>.FindOrLog();

    public void SetEnable(bool enable)
    {
        if (enable)
            bendController.EnableBend();
        else
            bendController.DisableBend();
    }

    public void SetBendDirection(BendDirection direction) =>
        bendAnimator?.SetInteger("Horizontal", direction switch { BendDirection.Left => -1, BendDirection.Right => 1, _ => 0 });

    /// <summary>The per-frame step, for a tool that drives a controller which is not running itself.</summary>
    public void Update() => bendController.UpdateShader();

    protected override void OnEnable() => SetEnable(true);

    protected override void OnUpdate() => Update();

    protected override void OnDisable() => SetEnable(false);
}
