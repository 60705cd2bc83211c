/*
 * Runs the lucky package box and the music of the lucky plate screen. Set-up builds one model per
 * ladder step and per free offer. Claims go out through LocalServerService, and the ladder's
 * answer returns to OnDayRewardModified, which refreshes the steps. Cool-downs depend on the
 * clock, so OnUpdate polls the offers and announces only what moved.
 */
namespace Vorlane.Tovalin;

/// <summary>The tabs of the lucky package.</summary>
public enum LuckyPackageState { DayReward, FreeGold }

/// <summary>The lucky package: a seven-day ladder of rewards on one tab, and offers of free gold on the other.</summary>
public sealed class LuckyPackageModel : ScreenViewModel<LuckyPackageModel>
{
    public const string BindingName = nameof(LuckyPackageModel);

    const string BoxName = ScreenPanelsContainer.LuckyPackageMessageBox;
    const float AutoShowDelay = 0.1f;

    readonly List<DayRewardItemModel> tmpDayRewardItemModels = [];
    readonly List<FreeGlodItemModel> tmpFreeGoldItemModels = [];

    /// <summary>Has a child with a data context for each step of the ladder.</summary>
    public Transform parent = null!;

    public ObservableList<FreeGlodItemModel> FreeGoldItemsModels { get; } = [];

    public LuckyPackageState CurLuckyPackageState { get; set => SetProperty(ref field, value); }

    /// <summary>The last answer of <see cref="CanFetch"/>: true while a step waits, not once it has been fetched.</summary>
    public bool Fetched { get; set => SetProperty(ref field, value); }

    public bool CanClaimFreeGold { get; set => SetProperty(ref field, value); }

    /// <summary>
    /// Follows only the first offer in the table; the constant stands in when there are no offers.
    /// </summary>
    public string FreeGoldCountDown => tmpFreeGoldItemModels is [var first, ..] ? first.CD : GlobalStaticVariable.InitCDTime;

    public bool ShowOneKeyFetch => CanOneKeyFetchFreeGold();

    public ICommand BackCommand => field ??= new RelayCommand(() => Boxes?.Close(BoxName));
    public ICommand OpenDayRewardCommand => field ??= new RelayCommand(() => CurLuckyPackageState = LuckyPackageState.DayReward);
    public ICommand OpenFreeGoldCommand => field ??= new RelayCommand(() => CurLuckyPackageState = LuckyPackageState.FreeGold);
    /// <summary>
    /// CanFetch is the command's condition, so asking whether the command can run also updates
    /// Fetched.
    /// </summary>
    public ICommand FetchCommand => field ??= new RelayCommand(() => LocalServerService.Instance.FetchDayReward(), CanFetch);
    public ICommand OneKeyFetchFreeGold => field ??= new RelayCommand(TakeOffersWithoutVideo, CanOneKeyFetchFreeGold);

    bool HasStepToFetch => tmpDayRewardItemModels.Exists(static step => step.IsCanFetch);

    bool HasOfferToFetch => tmpFreeGoldItemModels.Exists(static offer => offer.IsCanFetch);

    /// <summary>
    /// Assigns as well as answers, so bindings to Fetched follow each check. Use HasStepToFetch for
    /// a check without that effect.
    /// </summary>
    public bool CanFetch() => Fetched = HasStepToFetch;

    public bool CanOneKeyFetchFreeGold() => tmpDayRewardItemModels.Count > 0 && tmpFreeGoldItemModels.Exists(IsFreeToTake);

    public bool CanFetchReward() => HasStepToFetch || HasOfferToFetch;

    /// <summary>Opens the box in a moment if a step waits: after the tutorial, and once in a run of the game.</summary>
    public void AutoShowDalityReward() => TovalinUtility.DelayCallBack(() =>
    {
        // A rival search goes on to its match by itself, and would take the box away unseen.
        bool busy = TutorialGuideManager.IsLeading() || Screens?.GetPeekStateName() == ScreenPanelsContainer.SearchBattleMenu;
        // The order matters: while busy, CanFetch is not called and Fetched keeps its value.
        if (busy || !CanFetch() || !BattleManager.Instance.IsAutoShowDalityReward)
            return;

        // Spent only when a step waits and nothing is in the way, so an earlier refusal leaves the
        // chance for a later call.
        BattleManager.Instance.IsAutoShowDalityReward = false;
        Boxes?.Open(BoxName);
    }, AutoShowDelay);

