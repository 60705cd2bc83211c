namespace Vorlane.Tovalin;

/// <summary>
/// A provider whose every ad is watched at once. It cannot be driven by the facade, which initialises and updates.
/// </summary>
public sealed class DummyProvider : IAdProvider
{
    public event Action<AdsResult>? CloseEvent;

    public bool IsReady => true;

    public void Show(string adGroupID, int adsType) => CloseEvent?.Invoke(AdsResult.Finished);

    public bool IsRewardVideoAvailable(string adGroupID) => TovalinUtility.NetworkLinkState();

    public void ShowImmediately(string adGroupID, int adsType) { }

    public void CloseImmediately(string adSceneID) { }

    public void Load(string adGroupID, int adsType) => throw new NotImplementedException();

    public bool EnableInterstitialAd() => throw new NotImplementedException();

    public void Init() => throw new NotImplementedException();

    public void Update() => throw new NotImplementedException();
}
