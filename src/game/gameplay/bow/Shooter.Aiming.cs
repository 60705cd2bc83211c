namespace Vorlane.Tovalin;

// Armed, a touch draws the bow; drawn, the finger's distance from its anchor sets how fast the aim turns; a release fires.
public sealed partial class Shooter
{
    public const float DragRadius = Screen.Width * GlobalStaticVariable.ShooteMoveRange;

    const string BreathSound = "AttachedSoundData.SE_READYBREATH";

    /// <summary>The least and the greatest pitch of the aim, in degrees.</summary>
    public Vector2 shotterXRotateRange = new(-15, 15);

    /// <summary>The least and the greatest yaw of the aim, in degrees.</summary>
    public Vector2 shotterYRotateRange = new(-15, 15);

    /// <summary>From the share of the drag radius used to the share of the full turning speed.</summary>
    public Curve speedCurve = Curve.Linear;

    public float shooteAimTime = 0.7f;
    public float shooteBackAimTime = 0.3f;

    InputManager? scriptInput;
    Tween? shooteTween;
    Vector3 beginTouchPos;
    bool m_inputStart;
    bool isCancelShoote;
    bool isCameraBackAniming;

    /// <summary>The bow is fully drawn, so that a release would fire.</summary>
    public bool IsReadyed
    {
        get;
        private set
        {
            GunRendererEnable = !value;
            if (IsLocalPlayer)
                screens.ForEach(screen => screen.IsShowSightBread = value);
            SetProperty(ref field, value);
        }
    }

    /// <summary>The string is being pulled or held, by a finger or by the rival.</summary>
    public bool IsDrawing => m_inputStart || sway is { IsActive: true };

    /// <summary>A touch would draw this bow now, if it is armed.</summary>
    public bool AcceptsTouch =>
        mc_IdleAnimOver && m_CameraPath?.IsPlaying() != true && !isCameraBackAniming && HasTurn && Battle.WindAnimOver;

    /// <summary>The point of the screen from which the finger's distance counts.</summary>
    public Vector3 DragAnchor => beginTouchPos;

    /// <summary>The degrees that the aim turns in a frame while the finger is that far from the anchor along one axis.</summary>
    public float TurnPerFrame(float distance) =>
        distance * speedCurve.Evaluate(MathF.Abs(distance) / DragRadius) / Screen.Width * GlobalStaticVariable.ShooteMoveRota;

    /// <summary>Arms the bow: drags now reach it.</summary>
    public void OnForceTouch()
    {
        GameAudioManager.Instance?.PlaySingleAudio(BreathSound, false);
        scriptInput?.SetEvent(OnInput, OnInputIng, OnInputEnd);
        OnInputEnd(Vector3.Zero);
    }

    /// <summary>Disarms the bow and lowers it.</summary>
    public void ClearState()
    {
        scriptInput?.Clear();
        StopCameraMove();
        m_inputStart = IsReadyed = false;
    }

    /// <summary>Draws the bow: the cameras move in behind the sight.</summary>
    public void OnReadyCommandHandle()
    {
        if (!IsLocalPlayer)
            return;

        StopCameraMove();
        shooteTween = new Sequence()
            .Append(shooteStateInfo.shoote.Move(gameCamera, shooteAimTime))
            .Join(cloneShooteStateInfo.shoote.Move(shooteCamera, shooteAimTime))
            .OnComplete(() =>
            {
                beginTouchPos = InputHelper.TouchPos;
                Vibration.Vibrate();
                IsReadyed = true;
            });
    }

    void OnInput(Vector3 pos)
    {
        m_inputStart = AcceptsTouch;
        if (!m_inputStart)
            return;

        beginTouchPos = pos;
        isCancelShoote = false;
        OnReadyCommandHandle();
    }

    void OnInputIng(Vector3 pos)
    {
        if (!m_inputStart || !IsReadyed)
            return;

        // The anchor trails the finger, so that turning back never takes more than one radius.
        beginTouchPos = Maths.MoveTowards(pos, beginTouchPos, DragRadius);
        var offset = pos - beginTouchPos;
        var roatateSpeedRatio = new Vector2(-TurnPerFrame(offset.Y), TurnPerFrame(offset.X));

        var angles = gameCamera.Transform.LocalEulerAngles;
        gameCamera.Transform.LocalEulerAngles = new(
            Math.Clamp(Maths.DeltaAngle(0, angles.X) + roatateSpeedRatio.X, shotterXRotateRange.X, shotterXRotateRange.Y),
            Math.Clamp(Maths.DeltaAngle(0, angles.Y) + roatateSpeedRatio.Y, shotterYRotateRange.X, shotterYRotateRange.Y),
            angles.Z);
    }

    void OnInputEnd(Vector3 pos)
    {
        // The lesson's mask lies over the whole screen, so there a drag must be able to begin on it.
        if (TutorialGuideManager.Instance?.GetGuideStageType() != GuideStageType.NewPlayerGetAvatar)
            DragProcessor.IsIgnorePointOver = false;
        if (!m_inputStart)
            return;

        m_inputStart = false;
        if (isCancelShoote)
        {
            ResetShoote();
            return;
        }

        if (IsReadyed)
            OnShoot(pos);
        LowerBow();
    }

    /// <summary>The cameras go back and keep their aim.</summary>
    void LowerBow()
    {
        StopCameraMove();
        isCameraBackAniming = true;
        shooteTween = new Sequence()
            .Append(shooteStateInfo.ready.Move(gameCamera, shooteBackAimTime))
            .Join(cloneShooteStateInfo.ready.Move(shooteCamera, shooteBackAimTime))
            .OnComplete(() => isCameraBackAniming = false);
    }

    /// <summary>A cancelled shot: the cameras go back and lose their aim.</summary>
    void ResetShoote()
    {
        StopCameraMove();
        IsReadyed = false;
        shooteTween = new Sequence()
            .Append(shooteStateInfo.ready.MoveAndTurn(gameCamera, shooteBackAimTime))
            .Join(cloneShooteStateInfo.ready.MoveAndTurn(shooteCamera, shooteBackAimTime));
    }

    // A return that is cut short never completes, and its flag would refuse every later touch.
    void StopCameraMove()
    {
        shooteTween?.Kill();
        isCameraBackAniming = false;
    }

    void CancelShooteEventHandle(bool isCancel)
    {
        Log.Info($"cancel shoote: {isCancel}");

        // Lifting the finger in the cancel area also leaves it; that must not take the cancel back.
        if (HasTurn && (isCancel || !InputHelper.GetTouches().IsEmpty))
            isCancelShoote = isCancel;
    }

    void OnCantDrag() => EventManager.Instance?.TriggerEvent(new ShooterCantDragEvent());
}
