/*
 * Holds the sign-in rewards as one list of day rows; the list must be present in the JSON, or
 * JsonRequired makes loading fail.
 */
using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>The table "Common/DailyRewardData".</summary>
public sealed class DailyRewardContainer
{
    [JsonRequired]
    public List<DailyRewardData> DailyRewards { get; init; } = [];
}

/// <summary>One day of the sign-in series.</summary>
public sealed class DailyRewardData
{
    /// <summary>
    /// The row carries its own day number, separate from its place in the list.
    /// </summary>
    [DisplayName("Day")]
    public int Day { get; init; }

    [DisplayName("Title")]
    public string Title { get; init; } = "";

    [DisplayName("Description")]
    public string Description { get; init; } = "";

    [DisplayName("Rewards")]
    public List<Reward> Rewards { get; init; } = [];
}
