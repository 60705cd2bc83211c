namespace Vorlane.Tovalin;

public sealed partial class TopOnProvider
{
    // Filled on the wrapper's thread and emptied on the main one; also the lock between them.
    readonly List<AdCallback> m_CallbackList = [];

    static bool IsMainMenuOpen => ScreenManagerEx.Instance?.IsPanelOpened(MainMenuStateName.MainMenuPanel) ?? false;

    static void Report(string adId, AdAction action)
    {
        if (adId is not "")
            KestrumSdkHandler.ReportAdAction(adId, action);
    }

    void OnAdCallback(AdsType adsType, string placementId, string? funcName, string? jsonMsg)
    {
        lock (m_CallbackList)
            m_CallbackList.Add(new(adsType, placementId, funcName, jsonMsg));
    }

    void HandleCallbacks()
    {
        lock (m_CallbackList)
        {
            // By index: a wrapper that answers a reload on this thread adds to the list meanwhile.
            for (int i = 0; i < m_CallbackList.Count; i++)
            {
                try
                {
                    var callback = m_CallbackList[i];
                    if (callback.AdsType == AdsType.banner)
                        HandleBanner(callback.FunName);
                    else
                        HandleRewardedVideo(callback.PlacementId, callback.FunName);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }

            m_CallbackList.Clear();
        }
    }

    void HandleRewardedVideo(string placementId, string? funName)
    {
        switch (funName)
        {
            case "onLoaded":
                bAdLoading = false;
                break;
            case "onFailed":
                // Freed first, so that a listener that throws does not stall the queue for good.
                bAdLoading = false;

                // Preloads go on while a video plays: another placement that fails to load only stays unloaded,
                // and the video on the screen still owes its result.
                if (placementId == PlacementOf(rewardAdGroupID))
                    CloseEvent?.Invoke(AdsResult.Failed);
                break;
            case "onPlayStart":
                Report(rewardAdGroupID, AdAction.Show);
                break;
            case "onClicked":
                Report(rewardAdGroupID, AdAction.Clicked);
                break;
            case "onReward":
                Report(rewardAdGroupID, AdAction.GetReward);
                CloseEvent?.Invoke(AdsResult.Finished);
                break;
            case "onPlayFailed":
                VideoEnded?.Invoke();
                break;
            case "onClosed":
                VideoEnded?.Invoke();
                if (PlacementOf(rewardAdGroupID) is { } placement)
                    Mediation.LoadAd(AdsType.rewardedVideo, placement, OnAdCallback);
                break;
        }
    }

    void HandleBanner(string? funName)
    {
        switch (funName)
        {
            case "onLoaded":
                if (IsMainMenuOpen)
                    ShowBanner();
                bAdLoading = false;
                break;
            case "onFailed":
                bAdLoading = false;
                break;
            case "onClicked":
                Report(bannerAdGroupID, AdAction.Clicked);
                break;
            case "onShow" when bannerAdGroupID is not "":
                Report(bannerAdGroupID, AdAction.Show);
                if (!IsMainMenuOpen)
                    CloseImmediately(bannerAdGroupID);
                break;
        }
    }

    readonly record struct AdCallback(AdsType AdsType, string PlacementId, string? FunName, string? JsonParam);
}
