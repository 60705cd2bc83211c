using TargetType = Vorlane.Tovalin.UIItemFlyManager.TargetType;

namespace Vorlane.Tovalin;

public enum RoundState
{
    /// <summary>The local player's turn.</summary>
    Self,
    Rival,

    /// <summary>Extra time, for either side.</summary>
    JiaShi,
}

/// <summary>
/// The versus screen, which also runs the match. In its bindings "Self" is the left bow and "Rival" the right one, wherever
/// the local player stands; only <see cref="IsSelfWinGame"/> and <see cref="CurRoundState"/> speak of the player.
/// </summary>
public sealed partial class RealBattlePanelModel : RewardedScreenModel<RealBattlePanelModel>
{
    public const string BindName = nameof(RealBattlePanelModel);

    /// <summary>Shown when a drag is refused.</summary>
    public SceneObject? inputHintObj;

    /// <summary>The reticle.</summary>
    public RectTransform? gunsight;

    Shooter leftShooter = null!;
    Shooter rightShooter = null!;

    /// <summary>Fixed before the first frame, once the set-up has seated the participants.</summary>
    Shooter? localShooter;

    SessionDataItem sessionDataItem = null!;
    SessionItem? sessionItem;
    SessionType m_SessionType;

    public string SelfRoleName => leftShooter.M_activatedPlayer?.UserName ?? "";
    public string RivalRoleName => rightShooter.M_activatedPlayer?.UserName ?? "";
    public string SelfRoleIcon => leftShooter.M_activatedPlayer?.RoleIcon ?? "";
    public string RivalRoleIcon => rightShooter.M_activatedPlayer?.RoleIcon ?? "";

    /// <summary>From 1; 4 in extra time.</summary>
    public int Round => round + 1;

    public int SelfRoundScore => selfRoundScore[round];
    public int RivalRoundScore => rivalRoundScore[round];

    // Each a RoundResult. They are announced when the round's cup has landed.
    public int SelfRoundOne => selfRoundResults[0];
    public int SelfRoundTwo => selfRoundResults[1];
    public int SelfRoundThree => selfRoundResults[2];
    public int RivalRoundOne => rivalRoundResults[0];
    public int RivalRoundTwo => rivalRoundResults[1];
    public int RivalRoundThree => rivalRoundResults[2];

    public int SelfWinCount => selfWinCount;
    public int RivalWinCount => rivalWinCount;

    public RoundState CurRoundState { get; set => SetProperty(ref field, value); }
    public bool IsExtraTimeGame { get; set => SetProperty(ref field, value); }

    /// <summary>The turn that is being handed over goes to the local player.</summary>
    public bool IsLocalPlayerReady { get; set => SetProperty(ref field, value); }

    /// <summary>The local player's clock is running.</summary>
    public bool IsLocalShooter
    {
        get;
        set
        {
            if (value)
                SightProcess = 1;
            SetProperty(ref field, value);
        }
    }

    public int CountDownTime => Math.Max(0, (int)timer.RemainTime);

    /// <summary>The share of the turn that has passed.</summary>
    public float Process { get; set => SetProperty(ref field, value); }

    /// <summary>The share of the turn that is left.</summary>
    public float SightProcess { get; set => SetProperty(ref field, value); } = 1;

    /// <summary>The alarm of the local player's last seconds.</summary>
    public bool CountDownEffect { get; set => SetProperty(ref field, value); }

    /// <summary>The score of the last arrow that hit.</summary>
    public int LastShooteScore { get; set; }

    public bool IsShowPrefect { get; set => SetProperty(ref field, value); }
    public bool IsShowReturnBtn { get; set => SetProperty(ref field, value); } = true;
    public AnimatorTrigger ShowRoundTrigger { get; } = new();
    public bool IsShowRoundResult { get; set => SetProperty(ref field, value); }

    /// <summary>The name of the local player's <see cref="RoundResult"/> for the round just settled.</summary>
    public string RoundResultInfo { get; set => SetProperty(ref field, value); } = "";

    // The flight of a round's cup to the side that won it.
    public string CupIcon { get; set => SetProperty(ref field, value); } = GlobalStaticVariable.Bullet;
    public int FlyCount => 1;
    public BooleanEvent LeftTriggerEvent { get; } = new();
    public BooleanEvent RightTriggerEvent { get; } = new();
    public TargetType LeftFlyItemType { get; set => SetProperty(ref field, value); } = TargetType.LeftOne;
    public TargetType RightFlyItemType { get; set => SetProperty(ref field, value); } = TargetType.RightOne;
    public bool LeftFlyDown { get; set => OnCupFlown(field = value); }
    public bool RightFlyDown { get; set => OnCupFlown(field = value); }

    protected override Vector2 WindAnnouncePosition => Vector2.Zero;

    static bool IsTutorialBattle => TutorialGuideManager.IsAt(GuideStepType.Battleing);

    Shooter LocalBow => leftShooter.SessionID == Battle.LocalPlayer ? leftShooter : rightShooter;

    Shooter ShootingBow => leftShooter.SessionID == Battle.CurPlayer ? leftShooter : rightShooter;

    protected override void OnSetUp()
    {
        setUp = BattleScreenPropertyLoad.Instance ?? throw new InvalidOperationException("The scene has no match set-up.");
        (leftShooter, rightShooter) = (setUp.leftPlayer, setUp.rightPlayer);
        sessionDataItem = Battle.Session;
        sessionItem = GameDataSet.Instance.GetSessionItem(sessionDataItem.type);
        m_SessionType = sessionDataItem.type;
        IsShooting = true;
        IsShowReturnBtn = !IsTutorialBattle;

        base.OnSetUp();
        EventManager.Listen<ExchangePlayerBegin>(this, OnHandOverBegin);
        EventManager.Listen<ExchangePlayerOver>(this, OnHandOverEnd);
        EventManager.Listen<ShooterCantDragEvent>(this, OnDragRefused);
        Client.ReplyDelBattleGachaBoxEvent += OnBoxDropped;
    }

    protected override void OnStart()
    {
        localShooter = LocalBow;
        OpenDoubleReward = sessionItem?.doubleRewardAd == true && TovalinUtility.ADOpenable(DoubleRewardAd);
    }

    // The match is abandoned unsettled: the stake stays spent.
    protected override void BackCommandHandle() => Ask(TranslationID.Fail2Back, () => Leave(BattleMode.None));

    /// <summary>The mode tells the menu what to open: the rival search for another match, else the lobby.</summary>
    static void Leave(BattleMode next)
    {
        Battle.CurBattleMode = next;
        LoadMainMenu();
    }

    void OnDragRefused(ShooterCantDragEvent e)
    {
        if (!GameOver)
            inputHintObj?.Active = true;
    }

    void OnCupFlown(bool landed)
    {
        if (!landed)
            return;

        NotifyPropertiesChanged(
            nameof(SelfRoundOne), nameof(SelfRoundTwo), nameof(SelfRoundThree), nameof(SelfWinCount),
            nameof(RivalRoundOne), nameof(RivalRoundTwo), nameof(RivalRoundThree), nameof(RivalWinCount));
    }

    void KeepReticleOnSight()
    {
        if (gunsight?.Parent is RectTransform frame && localShooter?.gunSightNode is { } sight)
            gunsight.anchoredPosition =
                frame.ScreenToLocal(CameraManager.Required.shooteCamera.WorldToScreenPoint(sight.Position).XY());
    }
}
