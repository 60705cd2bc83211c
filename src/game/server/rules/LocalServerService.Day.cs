namespace Vorlane.Tovalin;

public sealed partial class LocalServerService
{
    IEnumerator<Wait>? dailyResetTask;

    /// <summary>
    /// Starts a game day after login: resets the day unless it has begun already, follows a clock that went back while the
    /// game was closed, and saves and pushes all three documents.
    /// </summary>
    public void BeginGame()
    {
        var now = Clock.LocalNow;
        var local = LocalTime(now);
        var move = MoveSinceLastRun(now);
        BeginDay(local, move);
        if (move > TimeSpan.Zero)
            FollowClockBack(move, local);

        clockSeen = now;
        BeginMission();
        BeginInitAd();
        BeginRandomTargetRewardItem();
        Commit(player, state, inventory);
    }

    /// <summary>Restores the daily allowances. The caller saves and pushes.</summary>
    public void DailyReset()
    {
        player.FreeReviveFlag = true;
        player.AdsGachaboxCount = Config.DailyAdsGachaboxAmount;
        ResetDailyReward();
        ResetDailyMission();
        ResetDailyAds();
    }

    /// <summary>Resets the day at every midnight from now on. The game leaves this off and resets at the next start.</summary>
    public void DailyResetCountdownTask()
    {
        if (dailyResetTask is not null || TimeService.Instance is not { } timeService)
            return;

        var now = TimeUtility.Now();
        var midnight = TimeUtility.DayAfter(now.Date);
        dailyResetTask = timeService.CreateScheduledAction(() => OnDailyReset(midnight), midnight - now);
        timeService.StartTask(dailyResetTask);
    }

    void OnDailyReset(DateTime midnight)
    {
        // The timer can run a little ahead of the wall clock; the next countdown then waits out the rest.
        var now = TimeUtility.Now();
        if (now >= midnight && now > player.LastLogin && !TimeUtility.IsSameDay(player.LastLogin, now))
        {
            DailyReset();
            player.LastLogin = now;
            Commit(inventory, player, state);
        }

        dailyResetTask = null;
        DailyResetCountdownTask();
    }

    void BeginDay(DateTime now, TimeSpan move)
    {
        // A day left ahead by a clock that went back by up to a day has begun already; one gone back further begins anew.
        bool begun = TimeUtility.IsSameDay(player.LastLogin, now);
        if (!begun && player.LastLogin > now && move <= TimeUtility.OneDay)
            return;

        if (!begun)
            DailyReset();
        player.LastLogin = now;
    }
}