    public void OnLuckyPackageEnter()
    {
        tmpFreeGoldItemModels.ForEach(offer => offer.Refresh());

        // Midnight may have passed since the steps were last shown.
        RefreshSteps();
        // Switches one way only: while a step waits, the tab last chosen stays.
        if (!CanFetch())
            CurLuckyPackageState = LuckyPackageState.FreeGold;
        AnnounceOneKeyFetch();
    }

    protected override void OnSetUp()
    {
        // Comes before BuildRows, which reads both reward tables from GameDataSet.
        GameDataSet.Instance.Init();
        LocalServerService.Instance.ResetDayReward();
        BuildRows();
        Client.ReplyModifyDayRewardEvent += OnDayRewardModified;
        Client.ReplyRefreshGachaBoxEvent += RefreshSteps;
        OnState(ScreenPanelsContainer.LuckyPlate, OnPlateEnter, OnPlateExit);
        OnBox(BoxName, OnLuckyPackageEnter, AnnounceOneKeyFetch);
    }

    protected override void OnStart() => AutoShowDalityReward();

    protected override void OnUpdate()
    {
        // The |= calls CountDown on every offer; a short-circuiting || would leave the later ones
        // unannounced once one had moved.
        bool moved = false;
        foreach (var offer in tmpFreeGoldItemModels)
            moved |= offer.CountDown();
        // The first update gets past this if there are offers, as each starts with -1 announced
        // seconds.
        if (!moved)
            return;

        CanClaimFreeGold = HasOfferToFetch;
        NotifyPropertiesChanged(nameof(FreeGoldCountDown), nameof(ShowOneKeyFetch));
    }

    /// <summary>
    /// Each offer subscribes to the client service in its constructor; without Clear it would go on
    /// answering replies after the screen has gone.
    /// </summary>
    protected override void OnDestroy() => tmpFreeGoldItemModels.ForEach(offer => offer.Clear());

    static bool IsFreeToTake(FreeGlodItemModel offer) => offer.IsCanFetch && !offer.AD;

    void BuildRows()
    {
        // Places count from 0 and days from 1, so the first child shows day 1. A child whose day
        // has no row gets no source.
        foreach (var (place, view) in parent.Children.Index())
        {
            if (GameDataSet.Instance.GetDayLoginReward(place + 1) is not { } row)
                continue;

            tmpDayRewardItemModels.Add(new DayRewardItemModel(row));
            view.Require<DataContext>().Source = tmpDayRewardItemModels[^1];
        }

        tmpFreeGoldItemModels.AddRange(
            GameDataSet.Instance.freeGoldRewardsDictionary.Values.Select(row => new FreeGlodItemModel(row)));
        // Both lists hold the same row objects: this one for binding, the private one for the
        // checks.
        FreeGoldItemsModels.AddRange(tmpFreeGoldItemModels);
    }

    /// <summary>
    /// Whether a step can be fetched depends on the date, and a passing midnight raises no event by
    /// itself.
    /// </summary>
    void RefreshSteps() => tmpDayRewardItemModels.ForEach(step => step.NotifyAllPropertiesChanged());

    /// <summary>
    /// FindAll fixes the selection before the first Take, which restarts cool-downs.
    /// </summary>
    void TakeOffersWithoutVideo() => tmpFreeGoldItemModels.FindAll(IsFreeToTake).ForEach(offer => offer.Take());

    void OnDayRewardModified(DayRewardResult result)
    {
        if (tmpDayRewardItemModels.Count == 0)
            return;

        // Each step hears the result, but only the one whose day equals the saved day shows its
        // prize.
        tmpDayRewardItemModels.ForEach(step => step.OnDayRewardModified(result));
        Fetched = HasStepToFetch;
        CurLuckyPackageState = LuckyPackageState.FreeGold;
    }

    void OnPlateEnter()
    {
        GameAudioManager.Instance?.StopSingleLoopAudio(AudioName.Main_bgm, force: true);
        GameAudioManager.Instance?.PlaySingleAudio(AudioName.Luckyplate_BGM, isBgm: false);
        AnnounceOneKeyFetch();
    }

    /// <summary>
    /// Mirrors OnPlateEnter: the main music resumes its loop and the plate's own track stops.
    /// </summary>
    void OnPlateExit()
    {
        GameAudioManager.Instance?.PlaySingleLoopAudio(AudioName.Main_bgm, isBgm: true);
        GameAudioManager.Instance?.StopSingleAudio(AudioName.Luckyplate_BGM);
        AnnounceOneKeyFetch();
    }

    void AnnounceOneKeyFetch() => NotifyPropertyChanged(nameof(ShowOneKeyFetch));
}
