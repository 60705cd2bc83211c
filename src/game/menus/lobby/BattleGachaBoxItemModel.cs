namespace Vorlane.Tovalin;

public enum BattleGachaBoxState
{
    /// <summary>The slot is empty.</summary>
    No,

    /// <summary>The box waits for the player to start unlocking it.</summary>
    Unlock,

    /// <summary>The box is unlocking.</summary>
    Unlocked,
    Fetch,
}

/// <summary>One of the lobby's slots for the boxes won in matches. It follows the state mirror until it is disposed.</summary>
public sealed class BattleGachaBoxItemModel : BindableObject, IDisposable
{
    readonly int index;
    readonly ObservableDictionary<int, BattleGachaBoxItem> wonBoxes = GameStateManager.Instance.StateMsg.BattleGachaBoxItems;
    BattleGachaBoxItem? nestData;
    BattleGachaBox? battleGachaBox;
    ClockText clock;

    public BattleGachaBoxItemModel(int index, BattleGachaBoxItem? levelData)
    {
        this.index = index;
        RefreshData(levelData);
        wonBoxes.CollectionChanged += OnWonBoxesChanged;
    }

    public BattleGachaBoxState battleGachaBoxState => nestData switch
    {
        null => BattleGachaBoxState.No,
        _ when IsCDOver => BattleGachaBoxState.Fetch,
        _ when nestData.UnlockDate == TimeUtility.BattleGachaBoxInitDate() => BattleGachaBoxState.Unlock,
        _ => BattleGachaBoxState.Unlocked,
    };

    /// <summary>The time left to unlock. It is this read that makes the box ready once the time is up.</summary>
    public string DownTime
    {
        get
        {
            if (battleGachaBoxState != BattleGachaBoxState.Unlocked || battleGachaBox is null)
                return GlobalStaticVariable.InitCDTime;
            if (SecondsLeft is > 0 and var left)
                return clock.Of(left);

            IsCDOver = true;
            NotifyPropertyChanged(nameof(battleGachaBoxState));
            return GlobalStaticVariable.InitCDTime;
        }
    }

    /// <summary>How long the box takes to unlock, in words.</summary>
    public string UnlockTime => TimeUtility.Seconds2HourMinuteFormat3(battleGachaBox?.cd ?? 0).Trim().TrimStart('0');

    public string gachaBoxIcon => battleGachaBox?.icon ?? "";

    public bool IsCDOver { get; set => SetProperty(ref field, value); }

    public ICommand OpenGachaBox => field ??= new RelayCommand(OnTapped);

    // The server moves the start back as far as a clock put back went, no later than now, so it lies ahead of the clock
    // only until the server sees the move; after a clock that read a far year it may lie on the calendar's first day.
    // What is left is held within the box's unlock time, which bounds both the count-down and the early price.
    long SecondsLeft => nestData is null || battleGachaBox is not { cd: var cd }
        ? 0
        : Math.Clamp(cd - TimeUtility.SecondsSince(nestData.UnlockDate), 0, cd);

    /// <summary>Makes the bound text read the time again.</summary>
    public void Update() => NotifyPropertyChanged(nameof(DownTime));

    public void RefreshData(BattleGachaBoxItem? levelData)
    {
        nestData = levelData;
        battleGachaBox = levelData is null ? null : GameDataSet.Instance.GetBattleGachaBox(levelData.ItemID);
        IsCDOver = false;
        NotifyAllPropertiesChanged();
    }

    /// <summary>Ends the wait. The save does not learn of it.</summary>
    public void FetchRightNow()
    {
        IsCDOver = true;
        NotifyPropertiesChanged(nameof(DownTime), nameof(battleGachaBoxState));
    }

    public void Dispose() => wonBoxes.CollectionChanged -= OnWonBoxesChanged;

    void OnWonBoxesChanged(object sender, NotifyCollectionChangedEventArgs change)
    {
        foreach (var (_, box) in change.Added<int, BattleGachaBoxItem>().Where(entry => entry.Key == index))
            RefreshData(box);
        if (change.Removed<int, BattleGachaBoxItem>().Any(entry => entry.Key == index))
            RefreshData(null);
    }

    void OnTapped()
    {
        if (nestData is not { } slot || battleGachaBox is not { } box || ArenaMenuViewModel.Instance is not { } lobby
            || TutorialTakesTap(slot))
            return;

        switch (battleGachaBoxState)
        {
            case BattleGachaBoxState.Unlock when GameStateManager.Instance.IsGachaBoxUnlockArrivedLimit():
                lobby.OpenBattleGachaBoxMessageBox(slot, -1);
                break;
            case BattleGachaBoxState.Unlock:
                AskToUnlock(lobby, box, slot);
                break;
            case BattleGachaBoxState.Unlocked:
                int price = Math.Max(1, (int)MathF.Ceiling((float)SecondsLeft / box.cd * box.diamond));
                lobby.OpenBattleGachaBoxMessageBox(slot, price);
                break;
            case BattleGachaBoxState.Fetch:
                lobby.OpenBattleBox(box, slot);
                break;
        }
    }

    // The steps go on in whatever state they find the box: it may have become ready while the game was closed.
    bool TutorialTakesTap(BattleGachaBoxItem slot)
    {
        var overlay = SceneInstance<MainMenuTutorialPanelModel>.Registered;
        switch (TutorialGuideManager.Instance?.GetGuideStepType())
        {
            case GuideStepType.ClickGachaBox:
                if (battleGachaBoxState == BattleGachaBoxState.Unlock)
                    StartUnlocking(slot);
                overlay?.ClickGachaBox = 1;
                return true;
            case GuideStepType.TimeTipGachaBox:
                overlay?.TimeTipGachaBox = 1;
                return true;
            case GuideStepType.FreeZeroGachaBox:
                overlay?.FreeZeroGachaBox = 1;
                FetchRightNow();
                return true;
            case GuideStepType.OpenGachaBoxImmediately when IsCDOver:
                overlay?.OpenGachaBoxImmediately = 1;
                MessageBoxManager.Instance?.Close(ScreenPanelsContainer.MainMenuTutorialPanel);
                return false;
            default:
                return false;
        }
    }

    void AskToUnlock(ArenaMenuViewModel lobby, BattleGachaBox box, BattleGachaBoxItem slot)
    {
        bool withAd = TovalinUtility.ADOpenable(AdCategory.BattleGachaBox);
        SelectedMessageModel.Instance?.Show(
            Localization.Format(TranslationID.OpenBoxNeed, UnlockTime),
            Localization.Text(TranslationID.Yes),
            Localization.Text(withAd ? TranslationID.OpenBoxRightNow : TranslationID.No),
            isShowPurchase: withAd,
            isShowThiredBtn: withAd,
            (answer, _) =>
            {
                if (answer == MessageBoxResult.Yes)
                    StartUnlocking(slot);
                else if (answer == MessageBoxResult.No && withAd)
                    lobby.OpenBattleBoxForVideo(box, slot);
            });
    }

    void StartUnlocking(BattleGachaBoxItem slot)
    {
        LocalServerService.Instance.AddBattleGachaBox(index, slot.ItemID, TimeUtility.Now());

        // The mirror changes the item in place, and the dictionary says nothing of that.
        NotifyPropertyChanged(nameof(battleGachaBoxState));
    }
}
