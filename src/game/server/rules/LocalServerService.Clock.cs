namespace Vorlane.Tovalin;

// Times are kept in local time, and the local clock can go back: at the end of summer time, on a move west, when a clock
// that ran ahead is put right, or when a flat battery resets it.
// - What is given once a day (the six o'clock refresh, the ladder's step, the day's reset) is not given again for a day
//   already given when the clock went back by up to a day: it comes at the next boundary after that day. A clock that went
//   back further gives it at the next boundary from now, so that no day stays locked for as long as the clock moved.
// - A wait of a length (a slot's unlock, the free box, the plate, a purse of free gold, an ad offer) stays where it stood
//   in real time: each start goes back as far as the clock did, so that a ready box stays ready and a running wait keeps
//   what is left of it.
// The sign-in keeps its own rule.
public sealed partial class LocalServerService
{
    // The clock at the last frame; the default until the game day begins.
    DateTimeOffset clockSeen;

    // Before it, a date marks no wait: a box not yet unlocking, the plate's free turn, an offer never viewed.
    static DateTime NoWait => TimeUtility.BattleGachaBoxInitDate();

    /// <summary>Follows the wall clock back, in one save, when it has gone back since the last frame.</summary>
    public void WatchClock()
    {
        if (database is null || clockSeen == default)
            return;

        var now = Clock.LocalNow;
        var move = clockSeen.DateTime - now.DateTime;
        clockSeen = now;
        if (move <= TimeSpan.Zero)
            return;

        FollowClockBack(move, LocalTime(now));
        RestartDailyResetCountdown();
        Commit(player, state);
        clientService.RaiseClockWentBackEvent();
    }

    static DateTime LocalTime(DateTimeOffset time) => DateTime.SpecifyKind(time.DateTime, DateTimeKind.Local);

    /// <summary>
    /// How far the clock went back while the game was closed: at least as far as it now reads behind the clock last seen,
    /// and behind the latest start of a wait; and by as much as its offset from UTC dropped, at the end of summer time or
    /// on a move west, however long the game was closed.
    /// </summary>
    TimeSpan MoveSinceLastRun(DateTimeOffset now)
    {
        var reached = LatestStartOfAWait();
        var seen = player.ClockSeen;
        TimeSpan move;
        if (seen == default)
        {
            // A save from before the clock was kept: the clock came at least to its last start of a day and its last
            // refresh at six. A purse at six sharp is a new game's, which no take set.
            var lastRefresh = player.NextRefreshGachaBoxTime > NoWait ? player.NextRefreshGachaBoxTime.AddDays(-1) : NoWait;
            var lastPurse = state.FreeGlodRewardItems.Values
                .Select(purse => purse.LastFetchDate)
                .Where(date => date != TimeUtility.FreshGachBoxDateTime(date))
                .DefaultIfEmpty(NoWait)
                .Max();
            reached = new[] { reached, player.LastLogin, lastRefresh, lastPurse }.Max();
            move = reached - now.DateTime;
        }
        else
        {
            // Each take of a purse saves the player, and with it the clock; a new game's purses lie ahead at six.
            move = new[] { seen.DateTime - now.DateTime, seen.Offset - now.Offset, reached - now.DateTime }.Max();
        }

        return move > TimeSpan.Zero ? move : TimeSpan.Zero;
    }

    DateTime LatestStartOfAWait() => state.BattleGachaBoxItems.Values.Select(slot => slot.UnlockDate)
        .Concat(state.AdItemStates.Values.Select(offer => offer.StartTime))
        .Append(player.FreeGachaBoxDate)
        .Append(player.LuckyPlateDate)
        .Append(NoWait)
        .Max();

    /// <summary>
    /// Moves every start of a wait back by the move, no later than now, and gives up the days already given when the
    /// clock went back more than a day. The caller saves and pushes.
    /// </summary>
    void FollowClockBack(TimeSpan move, DateTime now)
    {
        var six = TimeUtility.FreshGachBoxDateTime(now);
        if (move > TimeUtility.OneDay)
        {
            if (player.NextRefreshGachaBoxTime > TimeUtility.DayAfter(now))
                player.NextRefreshGachaBoxTime = six > now ? six : TimeUtility.DayAfter(six);
            if (player.DayRewardDate > now)
                player.DayRewardDate = now;
            if (player.LastLogin > now)
                player.LastLogin = now;
        }

        foreach (var (key, slot) in state.BattleGachaBoxItems.ToList())
        {
            if (slot.UnlockDate > NoWait)
                state.AddBattleGachaBox(key, slot.ItemID, Back(slot.UnlockDate, now));
        }

        // A new game's purses start at six, ahead of a clock that has not reached it: they keep to six at most.
        var purseBound = six > now ? six : now;
        foreach (var (id, purse) in state.FreeGlodRewardItems.ToList())
            state.AddFreeGoldReward(id, Back(purse.LastFetchDate, purseBound));

        foreach (var offer in state.AdItemStates.Values)
            offer.StartTime = Back(offer.StartTime, now);

        player.FreeGachaBoxDate = Back(player.FreeGachaBoxDate, now);
        player.LuckyPlateDate = Back(player.LuckyPlateDate, now);

        DateTime Back(DateTime start, DateTime bound)
        {
            if (start <= NoWait)
                return start;

            // After a clock that read a far year, a start can lie further back than the calendar goes: that wait is long
            // over, and starts on the calendar's first day.
            var moved = TimeUtility.Moved(start, -move);
            return moved > bound ? bound : moved;
        }
    }

    // A countdown to midnight counts real time, so it is set again from the clock as it is now.
    void RestartDailyResetCountdown()
    {
        if (dailyResetTask is null)
            return;

        TimeService.Instance?.StopTask(dailyResetTask);
        dailyResetTask = null;
        DailyResetCountdownTask();
    }

    // The player carries the clock as last seen into each of its saves, for the next start to measure a clock gone back.
    void StampClock(ReadOnlySpan<IDocument> documents)
    {
        if (clockSeen == default)
            return;

        foreach (var document in documents)
        {
            if (document == player)
                player.ClockSeen = clockSeen;
        }
    }
}
