namespace Vorlane.Tovalin;

// The end of a level: its stars, its gold, and the end panel with its ways on.
public sealed partial class BattleScreenPanelModel
{
    bool settled;

    public RoundResult IsWinGame { get; set => SetProperty(ref field, value); }

    // The fireworks of the three stars.
    public bool LeftParticle { get; set => SetProperty(ref field, WithBang(value)); }
    public bool MiddleParticle { get; set => SetProperty(ref field, WithBang(value)); }
    public bool RightParticle { get; set => SetProperty(ref field, WithBang(value)); }

    public override bool IsNetworkOff => !TovalinUtility.ADOpenable(DoubleRewardAd);

    public ICommand NextLevelCommand => field ??= new RelayCommand(() => Play(NextLevel));
    public ICommand RetryCommand => field ??= new RelayCommand(() => Play(curLevelData));

    /// <summary>The level pays as it ends, and the end panel's animation counts it up, so this has nothing to do.</summary>
    public ICommand WinGoldEffectCommand => field ??= new RelayCommand(() => { });

    protected override AdCategory DoubleRewardAd => AdCategory.SingleModeDoubleReward;

    LevelData? NextLevel => CurLevel < GameDataSet.Instance.levelDataDictionary.Count
        ? GameDataSet.Instance.GetLevelDataWithIndex(CurLevel + 1)
        : null;

    /// <summary>A level without a state has never been won.</summary>
    int StoredStars => GameStateManager.Instance.GetLevelChapterState(curLevelData.LevelID)?.LevelChapterStarNumber ?? 0;

    /// <summary>Ends the level at once with three stars.</summary>
    public void WinGame() => EndLevelWith(stars: 3);

    public void LoseGame() => EndLevelWith(stars: 0);

    /// <summary>Called by the end panel's animation: counts up the reward, which was paid as the level ended.</summary>
    public void WinGoldEffetcCommandHandle()
    {
        PlaySound(AudioName.ADD_Bullethit);
        ShowRewardCounting();
    }

    // Called by the end panel's animation. One star stands in the middle, two at the sides.
    public void PlayMiddleParticle() => MiddleParticle = StarNum is 1 or 3;

    public void PlayLeftParticle() => LeftParticle = StarNum >= 2;

    public void PlayRightParticle() => RightParticle = StarNum >= 2;

    protected override void CommitExitCommandHandle() => Play(null);

    protected override void ShowText(string text) => ToastViewModel.Instance?.ShowText(text);

    /// <summary>Here the flag means that the double has been paid.</summary>
    protected override void OnRewardDoubled() => IsShowDoubleReward = true;

    static bool WithBang(bool firework)
    {
        if (firework)
            PlaySound(AudioName.Gun_Fire_1);
        return firework;
    }

    void EndLevelWith(int stars)
    {
        if (!gameOver)
            StarNum = stars;
        EndLevel();
    }

    void EndLevel()
    {
        // A completed arrow arms the bow again, also one that was in the air when the level ended.
        curShoote.ClearState();
        if (gameOver)
            return;

        TovalinUtility.OpenBannerAd();
        TovalinUtility.OpenInterAd(AdCategory.LevelAccount);
        NotifyPropertyChanged(nameof(IsNetworkOff));

        bool won = StarNum > 0;
        var rewards = StarNum > StoredStars ? curLevelData.starReward : curLevelData.repeatStarReward;
        curRewardGold = won ? rewards[StarNum - 1] : 0;
        IsWinGame = won ? RoundResult.Winner : RoundResult.Loser;

        KestrumSdkHandler.ReportProcess((int)m_SessionType, won ? 1 : 0, StarNum);
        KestrumSdkHandler.ReportBattleTimes();
        PlaySound(won ? AudioName.GameWinEffect : AudioName.GameFailEffect);
        CallLater(EndPanelDelay, WinEffectTrigger.SetTrigger);
        SetProperty(ref gameOver, true, nameof(GameOver));

        // At once, not when the end panel's animation counts it up: a game that ends on the panel keeps the reward.
        Settle();
    }

    /// <summary>
    /// Pays and saves a finished level, once. The two go together, or a first-time reward could be earned again.
    /// </summary>
    void Settle()
    {
        if (!gameOver || settled)
            return;

        settled = true;
        var returnData = GlobalManager.Instance.levelData;
        (returnData.lastLevelID, returnData.isSuccess) = (curLevelData.LevelID, StarNum > 0);

        var server = LocalServerService.Instance;
        server.ModifyMoney(CurrencyType.Gold, curRewardGold);
        if (StarNum > StoredStars)
            server.ModifyLevelStateDetail(curLevelData.LevelID, false, true, StarNum);

        if (StarNum > 0 && NextLevel is { } next
            && GameStateManager.Instance.GetLevelChapterState(next.LevelID)?.IsUnlock != true)
        {
            server.ModifyLevelState(next.LevelID);
            server.ModifyUnlockLevel(next.LevelIndex);
        }
    }

    /// <param name="level">None for the main menu.</param>
    void Play(LevelData? level)
    {
        Settle();
        if (level is null)
        {
            LoadMainMenu();
            return;
        }

        UserManager.Instance.LocalUser.CurLevelData = level;
        Scenes.LoadAsync(level.SceneName);
    }
}
