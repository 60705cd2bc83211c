namespace Vorlane.Tovalin;

/// <summary>
/// A battle scene's cameras. It switches to the follow camera at the release, and announces when the shot is complete.
/// </summary>
public sealed class CameraManager : Component
{
    const float BlinkSeconds = 0.2f;
    const float ZoomSeconds = 0.5f;

    static readonly RunLocal<bool> zoomMode = new();

    /// <summary>Shows the range; aiming turns it.</summary>
    public Camera gameCamera = null!;

    /// <summary>Draws the bow over that picture.</summary>
    public Camera shooteCamera = null!;

    // The follow cameras. One left empty is looked up below this object by its name.
    public IGameCamera? moveCamera;
    public IGameCamera? targetCamera;
    public IGameCamera? fovCamera;
    public IGameCamera? rivalMoveCamera;

    /// <summary>From the share of a flight's time to the share of its distance, for the arrow and the camera alike.</summary>
    public Curve arrowFlyCurve = Curve.Linear;

    public float m_fGroundHeightOffset = 2;
    public float ZoomFov = CommonDefines.CAM_ZOOM_FOV;

    IGameCamera? m_currCamera;
    Tween? tween;
    Routine? zoom;
    float originalShooteFieldView;
    Vector3 originalShootePos;
    Vector3 originalShooteRotate;

    public static CameraManager? Instance => SceneInstance<CameraManager>.FindOrLog();

    public static bool IsZoomMode { get => zoomMode.Value; set => zoomMode.Value = value; }

    /// <summary>For the parts of a battle scene, which cannot work without cameras.</summary>
    internal static CameraManager Required => Instance ?? throw new InvalidOperationException("The scene has no cameras.");

    /// <summary>Puts the game camera and the shoot camera there at once.</summary>
    public void SetPose(ShooteCameraInfo pose)
    {
        pose.Apply(gameCamera);
        pose.Apply(shooteCamera);
    }

    public void On(FollowedShot shot)
    {
        if (m_currCamera is null)
            FindFollowCameras();

        m_currCamera = rivalMoveCamera ?? throw new InvalidOperationException("The scene has no follow camera.");
        m_currCamera.OnModeSet();
        m_currCamera.Object.Active = true;
        shooteCamera.Enabled = false;
        m_currCamera.On(shot);
        EventManager.Instance?.AddListener<HitEventEvent>(OnCollision);
    }

    public void Off()
    {
        m_currCamera?.Off();
        shooteCamera.FieldOfView = originalShooteFieldView;
        (shooteCamera.Transform.Position, shooteCamera.Transform.LocalEulerAngles) = (originalShootePos, originalShooteRotate);
        shooteCamera.Enabled = true;

        // The bow puts its cameras back on the first event; the screens settle the turn on the second.
        var events = EventManager.Instance;
        events?.RemoveListener<HitEventEvent>(OnCollision);
        events?.TriggerEvent(new ShooteCompleteEvent());
        events?.TriggerEvent(new ShooteCompleteClearEvent());

        tween?.Pause();
        tween?.Kill();
    }

    public Camera? GetCurrCamera() => m_currCamera?.GetCamera() ?? Camera.Main;

    public void SetShootData(ShootData shot) => m_currCamera?.SetShootData(shot);

    public void SetGroundMaxHeight(float height) => m_currCamera?.GroundMaxHeight = height + m_fGroundHeightOffset;

    /// <summary>The follow camera knows of a miss from the release on.</summary>
    public void OnMiss() { }

    public void OnCollision(HitEventEvent e)
    {
        if (e.data.target is { Object.Tag: TargetObject.RingTag, score: > 0 } ring
            && ring.TryGetComponent<MeshRenderer>(out var overlay))
            tween = Blink(overlay);

        if (m_currCamera is null)
            Log.Info("m_currCamera= null ");
        m_currCamera?.OnCollision(e.data.target, e.data.arrow);
    }

    public void OnCollision(HitData hit)
    {
        if (hit.target is null)
            m_currCamera?.OnMiss();
        else
            m_currCamera?.OnCollision(hit.target, hit.arrow);
    }

    public void Aiming()
    {
        if (IsZoomMode)
            zoom = StartRoutine(coAimFovUpdate());
    }

    public void AimCancel()
    {
        if (!IsZoomMode)
            return;

        zoom?.Stop();
        gameCamera.FieldOfView = CommonDefines.CAM_IDLE_FOV;
    }

    protected override void OnCreate()
    {
        SceneInstance<CameraManager>.Registered = this;
        IsZoomMode = true;
        originalShooteFieldView = shooteCamera.FieldOfView;
        (originalShootePos, originalShooteRotate) = (shooteCamera.Transform.Position, shooteCamera.Transform.LocalEulerAngles);
    }

    static Sequence Blink(Renderer overlay) => new Sequence()
        .AppendInterval(BlinkSeconds).AppendCallback(() => overlay.Enabled = true)
        .AppendInterval(BlinkSeconds).AppendCallback(() => overlay.Enabled = false)
        .Looped().OnPause(() => overlay.Enabled = false);

    void FindFollowCameras()
    {
        moveCamera ??= Named("MoveCamera");
        targetCamera ??= Named("TargetCamera");
        fovCamera ??= Named("FovCamera");
        rivalMoveCamera ??= Named("RivalMoveCamera");

        IGameCamera? Named(string name) => TovalinUtility.FindChild(Transform, name)?.GetComponent<IGameCamera>();
    }

    IEnumerator<Wait> coAimFovUpdate()
    {
        var (began, goal) = (Time.Now, ZoomFov);
        for (float progress = 0; progress < 1;)
        {
            yield return Wait.Frame;
            progress = (Time.Now - began) / ZoomSeconds;
            gameCamera.FieldOfView = Maths.Lerp(CommonDefines.CAM_IDLE_FOV, goal, progress);
        }
    }
}
