namespace Vorlane.Tovalin;

public static partial class TovalinUtility
{
    /// <summary>Announces a score a moment after the arrow's thud; 0 is a miss.</summary>
    public static void PlayScoreEffect(int score)
    {
        // A bullseye has two voices.
        string sound = score switch
        {
            10 => Random01() > 0.5f ? AudioName.Score_11 : AudioName.Score_12,
            > 10 => AudioName.Score_HeadShot,
            _ => $"score_{score}",
        };

        Tween.Delay(0.2f, () =>
        {
            GameAudioManager.Instance?.PlaySingleAudio(sound, false);
            if (score > 9)
                GameAudioManager.Instance?.PlaySingleAudio(AudioName.Claps_Bullseye, false);
        });
    }

    /// <summary>The category's rewarded video is ready to be shown.</summary>
    public static bool ADOpenable(AdCategory category) =>
        GameDataSet.Instance.GetAdvertisementItemData(category) is { } item
            && AdvertisementManager.Instance.IsRewardVideoAvailable(item.AdSceneID);

    /// <summary>Shows the category's video, and gives the reward only if it is watched to its end.</summary>
    public static void ShowRewardedVideo(AdCategory category, Action reward, Action<AdsResult>? failed = null)
    {
        string adSceneID = GameDataSet.Instance.GetAdvertisementItemData(category)?.AdSceneID ?? "";
        AdvertisementManager.Instance.Show(adSceneID, (int)SAdsType.RewardedVideo, result =>
        {
            if (result == AdsResult.Finished)
                reward();
            else
                failed?.Invoke(result);
        });
    }

    /// <summary>The id of the text that says why a video gave nothing: the network, or else the one given.</summary>
    public static int ReasonText(this AdsResult result, int unfinishedTextId) =>
        result == AdsResult.NetworkNotReachable ? TranslationID.NoNetWork : unfinishedTextId;

    public static void OpenInterAd(AdCategory category)
    {
        if (ADOpenable(category) && GameDataSet.Instance.GetAdvertisementItemData(category) is { } item)
            AdvertisementManager.Instance.ShowImmediately(item.AdSceneID, (int)SAdsType.InterstitialAds);
    }

    public static void OpenBannerAd()
    {
        if (GlobalStaticVariable.isOpenBanner
            || GameDataSet.Instance.GetAdvertisementItemData(AdCategory.MainMenuBanner) is not { } banner)
            return;

        GlobalStaticVariable.isOpenBanner = true;
        AdvertisementManager.Instance.ShowImmediately(banner.AdSceneID, (int)banner.ItemAdsType);
    }

    public static void CloseBannerAd()
    {
        if (!GlobalStaticVariable.isOpenBanner
            || GameDataSet.Instance.GetAdvertisementItemData(AdCategory.MainMenuBanner) is not { } banner)
            return;

        GlobalStaticVariable.isOpenBanner = false;
        AdvertisementManager.Instance.CloseImmediately(banner.AdSceneID);
    }
}
