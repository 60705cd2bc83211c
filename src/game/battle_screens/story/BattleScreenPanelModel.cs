namespace Vorlane.Tovalin;

/// <summary>
/// A story level's screen, which also runs the level: three score thresholds, within so many arrows or seconds.
/// </summary>
public sealed partial class BattleScreenPanelModel : RewardedScreenModel<BattleScreenPanelModel>
{
    public const string BindName = nameof(BattleScreenPanelModel);

    public Shooter curShoote = null!;

    LevelData curLevelData = null!;
    Timer timer;
    int shownSeconds = -1;
    bool gameOver;

    /// <summary>What a level is reported as.</summary>
    readonly SessionType m_SessionType = SessionType.Train;

    public int CurLevel => curLevelData.LevelIndex;
    public int OneStarRequireScore => curLevelData.starRequire[0];
    public int TwoStarRequireScore => curLevelData.starRequire[1];
    public int ThreeStarRequireScore => curLevelData.starRequire[2];
    public int RequireScore => OneStarRequireScore;

    public int Score
    {
        get;
        set
        {
            SetProperty(ref field, value);
            NotifyPropertyChanged(nameof(SocreProgress));
        }
    }

    /// <summary>The score as a share of what three stars need.</summary>
    public float SocreProgress => (float)Score / ThreeStarRequireScore;

    public int StarNum { get; set => SetProperty(ref field, value); }

    /// <summary>The level limits the arrows, not the time.</summary>
    public bool IsShooteLimit => curLevelData.levelType == LevelType.ShooteCount;

    /// <summary>The arrows used, misses included.</summary>
    public int YetShooteCount { get; private set => SetProperty(ref field, value); }

    public string ShooteMessage => $"<color='#29FF00FF'>{YetShooteCount}</color>/{curLevelData.limitValue}";
    public string TimeMessage { get; set => SetProperty(ref field, value); } = "00:00";

    /// <summary>
    /// Reading this while the level runs draws a new wind: a level's first wind comes from the binding that reads it.
    /// </summary>
    public bool GameOver
    {
        get
        {
            if (!gameOver)
                ResetWindFactor(curLevelData.wind);
            return gameOver;
        }
    }

    /// <summary>The opening flight has ended or was skipped.</summary>
    public bool IsGameReadyOver { get; set => SetProperty(ref field, value); }

    public bool IsShowCancelRange { get; set => SetProperty(ref field, value); }
    public float SightBreadAlpha { get; set => SetProperty(ref field, value); }

    public ICommand TouchSkipReadyCommand => field ??= new RelayCommand(curShoote.CameraStartAnimForce);

    /// <summary>Whether an arrow of that score would be the level's last.</summary>
    public bool IsEndShoote(int score) => YetShooteCount + 1 >= curLevelData.limitValue || Score + score >= ThreeStarRequireScore;

    protected override void OnSetUp()
    {
        curLevelData = UserManager.Instance.LocalUser.CurLevelData ?? throw new InvalidOperationException("No level was chosen.");
        timer = new(curLevelData.limitValue);
        base.OnSetUp();
    }

    protected override void OnUpdate()
    {
        IsShowCancelRange = curShoote.IsReadyed;
        if (IsShooteLimit || gameOver || IsShooting)
            return;

        if (timer.IsEnd)
        {
            EndLevel();
            return;
        }

        // The clock stands until the opening flight has ended or been skipped, which takes none of the level's time.
        if (IsGameReadyOver)
            timer.Update();
        int seconds = Math.Max(0, (int)MathF.Ceiling(timer.RemainTime));
        if (seconds != shownSeconds)
            TimeMessage = TimeUtility.Seconds2MinuteSecondFormat(shownSeconds = seconds);
    }

    protected override void OnHit(int score)
    {
        Score += score;
        if (!gameOver)
            StarNum = curLevelData.starRequire.TakeWhile(threshold => threshold <= Score).Count();
        CountArrow();
        base.OnHit(score);
    }

    protected override void OnMiss()
    {
        CountArrow();
        base.OnMiss();
    }

    // The arrows are counted against the limit in a timed level too.
    protected override void OnArrowComplete()
    {
        IsShooting = false;
        if (gameOver || YetShooteCount >= curLevelData.limitValue || Score >= ThreeStarRequireScore)
            EndLevel();
        else
            ResetWindFactor(curLevelData.wind);
    }

    // A moment's grace, so that a release at the area's edge still cancels.
    protected override void LeaveCancelArea() => CallLater(0.1f, () => RaiseCancel(false));

    protected override void BackCommandHandle()
    {
        if (GameDataSet.Instance.GetAdvertisementItemData(AdCategory.Pause) is { } pauseAd)
            AdvertisementManager.Instance.Show(pauseAd.AdSceneID, (int)SAdsType.InterstitialAds, _ => { });

        Ask(TranslationID.BackOrNo, () =>
        {
            curShoote.Clear();
            CommitExitCommandHandle();
        });
    }

    void CountArrow()
    {
        YetShooteCount++;
        NotifyPropertyChanged(nameof(ShooteMessage));
    }
}
