using static Vorlane.Tovalin.GlobalStaticVariable;
using TargetType = Vorlane.Tovalin.UIItemFlyManager.TargetType;

namespace Vorlane.Tovalin;

// Up to three rounds of two arrows a side, the left bow first; level on rounds, each side shoots a series in extra time.
public sealed partial class RealBattlePanelModel
{
    /// <summary>The round index of extra time.</summary>
    public const int ExtraRound = 3;

    const float RoundResultSeconds = 1;

    BattleScreenPropertyLoad setUp = null!;
    Timer timer;
    int round;

    /// <summary>The arrows completed in this round by both sides, or in this extra-time series.</summary>
    int shooteCount;

    bool extreTimeGameChange;

    // "Self" is the left bow and "rival" the right one. Index 3 of the scores is the extra time.
    readonly List<int> selfRoundScore = [0, 0, 0, 0];
    readonly List<int> rivalRoundScore = [0, 0, 0, 0];

    // Each a RoundResult, by round index.
    readonly List<int> selfRoundResults = [0, 0, 0, 0];
    readonly List<int> rivalRoundResults = [0, 0, 0, 0];

    // A drawn round counts for both.
    int selfWinCount;
    int rivalWinCount;

    /// <summary>The extra-time series finished: the left bow's, then the right bow's.</summary>
    int extraTimeRound;

    // The seconds left over from each side's extra-time series, which break a tie.
    float selfExtraGameShooteTime;
    float rivalExtraGameShooteTime;

    /// <summary>No versus arrow gets the camera of a match-ending shot.</summary>
    public bool IsEndShoote() => false;

    /// <summary>Ends the match at once in the local player's favour.</summary>
    public void WinGame() => EndMatch(LocalBow);

    public void LoseGame() => EndMatch(LocalBow == leftShooter ? rightShooter : leftShooter);

    // The clock counts aiming time only.
    protected override void OnUpdate()
    {
        if (IsShooting || GameOver)
        {
            IsLocalShooter = CountDownEffect = false;
            return;
        }

        if (!IsLocalShooter && Battle.CurPlayer == Battle.LocalPlayer)
            IsLocalShooter = true;

        int shownSeconds = CountDownTime;
        timer.Update();
        if (CountDownTime != shownSeconds)
            NotifyPropertyChanged(nameof(CountDownTime));
        Process = timer.NormalizedTime;
        SightProcess = 1 - Process;

        if (IsLocalShooter)
        {
            KeepReticleOnSight();
            CountDownEffect = timer.RemainTime < AlarmCountTime;
        }

        if (timer.IsEnd)
            ShootingBow.OnShoot();
    }

    protected override void OnHit(int score)
    {
        LastShooteScore = score;
        base.OnHit(score);

        var bow = ShootingBow;
        int earned = bow.M_activatedPlayer?.GetLastShooteData()?.Score ?? 0;
        if (bow == leftShooter)
        {
            selfRoundScore[round] += earned;
            NotifyPropertyChanged(nameof(SelfRoundScore));
        }
        else
        {
            rivalRoundScore[round] += earned;
            NotifyPropertyChanged(nameof(RivalRoundScore));
        }

        if (Battle.CurPlayer == PlayerCharacter.Instance.UserID)
            LocalServerService.Instance.AddLocalPlayerScore(m_SessionType.ToString(), earned);
    }

    protected override void OnArrowComplete()
    {
        if (GameOver)
            return;

        shooteCount++;
        if (IsExtraTimeGame)
            ContinueExtraTime();
        else if (shooteCount < RoundShooteCount)
            setUp.ExchangePlayer();
        else
            SettleRound();
    }

    void OnHandOverBegin(ExchangePlayerBegin e)
    {
        IsLocalPlayerReady = e.isLocalPlayer;
        CurRoundState = IsExtraTimeGame ? RoundState.JiaShi : e.isLocalPlayer ? RoundState.Self : RoundState.Rival;
        ShowRoundTrigger.SetTrigger();

        // One wind for each round, and one for both series of the extra time.
        if (IsExtraTimeGame ? !extreTimeGameChange : shooteCount == 0)
            ResetWindFactor(sessionDataItem.wind[round]);
        extreTimeGameChange = IsExtraTimeGame;
    }

    void OnHandOverEnd(ExchangePlayerOver e)
    {
        timer = new(IsExtraTimeGame ? ExtraGameTime : RoundTime);
        NotifyPropertyChanged(nameof(CountDownTime));
        IsShooting = false;
        if (IsExtraTimeGame)
            shooteCount = 0;
    }

    void SettleRound()
    {
        shooteCount = 0;
        var (l, r) = (selfRoundScore[round], rivalRoundScore[round]);
        bool leftWon = l >= r, rightWon = r >= l;
        selfRoundResults[round] = (int)(leftWon ? RoundResult.Winner : RoundResult.Loser);
        rivalRoundResults[round] = (int)(rightWon ? RoundResult.Winner : RoundResult.Loser);
        selfWinCount += leftWon ? 1 : 0;
        rivalWinCount += rightWon ? 1 : 0;

        var localResult = (RoundResult)(LocalBow == leftShooter ? selfRoundResults : rivalRoundResults)[round];
        RoundResultInfo = localResult.ToString();
        if (localResult == RoundResult.Winner)
            PlaySound(AudioName.RewardCup);

        if (leftWon)
        {
            LeftFlyItemType = TargetType.LeftOne + round;
            LeftTriggerEvent.Invoke(true);
        }

        if (rightWon)
        {
            RightFlyItemType = TargetType.RightOne + round;
            RightTriggerEvent.Invoke(true);
        }

        IsShowRoundResult = true;
        CallLater(RoundResultSeconds, AfterRound);
    }

    void AfterRound()
    {
        int lead = selfWinCount - rivalWinCount;
        int roundsLeft = ExtraRound - Round;
        if (Math.Abs(lead) > roundsLeft)
        {
            EndMatch(lead > 0 ? leftShooter : rightShooter);
            return;
        }

        IsShowRoundResult = false;
        IsExtraTimeGame = roundsLeft == 0;

        // The hand-over raises its event at once, so the wind is drawn before the round advances.
        setUp.ExchangePlayer();
        round++;
        NotifyPropertiesChanged(nameof(Round), nameof(SelfRoundScore), nameof(RivalRoundScore));
    }

    void ContinueExtraTime()
    {
        var bow = ShootingBow;
        if (shooteCount < ExtraShooteLimit)
        {
            IsShooting = false;
            if (bow.IsComputerRival)
                bow.AimAsRival();
            else
                bow.OnForceTouch();
            return;
        }

        // IsShooting stays set: a spent clock would fire a fourth arrow during the hand-over.
        if (bow == leftShooter)
            selfExtraGameShooteTime = timer.RemainTime;
        else
            rivalExtraGameShooteTime = timer.RemainTime;
        if (++extraTimeRound <= 1)
        {
            setUp.ExchangePlayer();
            return;
        }

        // Equal scores go to the quicker side, and a full tie to the right.
        var (l, r) = (selfRoundScore[ExtraRound], rivalRoundScore[ExtraRound]);
        bool leftWins = l > r || (l == r && selfExtraGameShooteTime > rivalExtraGameShooteTime);
        EndMatch(leftWins ? leftShooter : rightShooter);
    }
}
