/*
 * Describes a long-running mission that is completed level by level. Type names the statistic to
 * follow, and the target and activity points are looked up by level in their columns.
 */
namespace Vorlane.Tovalin;

/// <summary>A lasting mission with several levels.</summary>
public sealed class AchievementMissionData
{
    [DisplayName("Id")]
    public int MissionID { get; init; }

    [DisplayName("Name")]
    public string AchievmentName { get; init; } = "";

    [DisplayName("Description")]
    public string Description { get; init; } = "";

    /// <summary>
    /// Has to agree with the entries of the per-level columns below.
    /// </summary>
    [DisplayName("Number of levels")]
    public int MaxLevel { get; init; }

    [DisplayName("Statistic")]
    public KPIType Type { get; init; }

    [DisplayName("Starting value")]
    public int InitialValue { get; init; }

    /// <summary>
    /// Stored as long, while InitialValue is an int.
    /// </summary>
    [DisplayName("Target by level")]
    public ListDataColumn<long> TargetValues { get; init; } = new();

    [DisplayName("Activity points by level")]
    public ListDataColumn<int> ActivityScores { get; init; } = new();

    [DisplayName("Rewards")]
    public List<Reward> RewardIDList { get; init; } = [];

    [DisplayName("Shortcut")]
    public string GotoWayItemID { get; init; } = "";
}
