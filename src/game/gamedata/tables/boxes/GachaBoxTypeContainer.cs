/*
 * Carries five lists that GameDataSet.LoadBoxes indexes by ordinal, id or day; JSON with a list
 * absent or null is refused, while an empty list loads.
 */
using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>The table "Common/GachaBoxTypeData".</summary>
public sealed class GachaBoxTypeContainer
{
    [JsonRequired]
    public List<FreeGachaBox> freeItems { get; init; } = [];

    [JsonRequired]
    public List<DayBattleMissionGachaBox> dayBattleMissionItems { get; init; } = [];

    [JsonRequired]
    public List<BattleGachaBox> battleItems { get; init; } = [];

    [JsonRequired]
    public List<DayLoginReward> dayLoginRewards { get; init; } = [];

    [JsonRequired]
    public List<FreeGoldReward> freeGoldRewards { get; init; } = [];
}
