namespace Vorlane.Tovalin;

/// <summary>The main menu's banner slot. It shows nothing itself.</summary>
public sealed class BannerController : Component
{
    public AdvertisementManager? adManager { get; private set; }

    /// <summary>Only makes sure that the client state, which holds the banner flag, exists.</summary>
    public void OpenBanner() => _ = GlobalManager.Instance;

    public void CloseBanner() => GlobalManager.Instance.loadBannerAd = false;

    protected override void OnStart()
    {
        adManager = AdvertisementManager.Instance;
        OpenBanner();
    }
}
