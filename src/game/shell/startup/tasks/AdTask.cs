namespace Vorlane.Tovalin;

/// <summary>Asks for the rewarded videos to be loaded, without waiting for them.</summary>
public sealed class AdTask : StartupTask
{
    public override float Progress => 1;

    public override void StartTask()
    {
        foreach (var ad in GameDataSet.Instance.advertisementItemCategoryDictionary.Values)
        {
            if (ad.ItemAdsType == SAdsType.RewardedVideo)
                AdvertisementManager.Instance.Load(ad.AdSceneID, (int)ad.ItemAdsType);
        }

        Finish();
    }
}
