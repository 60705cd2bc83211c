namespace Vorlane.Tovalin;

// The waits start from times kept in local time, and the local clock can go back: at the end of summer time, on a move
// west, when a clock that ran ahead is put right, or when a flat battery resets it. A start that then lies ahead would
// hold its wait for as long as the clock went back, so it is brought back to now; the sign-in keeps its own rule.
public sealed partial class LocalServerService
{
    DateTime clockSeen;

    /// <summary>Brings the waits back to now, in one save, when the wall clock has gone back since the last call.</summary>
    public void WatchClock()
    {
        if (database is null)
            return;

        var now = TimeUtility.Now();
        bool wentBack = now < clockSeen;
        clockSeen = now;
        if (wentBack && BringBackWaits(now))
        {
            Commit(player, state);
            clientService.RaiseClockWentBackEvent();
        }
    }

    /// <summary>
    /// Brings to now each start of a wait that lies ahead of it, and to the next six o'clock a refresh more than a day
    /// ahead; says whether anything moved. The caller saves and pushes.
    /// </summary>
    bool BringBackWaits(DateTime now)
    {
        clockSeen = now;
        bool moved = false;
        var six = TimeUtility.FreshGachBoxDateTime();

        foreach (var (key, slot) in state.BattleGachaBoxItems.ToList())
        {
            if (slot.UnlockDate > now)
            {
                state.AddBattleGachaBox(key, slot.ItemID, now);
                moved = true;
            }
        }

        // A new save made before six starts its purses at six, which is no clock gone back: they come back to six at most.
        var purseStart = six > now ? six : now;
        foreach (var (id, purse) in state.FreeGlodRewardItems.ToList())
        {
            if (purse.LastFetchDate > purseStart)
            {
                state.AddFreeGoldReward(id, purseStart);
                moved = true;
            }
        }

        foreach (var offer in state.AdItemStates.Values)
        {
            if (offer.StartTime > now)
                (offer.StartTime, moved) = (now, true);
        }

        if (player.FreeGachaBoxDate > now)
            (player.FreeGachaBoxDate, moved) = (now, true);
        if (player.LuckyPlateDate > now)
            (player.LuckyPlateDate, moved) = (now, true);
        if (player.DayRewardDate > now)
            (player.DayRewardDate, moved) = (now, true);
        if (player.NextRefreshGachaBoxTime > now.AddDays(1))
            (player.NextRefreshGachaBoxTime, moved) = (six > now ? six : six.AddDays(1), true);

        return moved;
    }
}
