namespace Vorlane.Tovalin;

/// <summary>Banners and rewarded videos from the mediation service. Preloads queue up, and one is in flight at a time.</summary>
public sealed partial class TopOnProvider : IAdProvider
{
    readonly Queue<AdItem> adQueue = [];
    bool bAdLoading;
    bool enableDebug = true;
    string bannerAdGroupID = "";
    string rewardAdGroupID = "";

    public event Action<AdsResult>? CloseEvent;

    /// <summary>A video has left the screen. Unlike <see cref="CloseEvent"/>, this also tells of one closed early.</summary>
    public event Action? VideoEnded;

    public bool IsReady => true;

    static string APP_ID => AppSettings.GetString("AdMediationAppId");

    static string APP_KEY => AppSettings.GetString("AdMediationAppKey");

    static TopOnManager Mediation => TopOnManager.Instance;

    public bool EnableInterstitialAd() => false;

    public void Init()
    {
        enableDebug = false;
        Mediation.SetTopValue(BannerAdPostion.bottom, 50);
        Mediation.Init(APP_ID, APP_KEY, enableDebug);
    }

    public void Load(string adGroupID, int adsType)
    {
        Trace(nameof(Load), adGroupID, adsType);
        if (PlacementOf(adGroupID) is { } placement && !adQueue.Any(item => item.placementId == placement))
            adQueue.Enqueue(new(placement, adsType));
    }

    public void Show(string adGroupID, int adsType)
    {
        if ((AdsType)adsType != AdsType.rewardedVideo)
        {
            ShowImmediately(adGroupID, adsType);
            return;
        }

        Trace(nameof(Show), adGroupID, adsType);
        rewardAdGroupID = adGroupID;
        if (PlacementOf(adGroupID) is { } placement && Mediation.IsAdReady(AdsType.rewardedVideo, placement))
            Mediation.ShowAd(AdsType.rewardedVideo, placement);
        else
            CloseEvent?.Invoke(AdsResult.NotReady);
    }

    public void ShowImmediately(string adGroupID, int adsType)
    {
        Trace(nameof(ShowImmediately), adGroupID, adsType);
        if ((AdsType)adsType != AdsType.banner)
            return;

        bannerAdGroupID = adGroupID;
        ShowBanner();
    }

    public void CloseImmediately(string adSceneID)
    {
        Trace(nameof(CloseImmediately), adSceneID);
        if (RowOf(adSceneID) is { } row)
            Mediation.HideAd((AdsType)row.ItemAdsType);
    }

    public bool IsRewardVideoAvailable(string adGroupID)
    {
        Trace(nameof(IsRewardVideoAvailable), adGroupID);
        return RowOf(adGroupID) is { } row && Mediation.IsAdReady(AdsType.rewardedVideo, row.PlacementId);
    }

    public void Update()
    {
        HandleCallbacks();
        if (bAdLoading || !adQueue.TryDequeue(out var next) || !Enum.IsDefined((AdsType)next.adsType))
            return;

        bAdLoading = true;
        Mediation.LoadAd((AdsType)next.adsType, next.placementId, OnAdCallback);
    }

    static AdvertisementItem? RowOf(string adId) => GameDataSet.Instance.GetAdvertisementItemData(adId);

    static string? PlacementOf(string adId) =>
        adId is not "" && RowOf(adId)?.PlacementId is { Length: > 0 } placement ? placement : null;

    void ShowBanner()
    {
        if (PlacementOf(bannerAdGroupID) is { } placement)
            Mediation.ShowAd(AdsType.banner, placement);
    }

    void Trace(string operation, string adId, int? adsType = null)
    {
        if (enableDebug)
            Log.Info($"TopOnProvider, {operation}: {adId} {adsType}");
    }

    readonly record struct AdItem(string placementId, int adsType);
}
