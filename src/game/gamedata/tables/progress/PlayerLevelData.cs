/*
 * Describes player levels and the missions attached to them, as two lists read from one table. A
 * level points to its mission through the integer MissionID, which matches the MissionID of a
 * PlayerMissionData row. All properties are init-only, so a row's values are set while it is
 * built.
 */
using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>The table "Common/PlayerLevelData".</summary>
public sealed class PlayerLevelDataContainer
{
    [JsonRequired]
    public List<PlayerLevelData> PlayerLevels { get; init; } = [];

    [JsonRequired]
    public List<PlayerMissionData> PlayerMissions { get; init; } = [];
}

/// <summary>A player level's look, mission and rewards.</summary>
public sealed class PlayerLevelData
{
    [DisplayName("Level")]
    public int Level { get; init; }

    [DisplayName("Score to reach the next level")]
    public int Score { get; init; }

    /// <summary>
    /// An unset text column reads as an empty string, not null.
    /// </summary>
    [DisplayName("Title")]
    public string Title { get; init; } = "";

    [DisplayName("Icon sprite")]
    public string IconName { get; init; } = "";

    /// <summary>
    /// A colour in hexadecimal digits despite the property's name, with alpha last: FF000080 is red
    /// at about half opacity.
    /// </summary>
    [DisplayName("Colour of the bar, RRGGBBAA")]
    public string BarName { get; init; } = "";

    [DisplayName("Colour behind the bar, RRGGBBAA")]
    public string BarBgName { get; init; } = "";

    [DisplayName("Mission")]
    public int MissionID { get; init; }

    [DisplayName("Description of the mission")]
    public string MissionDesc { get; init; } = "";

    [DisplayName("Rewards")]
    public List<Reward> Rewards { get; init; } = [];
}

/// <summary>The mission of a player level.</summary>
public sealed class PlayerMissionData
{
    /// <summary>
    /// The key that a level's MissionID refers to, so changing it means changing those levels too.
    /// </summary>
    [DisplayName("Id")]
    public int MissionID { get; init; }

    [DisplayName("Description")]
    public string Description { get; init; } = "";

    [DisplayName("Statistic")]
    public KPIType Type { get; init; }

    [DisplayName("Target")]
    public int TargetValue { get; init; }

    [DisplayName("Starting value")]
    public int InitialValue { get; init; }
}
