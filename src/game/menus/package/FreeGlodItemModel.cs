namespace Vorlane.Tovalin;

/// <summary>One offer of free gold or diamonds, which comes back after its cool-down.</summary>
public sealed class FreeGlodItemModel : BindableObject
{
    readonly FreeGoldReward nestData;
    ClockText countDown;
    long announcedSeconds = -1;

    /// <summary>An offer that the save does not know yet is taken at once, which starts its first cool-down.</summary>
    public FreeGlodItemModel(FreeGoldReward row)
    {
        nestData = row;
        if (SavedItem is null)
            Take();

        ClientService.Instance.RelayModifyFreeGoldEvent += OnFreeGoldModified;
        Refresh();
    }

    public string ID => nestData.id;
    public string Icon => nestData.icon;
    public string Name => nestData.name;
    public int Count => nestData.count;

    /// <summary>The offer asks for a video.</summary>
    public bool AD => nestData.ad;

    /// <summary>The offer's video is not ready.</summary>
    public bool IsHide { get; set => SetProperty(ref field, value); }

    /// <summary>The remaining cool-down.</summary>
    public string CD => countDown.Of(SecondsLeft);

    public bool IsCanFetch => SavedItem is not null && SecondsLeft == 0;

    public ICommand FetchCommand => field ??= new RelayCommand(Fetch, () => IsCanFetch);

    FreeGlodRewardItem? SavedItem =>
        GameStateManager.Instance.StateMsg.FreeGlodRewardItems.TryGetValue(ID, out var item) ? item : null;

    long SecondsLeft => SavedItem is { } item ? Math.Max(0, nestData.cd - TimeUtility.SecondsSince(item.LastFetchDate)) : 0;

    public void Refresh() => IsHide = AD && !TovalinUtility.ADOpenable(AdCategory.FreeGold);

    /// <summary>Announces the cool-down if it has moved since the last call, and says whether it has.</summary>
    public bool CountDown()
    {
        long seconds = SecondsLeft;
        if (seconds == announcedSeconds)
            return false;

        announcedSeconds = seconds;
        NotifyPropertiesChanged(nameof(CD), nameof(IsCanFetch));
        return true;
    }

    /// <summary>Has the offer paid, and its cool-down restarted.</summary>
    public void Take() => LocalServerService.Instance.ModifyFreeGold(ID, TimeUtility.Now());

    /// <summary>Stops following the server.</summary>
    public void Clear() => ClientService.Instance.RelayModifyFreeGoldEvent -= OnFreeGoldModified;

    void Fetch()
    {
        if (AD)
        {
            TovalinUtility.ShowRewardedVideo(AdCategory.FreeGold, Take, OnVideoFailed);
            return;
        }

        TovalinUtility.OpenInterAd(AdCategory.FreeReward);
        Take();
    }

    static void OnVideoFailed(AdsResult result)
    {
        ToastViewModel.Show(result.ReasonText(TranslationID.AdNoOver_NoFetchGold));
        if (result == AdsResult.NetworkNotReachable)
            LuckyPackageModel.Instance?.OnLuckyPackageEnter();
    }

    void OnFreeGoldModified(string id, ModifyResult result)
    {
        if (id != ID || result == ModifyResult.Fail)
            return;

        NotifyPropertyChanged(nameof(CD));
        if (result == ModifyResult.Success)
            RewardMssagemodel.Instance?.Show(
                Icon, Name, Count, RewardMessageItem.CounterOf(nestData.Currency), GachaBoxItemModel.RewardType.White);
    }
}
