namespace Vorlane.Tovalin;

public sealed partial class LocalServerService
{
    IEnumerator<Wait>? dailyResetTask;

    /// <summary>
    /// Starts a game day after login: resets the day if it has changed, brings back the waits that a clock put back left
    /// ahead, and saves and pushes all three documents.
    /// </summary>
    public void BeginGame()
    {
        var now = TimeUtility.Now();
        if (!TimeUtility.IsSameDay(player.LastLogin, now))
            DailyReset();

        player.LastLogin = now;
        BringBackWaits(now);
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
        var midnight = now.Date.AddDays(1);
        dailyResetTask = timeService.CreateScheduledAction(() => OnDailyReset(midnight), midnight - now);
        timeService.StartTask(dailyResetTask);
    }

    void OnDailyReset(DateTime midnight)
    {
        // The timer can run a little ahead of the wall clock; the next countdown then waits out the rest.
        if (TimeUtility.Now() >= midnight)
        {
            DailyReset();
            Commit(inventory, player, state);
        }

        dailyResetTask = null;
        DailyResetCountdownTask();
    }
}
