namespace Vorlane.Tovalin;

/// <summary>
/// One participant's bow. It owns the cameras' poses for its turns, turns a drag into an aim, and is the one way a shot is
/// fired: by a release, by the turn timer or by the computer rival.
/// </summary>
public sealed partial class Shooter : BindableComponent
{
    public const string BindName = "Shooter";
    public const float INPUT_PENALTY = 1;

    /// <summary>The field of view while aiming is this over the focal buff.</summary>
    const float FocalToFieldOfView = 700;

    public Mode mode = Mode.Single;

    /// <summary>The poses of the game camera, which the equipment's zoom changes.</summary>
    public ShooteStateInfo shooteStateInfo = null!;

    /// <summary>A story level's opening flight.</summary>
    public Orvel_CameraPath? m_CameraPath;

    // The poses as authored. The shoot camera keeps to them, so that the bow has the same size at any zoom.
    ShooteStateInfo cloneShooteStateInfo = null!;
    CameraManager cameras = null!;
    List<ISightScreen> screens = [];
    Gameplay.Player? m_activatedPlayer;
    bool mc_IdleAnimOver;

    public enum Mode
    {
        Tutorial,
        Single,
        Battle,
    }

    public enum TurnType
    {
        None,
        Mine,
        Other,
    }

    public TargetContainer M_TargetContainer { get; set; } = null!;
    public Gameplay.Player? M_activatedPlayer => m_activatedPlayer;
    public bool IsLocalPlayer { get; private set; }
    public bool IsBeginGame { get; private set => SetProperty(ref field, value); }
    public bool GunRendererEnable { get; private set => SetProperty(ref field, value); } = true;
    public AnimatorTrigger ReadyTrigger { get; } = new();
    public ICommand ReadyCommand => field ??= new RelayCommand(OnReadyCommandHandle);

    public string SessionID => m_activatedPlayer?.SessionID ?? "";

    /// <summary>Where the cameras wait during this bow's turn.</summary>
    public ShooteCameraInfo RestingPose => IsLocalPlayer ? shooteStateInfo.ready : shooteStateInfo.observe;

    static BattleManager Battle => BattleManager.Instance;

    static bool PlaysAlone => Battle.CurBattleMode == BattleMode.Single;

    bool HasTurn => m_activatedPlayer is not null && Battle.CurPlayer == SessionID;

    Camera gameCamera => cameras.gameCamera;

    Camera shooteCamera => cameras.shooteCamera;

    public void SetPlayer(Gameplay.Player player)
    {
        ResetShotState();

        // A participant's shots point into the scene of their battle, and a story level's participant lives on to the next.
        player.ClearShootData();
        m_activatedPlayer = player;
        M_TargetContainer.SetPlayerSessionID(player.SessionID);
        IsLocalPlayer = UserManager.Instance.IsLocalPlayer(player);
        playereEquipment = IsLocalPlayer ? PlayerCharacter.Instance.Equipment : RangeAIEquipment();
        if (IsLocalPlayer)
            IsBeginGame = true;
    }

    /// <summary>Forgets the participant and takes no more input.</summary>
    public void Clear()
    {
        ResetShotState();
        scriptInput?.Clear();
    }

    /// <summary>Ends a story level's opening flight.</summary>
    public void CameraStartAnim()
    {
        if (mc_IdleAnimOver)
            return;

        mc_IdleAnimOver = IsBeginGame = true;
        if (m_CameraPath is not null)
        {
            m_CameraPath.StopPath();
            m_CameraPath.Transform.Position = Vector3.Zero;
            m_CameraPath.Transform.LocalRotation = Quaternion.Identity;
        }

        shooteStateInfo.ready.ApplyPlace(gameCamera);
        cloneShooteStateInfo.ready.ApplyPlace(shooteCamera);
        SceneInstance<BattleScreenPanelModel>.Find()?.IsGameReadyOver = true;
    }

    /// <summary>Skips the opening flight.</summary>
    public void CameraStartAnimForce()
    {
        if (mc_IdleAnimOver)
            return;

        CameraStartAnim();
        ReadyTrigger.SetTrigger();
    }

