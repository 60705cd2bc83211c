/*
 * Carries the experience curve as a list of steps, each giving the experience needed to leave its
 * level.
 */
using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>The table "Common/PlayerLevelItems".</summary>
public sealed class PlayerLevelItemContainer
{
    [JsonRequired]
    public List<PlayerLevelItem> levelItems { get; init; } = [];
}

/// <summary>A step of the experience curve.</summary>
public sealed class PlayerLevelItem
{
    [DisplayName("Level")]
    public int level { get; init; }

    [DisplayName("Rank title (text key)")]
    public string detail { get; init; } = "";

    /// <summary>
    /// Test the sign first: any experience total of zero or more would pass a comparison with a
    /// negative need.
    /// </summary>
    [DisplayName("Experience to rise from it; negative at the top")]
    public int needEmpirical { get; init; }
}
