namespace Vorlane.Tovalin;

/// <summary>The lobby: the arenas, the slots of the boxes won in matches, and the day's free boxes.</summary>
public sealed partial class ArenaMenuViewModel : ScreenViewModel<ArenaMenuViewModel>
{
    public const string BindingName = nameof(ArenaMenuViewModel);

    const float SettleSeconds = 0.1f;

    /// <summary>The menu enters its first screen a moment after it starts, which closes any box that was opened sooner.</summary>
    const float FirstBoxDelay = 0.2f;

    /// <summary>Its children are the slots' views, in the order of their keys.</summary>
    public Transform battleGachaBoxContainer = null!;

    /// <summary>Receives a page for each arena.</summary>
    public Transform childParent = null!;
    public HorizontalScrollSnap curScrollSnap = null!;
    public ScrollRect curScrollRect = null!;

    DateTime refreshGachBoxTime;

    public enum LuckyPlateState { CD, Fetch }

    public ObservableList<SessionItemModel> SessionItemModels { get; } = [];

    public string LuckyPlateCDTime { get; set => SetProperty(ref field, value); } = "";

    public LuckyPlateState CurLuckyPlateState { get; set => SetProperty(ref field, value); }

    /// <summary>The lucky plate can be turned now.</summary>
    public bool LuckyPlateValid { get; set => SetProperty(ref field, value); }

    /// <summary>The lucky package has something to fetch.</summary>
    public bool PlayLuckyPackageAnim { get; set => SetProperty(ref field, value); }

    public ICommand FetchLuckyPlateCommand => field ??= new RelayCommand(ShowLuckyPlate);

    public ICommand OpenLuckyPackageCommand =>
        field ??= new RelayCommand(() => Boxes?.Open(ScreenPanelsContainer.LuckyPackageMessageBox));

    static PlayerMessage Player => PlayerCharacter.Instance.PlayerMsg;

    static GameDataSet Tables => GameDataSet.Instance;

    static bool LuckyPlateHasRested => LuckyPlateVideModel.SecondsLeft <= 0;

    public void WinBattle() => LocalServerService.Instance.WinBattle();

    public void OpenLuckyPlate()
    {
        if (LuckyPlateHasRested)
            CurLuckyPlateState = LuckyPlateState.Fetch;
    }

    public void ToggleLuckyPlateValid() => LuckyPlateValid = !LuckyPlateValid;

    protected override void OnSetUp()
    {
        refreshGachBoxTime = TimeUtility.FreshGachBoxDateTime();
        SessionItemModels.AddRange([.. Tables.sessionDictionary.Values.Select(AddPage)]);
        SetUpDailyBoxes();
        SetUpSlots();
        SetUpTutorial();
        Client.ReplyRefreshGachaBoxEvent += OnNewDay;
        Client.ClockWentBackEvent += OnClockWentBack;
        curScrollSnap.PageChanged += PrepareTrainingOn;
        OnState(ScreenPanelsContainer.ArenaMenu, OnEnter);
    }

    protected override void OnStart()
    {
        CallAttentionToFreeBox();
        CallLater(FirstBoxDelay, OfferOverflowBox);
    }

    protected override void OnUpdate()
    {
        foreach (var slot in slots)
            slot.Update();

        var now = TimeUtility.Now();
        if (now >= refreshGachBoxTime && now > Player.NextRefreshGachaBoxTime)
        {
            LocalServerService.Instance.RefreshGachaBox();
            return;
        }

        CountDownFreeBox();
        LuckyPlateValid = LuckyPlateHasRested || LuckyPlateVideModel.Instance?.IsFreeTurn == true;
        PlayLuckyPackageAnim = LuckyPackageModel.Instance?.CanFetchReward() == true;
    }

    SessionItemModel AddPage(SessionItem row)
    {
        var model = new SessionItemModel(row);
        Resources.Instantiate(row.template, childParent).Require<DataContext>().Source = model;
        return model;
    }

    void OnEnter()
    {
        foreach (var session in SessionItemModels)
            session.Refresh();
        if (curScrollSnap.Pages.Count > 0)
            PrepareTrainingOn(curScrollSnap.CurrentPage);
        CallLater(SettleSeconds, CallAttentionToFreeBox);
    }

    // The training ground opens at a tap, with no search to cover its making; so it is made while its page is shown.
    void PrepareTrainingOn(int page)
    {
        if (SessionItemModels.ElementAtOrDefault(page) is { IsSingeMode: true })
            Scenes.Prepare(SceneIndex.Training);
    }

    void OnNewDay()
    {
        CurLuckyPlateState = LuckyPlateState.Fetch;
        RefreshDayBattleBox();
        RestartFreeBoxCountDown();
        RankPanelViewModel.Instance?.RefreshRank();
    }

    // The server has moved each start of a wait back as far as the clock went: the free box counts again from its moved
    // start, and the six o'clock from the clock as it is now.
    void OnClockWentBack()
    {
        refreshGachBoxTime = TimeUtility.FreshGachBoxDateTime();
        RestartFreeBoxCountDown();
    }

    void ShowLuckyPlate()
    {
        MainMenuViewModel.Instance?.HideTabsKeepingBanner();
        Screens?.PushState(ScreenPanelsContainer.LuckyPlate);
    }
}
