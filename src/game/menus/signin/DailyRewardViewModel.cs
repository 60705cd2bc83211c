namespace Vorlane.Tovalin;

/// <summary>The sign-in box: a calendar of seven gifts, one for each day on which the player comes back.</summary>
public sealed class DailyRewardViewModel : ScreenViewModel<DailyRewardViewModel>
{
    public const string BindName = nameof(DailyRewardViewModel);

    const string BoxName = MainMenuStateName.DailyRewardMessageBox;
    const int ListedDays = Config.MaxDailyRewardDays - 1;
    const float AutoOpenDelay = 0.6f;

    List<DailyRewardItemModel> week = [];
    DailyRewardItemModel? seventhDayItem;
    DailyRewardItemModel? selectedItemModel;
    bool wasDue;

    /// <summary>Days 1 to 6.</summary>
    public ObservableList<DailyRewardItemModel> SignInItemList { get; } = [];

    /// <summary>Day 7, which is also a binding source of this name.</summary>
    public DailyRewardItemModel? LastDayItem { get; private set => SetProperty(ref field, value); }

    public int SignDoneCount => Player.SignDays;

    public bool CanGetAward => DailyRewardItemModel.IsSignInDue;

    /// <summary>The sixth day is due, the last of the list.</summary>
    public bool IsSeventhSign => seventhDayItem is { IsCurrentSign: true };

    public bool SignInComplete => TimeUtility.IsSameDay(Player.LastSignTime, TimeUtility.Now());

    public ICommand OpenCommand => field ??= new RelayCommand(Open);
    public ICommand CloseCommand => field ??= new RelayCommand(() => Boxes?.Close(BoxName));
    public ICommand SignCommand => field ??= new RelayCommand(Sign);

    static PlayerMessage Player => PlayerCharacter.Instance.PlayerMsg;

    protected override void OnSetUp()
    {
        var table = GameDataSet.Instance;
        SignInItemList.AddRange([.. table.dailyRewardDataDictionary.Values.Take(ListedDays).Select(ListedDay)]);
        seventhDayItem = SignInItemList.ElementAtOrDefault(ListedDays - 1);
        LastDayItem = table.GetDailyRewardData(Config.MaxDailyRewardDays) is { } row ? new(row) : null;
        week = LastDayItem is null ? [.. SignInItemList] : [.. SignInItemList, LastDayItem];
        BindUtility.AddSource(LastDayItem, nameof(LastDayItem));
        Client.ReplyClaimDailyRewardEvent += OnClaimed;
    }

    protected override void OnStart()
    {
        if (!CanGetAward || GlobalManager.Instance.isPopDailyReward)
            return;

        GlobalManager.Instance.isPopDailyReward = true;
        StartRoutine(OpenSoon());
    }

    // Midnight can pass while the menu is open.
    protected override void OnUpdate()
    {
        if (wasDue != CanGetAward)
            Refresh();
    }

    protected override void OnDestroy()
    {
        BindUtility.RemoveSource(LastDayItem);
        week.ForEach(day => day.Clear());
    }

    // A listed day's own command does nothing: the box has one button for all of them.
    static DailyRewardItemModel ListedDay(DailyRewardData row) => new(row) { SignCommand = new RelayCommand(() => { }) };

    static void Open() => Boxes?.Open(BoxName, ScreenPanelsContainer.DummyMsgBoxArgs);

    static IEnumerator<Wait> OpenSoon()
    {
        yield return new WaitForRealSeconds(AutoOpenDelay);
        if (TutorialGuideManager.Instance?.CheckTutorialEnabled() != true)
            Open();
    }

    void Sign()
    {
        selectedItemModel = SignInItemList.LastOrDefault(day => day.IsCurrentSign);
        Server.ClaimDailyReward();
    }

    void OnClaimed(DailyRewardResult result, RewardReplyMessage? reply)
    {
        // Only a success has paid the day's gift; any other answer leaves the box as it was, and only one of them is told.
        if (result != DailyRewardResult.Success)
        {
            if (result == DailyRewardResult.AlreadyClaimed)
                ToastController.Instance?.Show(Localization.Text("TranslationID.DailyReward_AlreadyClaim"));
            return;
        }

        Refresh();
        week.Find(day => day.Day == SignDoneCount)?.SignInEvent.SetTrigger();
        selectedItemModel?.GoldFlyTrigger.Invoke(true);
    }

    void Refresh()
    {
        wasDue = CanGetAward;
        week.ForEach(day => day.Refresh());
        NotifyPropertiesChanged(nameof(CanGetAward), nameof(SignDoneCount), nameof(IsSeventhSign), nameof(SignInComplete));
    }
}
