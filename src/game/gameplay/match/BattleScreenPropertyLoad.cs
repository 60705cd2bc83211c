/*
 * Prepares a versus match from the choices held in BattleManager, then passes the turn between two
 * bows. OnCreate places the target before it assigns targets, and seats both participants; OnStart
 * gives the left bow the first turn. Every turn goes through GiveTurn, which clears the other bow,
 * moves the cameras and only then makes the new bow's owner the current player. A session must
 * have been chosen before the scene loads, or OnCreate throws.
 */
namespace Vorlane.Tovalin;

/// <summary>
/// Turns its scene into a match: places the target, seats the participants, takes the stake and hands the turns over.
/// </summary>
public sealed class BattleScreenPropertyLoad : RangeSetUp
{
    const float PauseBeforeHandOver = 0.5f;

    public Shooter leftPlayer = null!;
    public Shooter rightPlayer = null!;

    /// <summary>The seconds that the cameras take from one bow to the other.</summary>
    public float animTime = 1;

    CameraManager cameraManager = null!;
    bool isLeftPlayerShoote;

    public static BattleScreenPropertyLoad? Instance => SceneInstance<BattleScreenPropertyLoad>.FindOrLog();

    static BattleManager Battle => BattleManager.Instance;

    /// <summary>
    /// isLeftPlayerShoote changes only when the cameras arrive, so a second call during their move
    /// picks the same bow again.
    /// </summary>
    public void ExchangePlayer() => GiveTurn(isLeftPlayerShoote ? rightPlayer : leftPlayer);

    public void Focus2LeftShoote() => GiveTurn(leftPlayer);

    public void Focus2RightShoote() => GiveTurn(rightPlayer);

    protected override void OnCreate()
    {
        SceneInstance<BattleScreenPropertyLoad>.Registered = this;
        cameraManager = CameraManager.Required;

        PlaceTarget(Battle.Session.template, Battle.Session.distance);
        var faces = targetObject.GetComponent<BattleTargetManager>();
        // Without a separate face for each side, both bows search the whole target and get the
        // same group.
        AssignTargets(leftPlayer, faces?.leftTarget ?? targetObject.Transform);
        AssignTargets(rightPlayer, faces?.rightTarget ?? targetObject.Transform);

        SeatParticipants();
        TakeStake();
        TovalinUtility.OpenBannerAd();
    }

    protected override void OnStart()
    {
        Battle.CalAIGameProbability();
        // Starting at the right bow gives the opening turn a camera move across to the left one.
        cameraManager.SetPose(rightPlayer.shooteStateInfo.observe);
        Focus2LeftShoote();
        base.OnStart();
    }

    protected override void OnDisable() => SceneInstance<BattleScreenPropertyLoad>.Unregister(this);

    static void TakeStake()
    {
        // The stake is read only when it is due, so a free match needs no chosen arena here.
        if (!Battle.IsFreeSession && !TutorialGuideManager.IsAt(GuideStepType.Battleing))
            LocalServerService.Instance.ModifyMoney(CurrencyType.Gold, -Battle.Stake);
        // The free pass is used up here, so it covers one match.
        Battle.IsFreeSession = false;
    }

    void SeatParticipants()
    {
        var users = UserManager.Instance;
        users.ClearAll();
        // The left bow opens the match, so this draw also decides who shoots first.
        bool localSitsLeft = TovalinUtility.Random01() > GlobalStaticVariable.LocalPlayerInLeft;

        var (local, rival) = (users.LocalUser.playerData, users.RivalUser.playerData);
        local.SessionID = Battle.LocalPlayer;
        local.UserName = PlayerCharacter.Instance.PlayerName;
        local.RoleIcon = PlayerCharacter.Instance.PlayerIcon ?? "";
        rival.SessionID = Battle.RivalPlayer;
        rival.UserName = Battle.AIPlayerUsername;
        rival.RoleIcon = Battle.AIPlayerRoleIcon;

        leftPlayer.SetPlayer(localSitsLeft ? local : rival);
        rightPlayer.SetPlayer(localSitsLeft ? rival : local);
    }

    void GiveTurn(Shooter bow)
    {
        (bow == leftPlayer ? rightPlayer : leftPlayer).ClearState();
        EventManager.Instance?.TriggerEvent(new ExchangePlayerBegin { isLocalPlayer = bow.IsLocalPlayer });
        CameraAnim(bow.RestingPose).OnComplete(() =>
        {
            // Set before the touch and the event below, so that whatever they run already finds
            // the new player in CurPlayer.
            Battle.CurPlayer = bow.SessionID;
            bow.OnForceTouch();
            isLeftPlayerShoote = bow == leftPlayer;
            EventManager.Instance?.TriggerEvent(new ExchangePlayerOver());
        });
    }

    /// <summary>
    /// The cameras move side by side after the pause: with an animTime of 1, the turn changes after
    /// 0.5 + 1 = 1.5 seconds.
    /// </summary>
    Sequence CameraAnim(ShooteCameraInfo pose) => new Sequence()
        .AppendInterval(PauseBeforeHandOver)
        .Append(pose.MoveAndTurn(cameraManager.gameCamera, animTime, Ease.Linear))
        .Join(pose.MoveAndTurn(cameraManager.shooteCamera, animTime, Ease.Linear));
}
