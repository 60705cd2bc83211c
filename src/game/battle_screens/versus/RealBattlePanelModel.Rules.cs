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

    /// <summary>No versus arrow gets the camera of a match-ending shot.</summary>
    public bool IsEndShoote() => false;

    /// <summary>Ends the match at once in the local player's favour.</summary>
    public void WinGame() => EndMatch(LocalSide);

    public void LoseGame() => EndMatch(LocalSide == left ? right : left);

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
            ShootingSide.Bow.OnShoot();
    }

    protected override void OnHit(int score)
    {
        LastShooteScore = score;
        base.OnHit(score);

        var side = ShootingSide;
        int earned = side.Bow.M_activatedPlayer?.GetLastShooteData()?.Score ?? 0;
        side.Scores[round] += earned;
        NotifyPropertyChanged(side == left ? nameof(SelfRoundScore) : nameof(RivalRoundScore));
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
        var (leftWon, rightWon) = (left.Settle(round, right), right.Settle(round, left));
        RoundResultInfo = LocalSide.Results[round].ToString();
        if (LocalSide.Results[round] == RoundResult.Winner)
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
        int lead = left.WinCount - right.WinCount;
        int roundsLeft = ExtraRound - Round;
        if (Math.Abs(lead) > roundsLeft)
        {
            EndMatch(lead > 0 ? left : right);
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
        var side = ShootingSide;
        if (shooteCount < ExtraShooteLimit)
        {
            IsShooting = false;
            if (side.Bow.IsComputerRival)
                side.Bow.AimAsRival();
            else
                side.Bow.OnForceTouch();
            return;
        }

        // IsShooting stays set: a spent clock would fire a fourth arrow during the hand-over.
        side.ExtraTimeLeft = timer.RemainTime;
        if (side == left)
        {
            setUp.ExchangePlayer();
            return;
        }

        // Equal scores go to the quicker side, and a full tie to the right.
        bool leftWins = (left.Scores[round], left.ExtraTimeLeft).CompareTo((right.Scores[round], right.ExtraTimeLeft)) > 0;
        EndMatch(leftWins ? left : right);
    }
}
