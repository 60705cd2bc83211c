namespace Vorlane.Tovalin;

/// <summary>The names are the texts that the wrapper knows.</summary>
public enum AdsType
{
    banner,
    rewardedVideo,
}

public enum BannerAdPostion
{
    top = 1,
    bottom = 2,
}

public delegate void AdCallbackHandler(AdsType adsType, string placementId, string? funcName, string? jsonMsg);

/// <summary>The publisher's Android wrapper around the ad-mediation service. The host provides it.</summary>
public interface IAdWrapper
{
    void Init(IAndroidActivity activity, string receiverName, string appId, string appKey, bool debug);
    void SetTopValue(int position, float length);
    void LoadAd(IAndroidActivity activity, string adsType, string placementId, IAdWrapperListener listener);
    bool IsAdReady(string adsType, string placementId);
    void ShowAd(string adsType, string placementId);
    void HideAd(string adsType);
    void DestroyAd(string adsType);
    void OnApplicationPause(bool pause);
}

public interface IAdWrapperListener
{
    /// <summary>Called on the wrapper's own thread.</summary>
    void onCallback(string? adsType, string placementId, string? funcName, string? jsonMsg);
}
