/*
 * Pays out the recurring gifts and keeps the dates and counters that decide when they are due. A
 * claim checks its table row first, then changes the documents, commits them and only then raises
 * its answers, so listeners see saved values. Sign-in counts SignDays, while the day reward climbs
 * its own ladder in DayRewardDay and passes through an ad before LocalFetchDayReward grants the
 * step. Prizes of the plate and the ladder go through CanAddPrize and AddPrize, sign-in rewards
 * through AddItems.
 */
namespace Vorlane.Tovalin;

// The daily gifts: sign-in, lucky plate, the lucky package's day reward and free gold.
public sealed partial class LocalServerService
{
    /// <summary>
    /// Needs a last sign-in that is both in the past and on another day, so a clock set back before
    /// the last claim does not open a second one.
    /// </summary>
    bool CanSignIn => player.LastSignTime < TimeUtility.Now() && !TimeUtility.IsSameDay(player.LastSignTime, TimeUtility.Now());

    /// <summary>
    /// DayRewardDay is the last step taken: at 2, row 3 is looked up. Null means that the ladder
    /// has no such row or that its prize cannot be granted.
    /// </summary>
    DayLoginReward? NextDayReward =>
        gameData.GetDayLoginReward(player.DayRewardDay + 1) is { } row && CanAddPrize(row.itemRef) ? row : null;

    public void ClaimDailyReward()
    {
        // The week wraps to its first day: with a maximum of 7, SignDays 6 claims day 7, and
        // SignDays 7 claims day 1.
        int day = player.SignDays < Config.MaxDailyRewardDays ? player.SignDays + 1 : 1;
        // A missing reward row gets the same answer as a day already claimed, and leaves the
        // sign-in date untouched.
        if (!CanSignIn || gameData.GetDailyRewardData(day) is not { } row)
        {
            clientService.RaiseReplyClaimDailyRewardEvent(DailyRewardResult.AlreadyClaimed, null);
            return;
        }

        player.SignDays = day;
        player.LastSignTime = TimeUtility.Now();
        AddItems(row.Rewards);
        Commit(player, inventory, state);
        clientService.RaiseReplyClaimDailyRewardEvent(DailyRewardResult.Success, new() { Rewards = CopyOf(row.Rewards) });
    }

    /// <summary>Restarts a finished sign-in week. A missed day does not break one that is under way.</summary>
    public void ResetDailyReward()
    {
        // Runs inside DailyReset, which leaves saving to its caller. CanSignIn keeps a week
        // finished today at its full count until another day begins.
        if (player.SignDays >= Config.MaxDailyRewardDays && CanSignIn)
            player.SignDays = 0;
    }

    public void DelLuckyPlateChange(int num)
    {
        // Stops at zero: taking 3 from a count of 1 leaves 0. StampLuckyPlate then commits this
        // change together with the date.
        player.LuckyPlateCount = Math.Max(0, player.LuckyPlateCount - num);
        StampLuckyPlate(TimeUtility.BattleGachaBoxInitDate());
    }

    public void RefreshLuckyPlateDate() => StampLuckyPlate(TimeUtility.Now());

    public void FetchLuckyPlateReward(LuckyPlateItem item)
    {
        // Checked first because AddPrize silently grants nothing for a missing currency row, which
        // would otherwise be answered as a success.
        if (!CanAddPrize(item.ItemRef))
        {
            clientService.RaiseReplyModifyLuckyPlateEvent(LuckyPlateResult.Fail);
            return;
        }

        AddPrize(item.ItemRef, item.count);
        Commit(player, inventory);
        ReplyLuckyPlatePrize(item);
    }

    /// <summary>
    /// Spends a turn of the plate, free or after an ad, and pays its prize in one save, so that no end of the game can
    /// part the two. Answers as <see cref="DelLuckyPlateChange"/> or <see cref="RefreshLuckyPlateDate"/> and then
    /// <see cref="FetchLuckyPlateReward"/> would.
    /// </summary>
    public void TurnLuckyPlate(LuckyPlateItem item, bool free)
    {
        if (free)
            player.LuckyPlateCount = Math.Max(0, player.LuckyPlateCount - 1);
        // A free turn leaves the initial date and a turn after an ad leaves the current time,
        // matching the two separate calls.
        player.LuckyPlateDate = free ? TimeUtility.BattleGachaBoxInitDate() : TimeUtility.Now();
        // The turn is spent even when the prize has no row; the answers are then Del followed by
        // Fail.
        bool paid = CanAddPrize(item.ItemRef);
        if (paid)
            AddPrize(item.ItemRef, item.count);

        Commit(player, inventory);
        clientService.RaiseReplyModifyLuckyPlateEvent(LuckyPlateResult.Del);
        if (paid)
            ReplyLuckyPlatePrize(item);
        else
            clientService.RaiseReplyModifyLuckyPlateEvent(LuckyPlateResult.Fail);
    }

