/*
 * Holds the ladder's divisions, rank rewards and missions as three flat lists joined by string
 * ids. A group's MissionID names a row of Missions, and the ids in its RankRewardColumn name rows
 * of Rewards. The links are plain strings, so an id renamed in one list has to be renamed in the
 * others too.
 */
using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>The table "Common/LadderTournament".</summary>
public sealed class LadderTournamentContainer
{
    /// <summary>
    /// Json.NET throws when a required list is absent or null in the JSON, so the empty default
    /// serves only containers built in code.
    /// </summary>
    [JsonRequired]
    public List<LadderGroupData> Groups { get; init; } = [];

    [JsonRequired]
    public List<LadderRewardData> Rewards { get; init; } = [];

    [JsonRequired]
    public List<LadderMissionData> Missions { get; init; } = [];
}

/// <summary>A division of the ladder.</summary>
public sealed class LadderGroupData
{
    [DisplayName("Division")]
    public LadderTournamentGroup Group { get; init; }

    [DisplayName("Name")]
    public string Name { get; init; } = "";

    [DisplayName("Icon sprite")]
    public string IconName { get; init; } = "";

    [DisplayName("Mission")]
    public string MissionID { get; init; } = "";

    /// <summary>
    /// Holds ids, not rewards: each value is looked up as a RewardID, which lets several ranks or
    /// divisions share one reward row.
    /// </summary>
    [DisplayName("Reward id by rank")]
    public ObjectDataColumn<string> RankRewardColumn { get; init; } = new();
}

/// <summary>What a rank in a division earns.</summary>
public sealed class LadderRewardData
{
    [DisplayName("Id")]
    public string RewardID { get; init; } = "";

    [DisplayName("Rewards")]
    public List<Reward> Rewards { get; init; } = [];
}

/// <summary>What a division competes in.</summary>
public sealed class LadderMissionData
{
    [DisplayName("Id")]
    public string MissionID { get; init; } = "";

    [DisplayName("Description")]
    public string Description { get; init; } = "";

    [DisplayName("Icon sprite")]
    public string TypeIconName { get; init; } = "";

    [DisplayName("Statistic")]
    public KPIType Type { get; init; }

    [DisplayName("Format of a result")]
    public string TypeFormatDescription { get; init; } = "";

    [DisplayName("Target")]
    public int TargetValue { get; init; }

    [DisplayName("Rewards")]
    public List<Reward> Rewards { get; init; } = [];
}
