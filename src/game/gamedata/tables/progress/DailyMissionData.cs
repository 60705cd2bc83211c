/*
 * Holds the daily missions and, in the same table, the lasting achievements. A daily mission has
 * one target and one score, where an achievement has a column of them by level. Both lists must be
 * present in the JSON.
 */
using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>The groups that the day's missions are drawn from.</summary>
public enum DailyMissionType
{
    /// <summary>
    /// The group for drawing missions; KPICategory has similar names but is a separate enum that
    /// groups statistics.
    /// </summary>
    Game,
    Level,
    Collect,
}

/// <summary>The table "Common/MissionData".</summary>
public sealed class MissionContainer
{
    [JsonRequired]
    public List<DailyMissionData> DailyMissions { get; init; } = [];

    [JsonRequired]
    public List<AchievementMissionData> AchievementMissions { get; init; } = [];
}

/// <summary>A mission that lasts a day.</summary>
public sealed class DailyMissionData
{
    [DisplayName("Id")]
    public int MissionID { get; init; }

    [DisplayName("Group")]
    public DailyMissionType MissionType { get; init; }

    [DisplayName("Description")]
    public string Description { get; init; } = "";

    [DisplayName("Statistic")]
    public KPIType Type { get; init; }

    /// <summary>
    /// How progress is compared with it is set by the KPIConfig row of the same Type.
    /// </summary>
    [DisplayName("Target")]
    public int TargetValue { get; init; }

    [DisplayName("Activity points")]
    public int ActivityScore { get; init; }

    [DisplayName("Rewards")]
    public List<Reward> Rewards { get; init; } = [];

    [DisplayName("Shortcut")]
    public string GotoWayItemID { get; init; } = "";
}
