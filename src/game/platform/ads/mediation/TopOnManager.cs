namespace Vorlane.Tovalin;

/// <summary>Makes the adapter's object, and forwards to it.</summary>
public sealed class TopOnManager
{
    static readonly RunLocal<TopOnManager> instance = new(() => new());

    readonly SDKTopOn adapter = SDKTopOn.Instance;
    bool _shouldAutoPlay;
    AdCallbackHandler? _showCallback;

    public static TopOnManager Instance => instance.Value;

    public void Init(string appId, string appKey, bool debug) => adapter.Init(appId, appKey, debug);

    public void SetTopValue(BannerAdPostion position, float value) => adapter.SetTopValue(position, value);

    public void LoadAd(AdsType adType, string placementId, AdCallbackHandler callback) =>
        adapter.LoadAd(adType, placementId, callback);

    public bool IsAdReady(AdsType adType, string placementId) => adapter.IsAdReady(adType, placementId);

    public void ShowAd(AdsType adType, string placementId) => adapter.ShowAd(adType, placementId);

    /// <summary>Shows the ad now if it is ready, and otherwise as soon as it has loaded.</summary>
    public void ShowAd(AdsType adType, string placementId, AdCallbackHandler? callback)
    {
        _shouldAutoPlay = false;
        if (IsAdReady(adType, placementId))
        {
            ShowAd(adType, placementId);
            return;
        }

        (_showCallback, _shouldAutoPlay) = (callback, true);
        LoadAd(adType, placementId, ShowWhenLoaded);
    }

    public void HideAd(AdsType adType) => adapter.HideAd(adType);

    public void DestroyAd(AdsType adType) => adapter.DestroyAd(adType);

    void ShowWhenLoaded(AdsType adType, string placementId, string? funcName, string? jsonMsg)
    {
        _showCallback?.Invoke(adType, placementId, funcName, jsonMsg);
        if (funcName == "onLoaded" && _shouldAutoPlay && _showCallback is not null)
        {
            ShowAd(adType, placementId);
            _shouldAutoPlay = false;
        }
    }
}
