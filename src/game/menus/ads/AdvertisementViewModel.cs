namespace Vorlane.Tovalin;

/// <summary>The offers of a reward for a video. While a video is awaited the game is silent and a mask covers it.</summary>
public sealed class AdvertisementViewModel : ScreenViewModel<AdvertisementViewModel>
{
    public const string BindingName = nameof(AdvertisementViewModel);

    const string BoxName = MainMenuStateName.AdvertisementMessageBox;
    const string MaskName = MainMenuStateName.MaskMessageBox;

    Routine? timeoutTask;
    Timer timer = new(1);

    /// <summary>The real seconds after which an ad that does not answer is given up.</summary>
    public float waitTime = 10;

    /// <summary>The ads that pay a reward of their own. The others belong to the screens that show them.</summary>
    public ObservableList<AdvertisementItemModel> Offers { get; } = [];

    /// <summary>Some offer can be taken now.</summary>
    public bool HasOffer { get; private set => SetProperty(ref field, value); }

    public ICommand OpenCommand => field ??= new RelayCommand(() => Boxes?.Open(BoxName));
    public ICommand CloseCommand => field ??= new RelayCommand(() => Boxes?.Close(BoxName));

    static Dictionary<string, AdvertisementItemModel>.ValueCollection Rows => GameStateManager.Instance.AdItemModelDic.Values;

    /// <summary>Starts an offer, in a scene that has this screen.</summary>
    public static void PlayAd(AdCategory category) => SceneInstance<AdvertisementViewModel>.Registered?.ViewAd(category);

    public void ViewAd(AdCategory category)
    {
        Server.ViewAd(category);
        if (TypeOf(category) is SAdsType.BannerAds or SAdsType.NativeAd)
            return;

        GameAudioManager.Instance?.MuteAllAudio();
        timeoutTask ??= StartRoutine(WaitBehindMask());
    }

    protected override void OnSetUp()
    {
        foreach (var row in Rows)
            row.ClaimCommand = new RelayCommand(() => ViewAd(row.Category), () => row.CanViewAd);

        Offers.AddRange([.. Rows.Where(row => row.RewardItemModel is not null)]);
        Client.ReplyGetViewAdCountDownEvent += RefreshOffers;
        Client.ReplyViewAdEvent += OnAdViewed;
        Server.GetViewAdCountDown();
    }

    protected override void OnUpdate()
    {
        timer.Update();
        if (!timer.IsEnd)
            return;

        timer.Reset();
        Server.GetViewAdCountDown();
    }

    protected override void OnDestroy()
    {
        foreach (var row in Rows)
            row.ClaimCommand = null;
        GameAudioManager.Instance?.ResumeAllAudio();
    }

    static SAdsType? TypeOf(AdCategory category) => GameDataSet.Instance.GetAdvertisementItemData(category)?.ItemAdsType;

    IEnumerator<Wait> WaitBehindMask()
    {
        if (Boxes?.GetMessageBoxItem(MaskName) is not null)
            Boxes.Open(MaskName, ScreenPanelsContainer.DummyMsgBoxArgs);

        yield return new WaitForRealSeconds(waitTime);
        StopWaiting();
    }

    void StopWaiting()
    {
        // Whatever has opened or closed above it since: nothing else would ever take the mask away.
        if (Boxes?.IsOpen(MaskName) == true)
            Boxes.Close(MaskName);

        timeoutTask?.Stop();
        timeoutTask = null;
        GameAudioManager.Instance?.ResumeAllAudio();
    }

    void RefreshOffers()
    {
        bool anyReady = false;
        foreach (var row in Rows)
        {
            anyReady |= row is { RewardItemModel: not null, CanViewAd: true };
            if (!row.NestData.EnableCountdown || !row.IsCountDown)
                continue;

            var left = row.NestData.CountDown - (TimeUtility.Now() - row.NestState.StartTime);
            row.CountDownFormat = $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
        }

        HasOffer = anyReady;
    }

    void OnAdViewed(ViewAdResult result, ViewAdReplyMessage reply)
    {
        if (TypeOf(reply.Category) is SAdsType.BannerAds or SAdsType.InterstitialAds or SAdsType.NativeAd)
            return;

        StopWaiting();
        RefreshOffers();

        // A video played in landscape may have turned the screen.
        if (result == ViewAdResult.Finished && Screen.Orientation != ScreenOrientation.Portrait)
            Screen.Orientation = ScreenOrientation.Portrait;

        if (result == ViewAdResult.NotReady)
            ToastController.Instance?.Show(Localization.Text("TranslationID.ViewAdResult_NotReady"));
        else if (result == ViewAdResult.Finished && Boxes?.IsOpen(BoxName) == true)
            GameStateManager.Instance.GetAdvertisementItemModel(reply.Category)?.RewardItemModel?.FlyEvent.Invoke(true);
    }
}
