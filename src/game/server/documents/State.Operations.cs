namespace Vorlane.Tovalin;

public sealed partial class State
{
    static readonly ILogger logger = new EngineLogger(typeof(State));

    public LevelChapterState? GetLevelState(int levelID) => LevelChapterStates.GetValueOrDefault(levelID);

    public MissionMessage? GetDailyMission(int missionID) => DailyMissions.GetValueOrDefault(missionID);

    /// <summary>Stores a new entry even for a known level: the mirror's dictionary announces replacements, not edits.</summary>
    public void ModifyLevelState(int id, bool isNew, bool isUnlock, int starNum) => LevelChapterStates[id] = new()
    {
        LevelChapterID = id,
        IsNew = isNew,
        IsUnlock = isUnlock,
        LevelChapterStarNumber = starNum,
    };

    /// <summary>Fills a slot with a new entry, for the same reason as <see cref="ModifyLevelState"/>.</summary>
    public void AddBattleGachaBox(int index, string id, DateTime date) =>
        BattleGachaBoxItems[index] = new() { Index = index, ItemID = id, UnlockDate = date };

    public void DelBattleGachaBox(int index)
    {
        if (!BattleGachaBoxItems.Remove(index))
            logger.Warn("Invalid index key {0}", index);
    }

    public void AddFreeGoldReward(string id, DateTime date)
    {
        if (!FreeGlodRewardItems.TryGetValue(id, out var reward))
            FreeGlodRewardItems[id] = reward = new() { Id = id };

        reward.LastFetchDate = date;
    }

    /// <summary>Does nothing: progress is never reset.</summary>
    public void Reset()
    {
    }
}
