/*
 * Writes the two shared counters when marked, then the changes in eleven keyed collections since
 * the last write, each compared with a shadow that the message keeps between calls.
 */
namespace Vorlane.Tovalin;

/// <summary>The server's state document, in the wire form that <see cref="StateMessage"/> reads.</summary>
public sealed class StateMessageEx : StateMessageBase
{
    public Dictionary<int, LevelChapterState> LevelChapterStates { get; set; } = [];

    public Dictionary<int, LevelState> LevelStates { get; set; } = [];

    public Dictionary<int, MissionMessage> AvatarMissions { get; set; } = [];

    public Dictionary<string, AdvertisementItemState> AdItemStates { get; set; } = [];

    public Dictionary<int, MissionMessage> DailyMissions { get; set; } = [];

    public Dictionary<int, LevelMissionMessage> AchievementMissions { get; set; } = [];

    public Dictionary<int, MissionMessage> PlayerLevelMissions { get; set; } = [];

    public Dictionary<string, GachaWeightItem> GachaWeightItems { get; set; } = [];

    public Dictionary<int, BattleGachaBoxItem> BattleGachaBoxItems { get; set; } = [];

    public Dictionary<string, FreeGlodRewardItem> FreeGlodRewardItems { get; set; } = [];

    public Dictionary<int, RankItemData> RankDataItems { get; set; } = [];

    protected override void TransferParts(MessageParts parts)
    {
        // The first call uses shadow 0 and the last shadow 10. Making a call conditional would
        // shift the later ones onto shadows of other collections, where the cast fails or, if the
        // types agree, the wrong entries are compared. A new collection needs its call at the same
        // place in StateMessage.
        parts.Delta(LevelChapterStates);
        parts.Delta(LevelStates);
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
