namespace Vorlane.Tovalin;

/// <summary>Asks for an ad when the player comes back to the game.</summary>
public sealed class ResumeAdController : Component
{
    /// <summary>Not read: the ad is always the one of <see cref="AdCategory.BackGame"/>.</summary>
    public AdCategory category;

    public void OpenBackGameAd()
    {
        if (GameDataSet.Instance.GetAdvertisementItemData(AdCategory.BackGame) is { } row)
            AdvertisementManager.Instance.ShowImmediately(row.AdSceneID, (int)row.ItemAdsType);
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            OpenBackGameAd();
    }
}