    protected override void OnCreate()
    {
        cameras = CameraManager.Required;
        screens = Scenes.FindAll<ISightScreen>();
        gameCamera.FieldOfView = shooteCamera.FieldOfView = shooteStateInfo.ready.fieldOfView;
        cloneShooteStateInfo = shooteStateInfo;
        scriptInput = InputManager.Instance;

        EventManager.Listen<HitEventEvent>(this, _ => CurBulletTraceItemModel?.ShowTrace = true);
        EventManager.Listen<ShooteCompleteEvent>(this, ShooteCompleteHandle);
        EventManager.Listen<TouchFingerChangeEvent>(this, e => beginTouchPos = e.pos);
        EventManager.Listen<EndMissPlayEvent>(this, RemoveMissedArrow);
        EventManager.Listen<CancelShooteEvent>(this, e => CancelShooteEventHandle(e.isCancel));
        EventManager.Listen<PlayTargetAnimPath>(this, MoveOrHoldTargets);
        EventManager.Listen<ExchangePlayerOver>(this, OnTurnBegun);
        Listen(ClientService.Instance).ReplayModifyPlayerEquipmentEvent += OnEquipmentChanged;
        RegisterSource(BindName);
    }

    protected override void OnStart()
    {
        if (PlaysAlone)
        {
            OnForceTouch();
            m_CameraPath?.PlayPath();
        }

        M_TargetContainer.PlayAnimPath();
        UpdateEquipAll();
        ShowSightOnScreens();
        ApplyBuffs();

        if (mode == Mode.Single)
            m_CameraPath?.Ready();
        else
            mc_IdleAnimOver = true;

        DragProcessor.CantDragEvent += OnCantDrag;
    }

    protected override void OnDestroy()
    {
        DragProcessor.CantDragEvent -= OnCantDrag;
        scriptInput?.Clear();
        m_activatedPlayer = null;
    }

    static void SetTargetsMoving(bool moving) => EventManager.Instance?.TriggerEvent(new PlayTargetAnimPath { play = moving });

    // Both bows of a match read the local player's buffs; the rival's shots are planned and need none.
    void ApplyBuffs()
    {
        Battle.ResetEquipmentBuff(PlayerCharacter.Instance.Equipment);
        if (Battle.EquipmentBuffs.GetValueOrDefault(BuffType.Focal) is > 0 and var focal)
            shooteStateInfo =
                shooteStateInfo with { shoote = shooteStateInfo.shoote with { fieldOfView = FocalToFieldOfView / focal } };

        float powBowSpeed = (Battle.EquipmentBuffs.GetValueOrDefault(BuffType.Power) + 1) * GlobalStaticVariable.BowSpeedRatio;
        shooteBackAimTime *= powBowSpeed;
        shooteAimTime *= powBowSpeed;
    }

    void ResetShotState()
    {
        StopRoutine(nameof(PullBowAi));
        CancelCalls(IvkShoot);
        m_inputStart = false;
        m_firePos = m_fireDirectDestPos = m_fireDestPos = Vector3.Zero;
        ResetAnimation(bowAnimation, Idle);
        ResetAnimation(armAnimation, Idle);
        m_activatedPlayer = null;
    }

    void ShooteCompleteHandle(ShooteCompleteEvent e)
    {
        if (!HasTurn)
            return;

        cameras.SetPose(RestingPose);
        if (PlaysAlone)
            OnForceTouch();
        SetTargetsMoving(true);
        if (PlaysAlone)
            m_activatedPlayer?.GetLastShooteData()?.Hit?.targetObject.AnimalDead();
    }

    void RemoveMissedArrow(EndMissPlayEvent e)
    {
        if (HasTurn && M_TargetContainer.arrowRoot.Children is [.., var missed])
            missed.Object.Destroy();
    }

    void MoveOrHoldTargets(PlayTargetAnimPath e)
    {
        if (e.play)
            M_TargetContainer.PlayAnimPath();
        else
            M_TargetContainer.PauseAnimPath();
    }
}
