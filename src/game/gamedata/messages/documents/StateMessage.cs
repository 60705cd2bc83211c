/*
 * Takes in a state push: the base class's two counters under a one-byte mask, then eleven keyed
 * collections updated in place, in the order StateMessageEx writes them.
 */
namespace Vorlane.Tovalin;

/// <summary>The client's copy of the state document; its collections announce what a push adds and removes.</summary>
public sealed class StateMessage : StateMessageBase
{
    public ObservableDictionary<int, LevelChapterState> LevelChapterStates { get; } = [];

    public ObservableDictionary<int, LevelState> LevelStates { get; } = [];

    public ObservableDictionary<int, MissionMessage> AvatarMissions { get; } = [];

    public ObservableDictionary<string, AdvertisementItemState> AdItemStates { get; } = [];

    public ObservableDictionary<int, MissionMessage> DailyMissions { get; } = [];

    public ObservableDictionary<int, LevelMissionMessage> AchievementMissions { get; } = [];

    public ObservableDictionary<int, MissionMessage> PlayerLevelMissions { get; } = [];

    public ObservableDictionary<string, GachaWeightItem> GachaWeightItems { get; } = [];

    public ObservableDictionary<int, BattleGachaBoxItem> BattleGachaBoxItems { get; set; } = [];

    public ObservableDictionary<string, FreeGlodRewardItem> FreeGlodRewardItems { get; set; } = [];

    public ObservableDictionary<int, RankItemData> RankDataItems { get; set; } = [];

    /// <summary>
    /// The base class adds no parts of its own, so there is no base call here, unlike in the
    /// inventory documents.
    /// </summary>
    protected override void TransferParts(MessageParts parts)
    {
        parts.Delta(LevelChapterStates);
        parts.Delta(LevelStates);
        // AvatarMissions, DailyMissions and PlayerLevelMissions have the same type, so the
        // compiler does not notice if two of them trade places and missions land in the wrong
        // collection.
        parts.Delta(AvatarMissions);
        parts.Delta(AdItemStates);
        parts.Delta(DailyMissions);
        parts.Delta(AchievementMissions);
        parts.Delta(PlayerLevelMissions);
        parts.Delta(GachaWeightItems);
        parts.Delta(BattleGachaBoxItems);
        parts.Delta(FreeGlodRewardItems);
        parts.Delta(RankDataItems);
    }
}
