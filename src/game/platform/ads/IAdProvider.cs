namespace Vorlane.Tovalin;

public enum AdsResult
{
    Finished,
    Skipped,
    Failed,
    NotReady,
    NetworkNotReachable,
}

/// <summary>A source of ads. Ids are the ad table's; types are the numbers of <see cref="SAdsType"/>.</summary>
public interface IAdProvider
{
    bool IsReady { get; }

    /// <summary>A shown ad ended or failed.</summary>
    event Action<AdsResult>? CloseEvent;

    void Load(string adGroupID, int adsType);

    void Show(string adGroupID, int adsType);

    /// <summary>Shows an ad that reports no result.</summary>
    void ShowImmediately(string adGroupID, int adsType);

    void CloseImmediately(string adSceneID);

    bool IsRewardVideoAvailable(string adGroupID);

    bool EnableInterstitialAd();

    void Init();

    void Update();
}
