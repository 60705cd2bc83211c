using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Vorlane.Tovalin;

/// <summary>The adapter to the ad wrapper. A call that fails is logged and otherwise ignored.</summary>
public sealed class SDKTopOn : Component
{
    public const string ObjectName = "_TOPONGameOBject_";

    const string TAG = "SDKTopOn";

    // Written here and read on the wrapper's thread.
    readonly ConcurrentDictionary<string, AdsRequestInfo> _dicAdsRequestInfo = [];

    IAndroidActivity? _currentActivity;
    IAdWrapper? _manager;
    TopOnCallbackProxy? _TopOnCallbackProxy;
    bool _debug;
    BannerAdPostion _position = BannerAdPostion.top;
    float _topValue;

    public static SDKTopOn Instance => KeptInstance.Of<SDKTopOn>(ObjectName);

    public bool isSDKValidate => false;

    public void Init(string appId, string appKey, bool debug) => Guard(() =>
    {
        _debug = debug;
        _currentActivity = Android.CurrentActivity;
        _manager = Android.Open<IAdWrapper>();
        _manager.Init(_currentActivity, Name, appId, appKey, _debug);
        SetTopValue(_position, _topValue);
    });

    public void SetTopValue(BannerAdPostion position, float length)
    {
        (_position, _topValue) = (position, length);
        Guard(() => _manager?.SetTopValue((int)position, length));
    }

    /// <summary>A placement keeps the type and the callback of its first request.</summary>
    public void LoadAd(AdsType adsType, string placementId, AdCallbackHandler adCallback) => Guard(() =>
    {
        if (_currentActivity is null || _manager is null)
            return;

        _dicAdsRequestInfo.TryAdd(placementId, new(adsType, placementId, adCallback));
        _manager.LoadAd(_currentActivity, adsType.ToString(), placementId, _TopOnCallbackProxy ??= new(_dicAdsRequestInfo));
    });

    public bool IsAdReady(AdsType adsType, string placementId)
    {
        bool ready = false;
        Guard(() => ready = _manager?.IsAdReady(adsType.ToString(), placementId) ?? false);
        return ready;
    }

    public void ShowAd(AdsType adsType, string placementId) => Guard(() => _manager?.ShowAd(adsType.ToString(), placementId));

    public void HideAd(AdsType adsType) => Guard(() => _manager?.HideAd(adsType.ToString()));

    public void DestroyAd(AdsType adsType) => Guard(() => _manager?.DestroyAd(adsType.ToString()));

    public void Pause(bool pause) => Guard(() => _manager?.OnApplicationPause(pause));

    static void Guard(Action call, [CallerMemberName] string operation = "")
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            Log.Error($"{TAG}, {operation}: {exception.Message}");
        }
    }

    sealed record AdsRequestInfo(AdsType _adsType, string _placementId, AdCallbackHandler _callback)
    {
        public void OnCallback(string? adsType, string? funcName, string? jsonMsg)
        {
            var type = adsType == nameof(AdsType.rewardedVideo) ? AdsType.rewardedVideo : AdsType.banner;
            _callback(type, _placementId, funcName, jsonMsg);
        }
    }

    sealed class TopOnCallbackProxy(ConcurrentDictionary<string, AdsRequestInfo> requests) : IAdWrapperListener
    {
        public void onCallback(string? adsType, string placementId, string? funcName, string? jsonMsg) =>
            requests.GetValueOrDefault(placementId)?.OnCallback(adsType, funcName, jsonMsg);
    }
}