    public void FetchDayReward() => FetchDayRewardAfterAd(AdCategory.FreeReward);

    public void FetchFreeDayReward() => FetchDayRewardAfterAd(AdCategory.FreeDayReward);

    /// <summary>Grants the ladder's next step; false, with no change, when there is none.</summary>
    public bool LocalFetchDayReward()
    {
        // The row is held in a local because NextDayReward depends on DayRewardDay: read again
        // after the increment, it would give the following step.
        if (NextDayReward is not { } row)
            return false;

        player.DayRewardDate = TimeUtility.Now();
        player.DayRewardDay++;
        AddPrize(row.itemRef, row.count);
        Commit(player, inventory);
        return true;
    }

    /// <summary>Restarts the ladder after a skipped day or its last step.</summary>
    public void ResetDayReward()
    {
        var now = TimeUtility.Now();
        // A finished ladder restarts on the next day, while an unfinished one restarts only once
        // the span exceeds one day, so claiming on consecutive days keeps it going.
        bool finished = player.DayRewardDay == Config.MaxDailyRewardDays && TimeUtility.IsNextDay(player.DayRewardDate, now);
        if (finished || TimeUtility.DaysSpan(player.DayRewardDate, now) > 1)
        {
            (player.DayRewardDate, player.DayRewardDay) = (now, 0);
            Commit(player);
        }

        // Raised even when nothing was reset, so the caller is answered either way.
        clientService.RaiseReplyModifyDayRewardEvent(DayRewardResult.Reset);
    }

    public void ModifyFreeGold(string id, DateTime date)
    {
        if (string.IsNullOrEmpty(id) || gameData.GetFreeGoldReward(id) is not { } row)
        {
            clientService.RaiseRelayModifyFreeGoldEvent(id, ModifyResult.Fail);
            return;
        }

        // Has to be read before AddFreeGoldReward stores the id; Add tells listeners that the
        // entry is new, Success that it was already there.
        var result = state.FreeGlodRewardItems.ContainsKey(id) ? ModifyResult.Success : ModifyResult.Add;
        state.AddFreeGoldReward(id, date);
        AddMoney(row.Currency, row.count);
        Commit(state, player);
        clientService.RaiseRelayModifyFreeGoldEvent(id, result);
        clientService.RaiseReplyModifyMoneyEvent(ModifyResult.Success);
    }

    void ReplyLuckyPlatePrize(LuckyPlateItem item)
    {
        clientService.RaiseReplyFetchLuckyPlateEvent(item);
        clientService.RaiseReplyModifyMoneyEvent(ModifyResult.Success);
    }

    void StampLuckyPlate(DateTime date)
    {
        player.LuckyPlateDate = date;
        Commit(player);
        clientService.RaiseReplyModifyLuckyPlateEvent(LuckyPlateResult.Del);
    }

    void FetchDayRewardAfterAd(AdCategory category)
    {
        // The reward is looked up before the ad, so no ad is shown when there is nothing to grant.
        // With no reward or no ad row, the failure path answers at once.
        if (NextDayReward is not null && gameData.GetAdvertisementItemData(category) is { } ad)
            ShowAd(ad, OnDayRewardAdEnded);
        else
            OnDayRewardAdEnded(AdsResult.Failed);
    }

    void OnDayRewardAdEnded(AdsResult result)
    {
        // The grant is tried only after a finished ad. LocalFetchDayReward looks the step up again
        // and commits it, so a step gone in the meantime is answered as Fail.
        bool granted = result == AdsResult.Finished && LocalFetchDayReward();
        clientService.RaiseReplyModifyDayRewardEvent(granted ? DayRewardResult.Success : DayRewardResult.Fail);
        if (granted)
            clientService.RaiseReplyModifyMoneyEvent(ModifyResult.Success);
    }
}
