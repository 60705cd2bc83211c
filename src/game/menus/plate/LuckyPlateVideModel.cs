namespace Vorlane.Tovalin;

/// <summary>The lucky plate: a wheel of prizes, turned with a free turn or, after a cool-down, for a video.</summary>
public sealed partial class LuckyPlateVideModel : ScreenViewModel<LuckyPlateVideModel>
{
    public const string BindingName = nameof(LuckyPlateVideModel);

    ClockText countDown;

    /// <summary>Of the cool-down of the turn for a video; 0 or less once it is over.</summary>
    public static long SecondsLeft => GlobalStaticVariable.LuckyPlateCDTime - TimeUtility.SecondsSince(Player.LuckyPlateDate);

    /// <summary>The plate offers no video: the player has turns left, or no video is ready.</summary>
    public bool IsFreeTurn => LuckyPlateCount > 0 || !IsAdReady;

    /// <summary>There is neither a turn left nor a video.</summary>
    public bool IsDisableAd => LuckyPlateCount <= 0 && !IsAdReady;

    public bool IsCanTurnHint => IsAdCDOver || IsFreeTurn;

    public int LuckyPlateCount => Player.LuckyPlateCount;

    /// <summary>The cool-down of the turn for a video is over.</summary>
    public bool IsAdCDOver { get; set => SetProperty(ref field, value); }

    public string LuckyPlateCDTime { get; set => SetProperty(ref field, value); } = GlobalStaticVariable.InitCDTime;

    public ICommand TrunCommand => field ??= new RelayCommand(TurnForFree);
    public ICommand ADTrunCommand => field ??= new RelayCommand(TurnForVideo, () => IsAdCDOver);
    public ICommand BackCommand => field ??= new RelayCommand(Leave);

    static PlayerMessage Player => PlayerCharacter.Instance.PlayerMsg;

    static bool IsAdReady => TovalinUtility.ADOpenable(AdCategory.LuckyPlate);

    /// <summary>Checks the cool-down.</summary>
    public void OpenLuckyPlate() => IsAdCDOver = SecondsLeft <= 0;

    protected override void OnSetUp()
    {
        GameDataSet.Instance.Init();
        BuildWheel();
        StartLights();
        Client.ReplyModifyLuckyPlateEvent += OnPlateModified;
        Client.ReplyFetchLuckyPlateEvent += ShowPrize;
        OnState(ScreenPanelsContainer.LuckyPlate, OnEnter);
        if (!IsFreeTurn)
            OpenLuckyPlate();
    }

    protected override void OnUpdate()
    {
        if (IsCanTurnHint)
            return;

        if (SecondsLeft is > 0 and var seconds)
        {
            LuckyPlateCDTime = countDown.Of(seconds);
            return;
        }

        IsAdCDOver = true;
        NotifyPropertyChanged(nameof(IsCanTurnHint));
    }

    void OnEnter()
    {
        MainMenuViewModel.Instance?.CurShowPart = MainMenuViewModel.ShowPart.Top;
        AnnounceTurns();
    }

    void Leave()
    {
        MainMenuViewModel.Instance?.CurShowPart = MainMenuViewModel.ShowPart.All;
        NotifyPropertyChanged(nameof(IsCanTurnHint));
        Screens?.PopState();
    }

    void TurnForFree()
    {
        if (LuckyPlateCount > 0)
            Turn();
        else
            Toast(TranslationID.NoNetWork);
    }

    void TurnForVideo()
    {
        if (!IsTruning)
            TovalinUtility.ShowRewardedVideo(AdCategory.LuckyPlate, Turn, OnVideoFailed);
    }

    void OnVideoFailed(AdsResult result)
    {
        Toast(result.ReasonText(TranslationID.AdNoOver_NoOpenPlate));
        AnnounceTurns();
    }

    void OnPlateModified(LuckyPlateResult result)
    {
        if (result is LuckyPlateResult.Del or LuckyPlateResult.Refresh)
            OpenLuckyPlate();
        if (result != LuckyPlateResult.Fail)
            AnnounceTurns();
    }

    void ShowPrize(LuckyPlateItem item) => RewardMssagemodel.Instance?.Show(RewardMessageItem.Of(item.ItemRef, item.count));

    void AnnounceTurns() =>
        NotifyPropertiesChanged(nameof(IsFreeTurn), nameof(IsDisableAd), nameof(IsCanTurnHint), nameof(LuckyPlateCount));
}
