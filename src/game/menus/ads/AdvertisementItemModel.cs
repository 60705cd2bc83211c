namespace Vorlane.Tovalin;

/// <summary>One offer of a reward for watching an ad.</summary>
public sealed class AdvertisementItemModel : BindableObject
{
    public AdvertisementItemModel(string itemID) : this(GameDataSet.Instance.GetAdvertisementItemData(itemID))
    {
    }

    public AdvertisementItemModel(AdCategory category) : this(GameDataSet.Instance.GetAdvertisementItemData(category))
    {
    }

    AdvertisementItemModel(AdvertisementItem? row)
    {
        NestData = row ?? new();
        RewardItemModel = NestData.RewardItems is [var first, ..] ? new RewardItemModel(first) : null;
    }

    public AdvertisementItem NestData { get; }

    /// <summary>A blank state until the server's has been pushed.</summary>
    public AdvertisementItemState NestState { get; private set; } = new();

    public RewardItemModel? RewardItemModel { get; }

    public AdCategory Category => NestData.Category;
    public bool IsCountDown => NestState.ItemState == AdsItemSate.CountDown;
    public bool CanViewAd => NestState.ItemState == AdsItemSate.CountDownComplete;
    public int ViewAdCount => NestState.ViewCount;
    public int ViewsLeft => NestData.DailyCount - ViewAdCount;

    /// <summary>The day's last view has been taken.</summary>
    public bool IsFinished => NestState.ItemState == AdsItemSate.Finish;

    public string RewardIcon => RewardItemModel?.IconName ?? "";
    public int RewardAmount => RewardItemModel?.Count ?? 0;

    /// <summary>The remaining cool-down, as the ad screen last wrote it.</summary>
    public string CountDownFormat { get; set => SetProperty(ref field, value); } = "";

    /// <summary>Set by the ad screen while it lives.</summary>
    public ICommand? ClaimCommand { get; set => SetProperty(ref field, value); }

    public void SetItemState(AdvertisementItemState state)
    {
        NestState = state;
        state.PropertyChanged += OnStatePropertyChanged;
        NotifyAllPropertiesChanged();
    }

    void OnStatePropertyChanged(object sender, string? propertyName)
    {
        if (propertyName == nameof(AdvertisementItemState.ItemState))
            NotifyPropertiesChanged(nameof(CanViewAd), nameof(IsCountDown), nameof(IsFinished));
        else if (propertyName == nameof(AdvertisementItemState.ViewCount))
            NotifyPropertiesChanged(nameof(ViewAdCount), nameof(ViewsLeft));
    }
}
