/*
 * Builds the reports on the player's progress. Most methods name an event with its values, and
 * Report sends them to KestrumSDKManager as two dictionaries, one on the player and one on the
 * event. Battle milestones go to the analytics instead. Guide steps are compared with the shared
 * State, which OnCreate must have loaded first.
 */
using System.Globalization;

namespace Vorlane.Tovalin;

/// <summary>What the player did with an ad.</summary>
public enum AdAction
{
    /// <summary>
    /// The numbers themselves are sent in "adv_action", so renumbering changes the reported data.
    /// </summary>
    Show = 1,
    GetReward = 2,
    Clicked = 3,
}

public sealed partial class KestrumSdkHandler
{
    public static void ReportLogin() => Report("login");

    public static void ReportOnlineTime(int onlineTime) => Report("online_time", ("ol_time", onlineTime));

    /// <summary>Only a step beyond all earlier ones is reported, across restarts too.</summary>
    public static void ReportNewbieGuideStep(int stepId, int subStepId)
    {
        // Tuples compare the step first, then the substep: after (3, 2), both (3, 1) and (2, 9)
        // are dropped, while (3, 3) and (4, 0) pass.
        if ((stepId, subStepId).CompareTo((State.CurStepId, State.CurSubStepId)) <= 0)
            return;

        StoredSettings.SetInt(StepKey, State.CurStepId = stepId);
        StoredSettings.SetInt(SubStepKey, State.CurSubStepId = subStepId);
        Report("newbie_guide", ("stepid", stepId), ("substepid", subStepId));
    }

    public static void ReportProcess(int type, int win, int star) =>
        Report("process", ("type", type), ("win", win), ("star", star));

    public static void ReportAdAction(string scene, AdAction action) =>
        Report("adv_action", ("scene", scene), ("action", (int)action));

    /// <summary>Tracks the 7th and the 15th finished battle, and counts this one.</summary>
    public static void ReportBattleTimes()
    {
        int earlierBattles = StoredSettings.GetInt(BattleTimesKey);
        StoredSettings.SetInt(BattleTimesKey, earlierBattles + 1);
        // The count excludes the battle just finished, so 6 earlier ones make this the 7th.
        if (earlierBattles is 6 or 14)
            Track(earlierBattles == 6 ? "finish_7" : "finish_15");
    }

    static void Report(string eventName, params (string Key, IConvertible Value)[] values)
    {
        var basicInfo = new Dictionary<string, string>
        {
            ["event"] = eventName,
            ["roleid"] = "",
            [CreateTimeKey] = State.UserCreateTime,
        };
        // The invariant culture keeps number texts independent of the device's language. A
        // repeated key would throw here.
        var eventDesc = values.ToDictionary(entry => entry.Key, entry => entry.Value.ToString(CultureInfo.InvariantCulture));
        if (State.EnableDebug)
            Log.Info($"Report {eventName}: {KestrumSDKManager.DictionaryToJson(eventDesc)}");
        KestrumSDKManager.Instance.ReportData(basicInfo, eventDesc);
    }
}
