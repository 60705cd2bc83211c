namespace Vorlane.Tovalin;

/// <summary>Asks for the splash screen's ad.</summary>
public sealed class SplashAdController : Component
{
    const string AdId = "splash";

    public void OpenSplash() => AdvertisementManager.Instance.ShowImmediately(AdId, (int)SAdsType.None);

    public void CloseSplash() => AdvertisementManager.Instance.CloseImmediately(AdId);

    protected override void OnStart() => OpenSplash();
}
