namespace Vorlane.Tovalin;

/// <summary>
/// The search before a match: faces spin, a rival is made up, both stakes fly into the pot, and the match loads.
/// </summary>
public sealed class SearchBattleViewModel : ScreenViewModel<SearchBattleViewModel>
{
    public const string BindingName = nameof(SearchBattleViewModel);

    /// <summary>The roulette on the rival's portrait.</summary>
    public RandomSprite randomSprite = null!;

    SessionItem? sessionItem;
    Tween? curTween;
    string rivalName = "";
    int rivalLevel;

    /// <summary>Which picture of the pot shows.</summary>
    public enum GoldIconState { None, Before, Middle, After }

    public string roleIcon => Player.PlayerIcon ?? "";

    public string name => Player.PlayerName;

    public int playerLevel => Player.PlayerLevel;

    public string title => TitleOf(playerLevel);

    public string screenIcon => sessionItem?.sceneIcon ?? "";

    public string sessionDetail => sessionItem?.detail ?? "";

    public string BeforeIcon => sessionItem?.goldIconItem.before ?? "";

    public string AfterIcon => sessionItem?.goldIconItem.after ?? "";

    /// <summary>Drawn anew at each read; the match takes the last one. Bind it once.</summary>
    public string RivalName => rivalName = TovalinUtility.RandomOne(GameDataSet.Instance.headIconList) ?? "";

    /// <inheritdoc cref="RivalName"/>
    public int RivalLevel
    {
        get
        {
            rivalLevel = Math.Clamp(playerLevel + Rng.Range(-3, 3), 0, GameDataSet.Instance.playerMaxLevel);
            NotifyPropertyChanged(nameof(rivalTitle));
            return rivalLevel;
        }
    }

    public string rivalTitle => TitleOf(rivalLevel);

    /// <summary>The pot as it is shown, counting up to both stakes.</summary>
    public int RewardGold { get; set => SetProperty(ref field, value); }

    public GoldIconState CurGoldIconState { get; set => SetProperty(ref field, value); } = GoldIconState.Before;

    public AnimatorTrigger GoldIconChangeEffect { get; } = new();

    public string GoldIcon { get; set => SetProperty(ref field, value); } = GlobalStaticVariable.GoldIcon;

    public BooleanEvent LeftTriggerEvent { get; } = new();

    public BooleanEvent RightTriggerEvent { get; } = new();

    public int FlyCount => 10;

    public Action? AllFlyCompleteEvent { get; set; }

    /// <summary>The view writes true when the coins have arrived, which starts the pot's count and then the match.</summary>
    public bool FlyDone
    {
        get;
        set
        {
            field = value;
            if (value && SearchOver && CurGoldIconState == GoldIconState.Before)
                FillPot();
        }
    }

    /// <summary>The rival is shown.</summary>
    public bool SearchOver { get; set => SetProperty(ref field, value); }

    public bool IsHideBackBtn { get; set => SetProperty(ref field, value); }

    public ICommand BackCommand => field ??= new RelayCommand(GoBack);

    static PlayerCharacter Player => PlayerCharacter.Instance;

    static BattleManager Battle => BattleManager.Instance;

    /// <summary>Starts the spin that the tutorial held back.</summary>
    public void OpenSearchAnim()
    {
        IsHideBackBtn = true;
        Spin();
    }

    public void PlayGoldEffect()
    {
        LeftTriggerEvent.Invoke(true);
        RightTriggerEvent.Invoke(true);
    }

    protected override void OnSetUp() => OnState(ScreenPanelsContainer.SearchBattleMenu, OnEnter, OnExit);

    static string TitleOf(int level) => GameDataSet.Instance.GetPlayerLevelItem(level)?.detail ?? "";

    void OnEnter()
    {
        bool guided = TutorialGuideManager.IsAt(GuideStepType.SearchBattler);
        MainMenuViewModel.Instance?.HideTabsKeepingBanner();
        (CurGoldIconState, RewardGold, FlyDone, SearchOver, IsHideBackBtn) = (GoldIconState.Before, 0, false, false, guided);
        Battle.CurSessionDataItem = GameDataSet.Instance.GetSessionDataItem(Battle.Arena.type);
        sessionItem = GameDataSet.Instance.GetSessionItem(Battle.Session.type);
        NotifyAllPropertiesChanged();

        // The spin outlasts the making of the arena, which then loads at once.
        Scenes.Prepare(Battle.Session.scene);

        if (guided)
            curTween = Tween.Delay(0.1f, () => Boxes?.Open(ScreenPanelsContainer.MainMenuTutorialPanel));
        else
            Spin();
    }

    void OnExit()
    {
        curTween?.Kill();
        MainMenuViewModel.Instance?.CurShowPart = MainMenuViewModel.ShowPart.All;
    }

    void Spin()
    {
        GameAudioManager.Instance?.PlaySingleAudio(AudioName.BeginSearch, false);
        curTween = randomSprite.CreateRange().OnComplete(() => IsHideBackBtn = SearchOver = true);
    }

    void FillPot()
    {
        CurGoldIconState = GoldIconState.Middle;
        curTween = new Sequence()
            .AppendInterval(0.1f)
            .AppendCallback(GoldIconChangeEffect.SetTrigger)
            .Append(Tween.To(() => 0, gold => RewardGold = gold, (int)((sessionItem?.gold ?? 0) * 2), 1))
            .AppendInterval(0.1f)
            .AppendCallback(() => CurGoldIconState = GoldIconState.After)
            .AppendInterval(1.5f)
            .AppendCallback(StartMatch);
    }

    void StartMatch()
    {
        Battle.ChooseRival(rivalName, randomSprite.image.Sprite?.Name ?? "");
        GameAudioManager.Instance?.StopSingleLoopAudio(AudioName.Main_bgm, force: true);
        Scenes.LoadAsync(Battle.Session.scene);
    }

    // An entry that was paid with a video is forfeited.
    void GoBack()
    {
        if (IsHideBackBtn)
            return;

        Battle.IsFreeSession = false;
        Screens?.PopState();
    }
}
