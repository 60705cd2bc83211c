/*
 * Runs the ad offers: whether one may show, what it pays and when it opens again. ViewAd checks an
 * offer with MayShow and shows it; when the ad ends, HandleRewarded counts the view, adds the
 * rewards, commits and replies. The entries in state.AdItemStates carry each offer between
 * CountDownComplete, CountDown and Finish: GetViewAdCountDown and BeginInitAd end cool-downs, and
 * ResetDailyAds reopens finished offers.
 */
namespace Vorlane.Tovalin;

public sealed partial class LocalServerService
{
    /// <summary>Ends the cool-downs that have run out.</summary>
    public void GetViewAdCountDown()
    {
        bool changed = false;
        foreach (var (entry, row) in CoolingAds())
        {
            if (IsAtDailyLimit(entry, row))
                entry.ItemState = AdsItemSate.Finish;
            else if (HasCooledDown(entry, row))
                entry.ItemState = AdsItemSate.CountDownComplete;

            // CoolingAds yields entries in CountDown only, so any other state here means that this
            // round changed it and a save is due.
            changed |= entry.ItemState != AdsItemSate.CountDown;
        }

        if (changed)
            Commit(state);

        clientService.RaiseReplyGetViewAdCountDownEvent();
    }

    public void ViewAd(AdCategory category)
    {
        if (gameData.GetAdvertisementItemData(category) is { } row && MayShow(row))
            ShowAd(row, result => HandleRewarded(result, category));
        else
            clientService.RaiseReplyViewAdEvent(ViewAdResult.Failed, new() { Category = category });
    }

    public void HandleRewarded(AdsResult result, AdCategory category)
    {
        var reply = new ViewAdReplyMessage { Category = category };
        if (result != AdsResult.Finished
            || gameData.GetAdvertisementItemData(category) is not { } row
            || !state.AdItemStates.TryGetValue(row.ItemID, out var entry))
        {
            // A finished ad also lands here if its row or entry is missing, and then answers
            // Failed without a reward. An ad begun by ViewAd has its entry, since MayShow creates
            // it.
            var failure = result switch
            {
                AdsResult.NetworkNotReachable => ViewAdResult.NetworkNotReachable,
                AdsResult.NotReady => ViewAdResult.NotReady,
                _ => ViewAdResult.Failed,
            };
            clientService.RaiseReplyViewAdEvent(failure, reply);
            return;
        }

        // Counted before the check, so that the limit includes this view: with a DailyCount of 3,
        // the third view gives 3 >= 3 and finishes the offer without starting a cool-down.
        entry.ViewCount++;
        if (IsAtDailyLimit(entry, row))
            entry.ItemState = AdsItemSate.Finish;
        else if (row.EnableCountdown)
            (entry.ItemState, entry.StartTime) = (AdsItemSate.CountDown, TimeUtility.Now());
        else
            entry.ItemState = AdsItemSate.CountDownComplete;

        AddItems(row.RewardItems);
        reply.EntryList = CopyOf(row.RewardItems);
        if (row.ItemAdsType == SAdsType.RewardedVideo)
            objectiveManager.PostEvent(KPIType.WatchVideoAdAmount, 1);

        Commit(player, state, inventory);
        clientService.RaiseReplyViewAdEvent(ViewAdResult.Finished, reply);
    }

    public void BeginInitAd()
    {
        // Called for its side effect: a row without an entry gets one that is ready to view.
        foreach (var row in gameData.advertisementItemDictionary.Values)
            AdStateOf(row);

        foreach (var (entry, row) in CoolingAds())
        {
            if (HasCooledDown(entry, row))
                entry.ItemState = AdsItemSate.CountDownComplete;
        }
    }

    /// <summary>
    /// A cool-down that is running goes on across the reset; only its count returns to zero.
    /// </summary>
    void ResetDailyAds()
    {
        foreach (var entry in state.AdItemStates.Values)
        {
            entry.ViewCount = 0;
            if (entry.ItemState == AdsItemSate.Finish)
                entry.ItemState = AdsItemSate.CountDownComplete;
        }
    }

    /// <summary>
    /// Goes by the stored state, not the clock: a cool-down that has run out still blocks the offer
    /// until GetViewAdCountDown or BeginInitAd marks it complete.
    /// </summary>
    bool MayShow(AdvertisementItem row)
    {
        var entry = AdStateOf(row);
        bool exempt = row.ItemAdsType is SAdsType.BannerAds or SAdsType.InterstitialAds or SAdsType.NativeAd
            && CheckPackageFlag(PackageCategoryFlag.ExemptAD);
        return !exempt
            && row.ItemAdsType != SAdsType.None
            && entry.ItemState == AdsItemSate.CountDownComplete
            && !IsAtDailyLimit(entry, row);
    }

    static void ShowAd(AdvertisementItem row, Action<AdsResult> ended) =>
        AdvertisementManager.Instance.Show(row.AdSceneID, (int)row.ItemAdsType, ended);

    AdvertisementItemState AdStateOf(AdvertisementItem row)
    {
        if (!state.AdItemStates.TryGetValue(row.ItemID, out var entry))
            state.AdItemStates[row.ItemID] = entry = new() { ItemID = row.ItemID, ItemState = AdsItemSate.CountDownComplete };

        return entry;
    }

    /// <summary>
    /// Lazy, so a caller's loop body runs while the dictionary is still being enumerated: it may
    /// change entries in place but must not add any.
    /// </summary>
    IEnumerable<(AdvertisementItemState Entry, AdvertisementItem Row)> CoolingAds()
    {
        foreach (var (id, entry) in state.AdItemStates)
        {
            if (entry.ItemState == AdsItemSate.CountDown
                && gameData.GetAdvertisementItemData(id) is { EnableCountdown: true } row)
                yield return (entry, row);
        }
    }

    static bool IsAtDailyLimit(AdvertisementItemState entry, AdvertisementItem row) =>
        row.EnableDailyCount && entry.ViewCount >= row.DailyCount;

    /// <summary>
    /// FollowClockBack moves StartTime back with the clock, so the time already waited still
    /// counts.
    /// </summary>
    static bool HasCooledDown(AdvertisementItemState entry, AdvertisementItem row) =>
        TimeUtility.Now() - entry.StartTime >= row.CountDown;
}
