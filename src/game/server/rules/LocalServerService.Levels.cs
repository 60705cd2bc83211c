/*
 * Records the start and end of levels, tutorial progress and rank tables, and answers the screens
 * through clientService. Starting a level or ending an endless one also posts events to
 * objectiveManager, before the commit, so that progress made by them is saved along with the rest.
 * Level states, unlocked chapters and the tutorial flag are written without checks, while the
 * tutorial stage is capped.
 */
namespace Vorlane.Tovalin;

// Levels, tutorial progress and the ranking. Stars, unlocks and ranks are the screens' decisions and are stored as given.
public sealed partial class LocalServerService
{
    public const int LastTutorialStage = 5;

    public void StartStoryLevel(int levelID)
    {
        // The level needs both a table row and a saved state; without either, no start is counted.
        if (gameData.GetLevelData(levelID) is null || state.GetLevelState(levelID) is null)
        {
            clientService.RaiseReplyStartStoryLevelEvent(LevelResult.InvalidLevelID);
            return;
        }

        objectiveManager.PostEvent(KPIType.StartGameAmount, 1);
        Commit(player, state);
        clientService.RaiseReplyStartStoryLevelEvent(LevelResult.Success);
    }

    public void EndEndlessLevel(LevelEndMessage message)
    {
        var statistics = message.valueDictionary;
        // All keys are checked before any event is posted, so an unknown statistic rejects the
        // whole message instead of leaving it half counted, and the lookup of RelatedType below
        // cannot miss.
        if (!statistics.Keys.All(gameData.kpiConfigDictionary.ContainsKey))
        {
            clientService.RaiseReplyEndEndlessLevelEvent(LevelResult.InvalidCount);
            return;
        }

        foreach (var (type, value) in statistics)
        {
            objectiveManager.PostEvent(type, value);
            // The same value also counts towards the related type configured for this statistic.
            objectiveManager.PostEvent(gameData.kpiConfigDictionary[type].RelatedType, value);
        }

        if (statistics.TryGetValue(KPIType.Score, out int score))
        {
            // One score feeds both cumulative counters. LadderScore adds up while BestScore keeps
            // the maximum: runs of 300 and then 200 add 500 to the ladder and leave a best of 300.
            objectiveManager.PostEvent(KPIType.CumulativeScore, score);
            objectiveManager.PostEvent(KPIType.CumulativeEndlessScore, score);
            player.LadderScore += score;
            CheckPlayerLevelUpgrade();
            player.BestScore = Math.Max(player.BestScore, score);
        }

        if (statistics.TryGetValue(KPIType.CollectDiamond, out int diamonds))
            AddDiamond(diamonds);
        // The grade only rises here; a run with a lower or equal grade leaves it as it is.
        if (message.gachaboxGrade > player.TreasureGrade)
            player.TreasureGrade = message.gachaboxGrade;

        Commit(state, player);
        clientService.RaiseReplyEndEndlessLevelEvent(LevelResult.Success);
    }

    public void ModifyLevelState(int id) => ModifyLevelStateDetail(id, isNew: false, isUnlock: true, starNum: 0);

    public void ModifyLevelStateDetail(int id, bool isNew, bool isUnlock, int starNum)
    {
        state.ModifyLevelState(id, isNew, isUnlock, starNum);
        Commit(state);
    }

    public void ModifyUnlockLevel(int levelIndex)
    {
        state.UnlockedLevelChapters = levelIndex;
        Commit(state);
    }

    public void SetTutorialState(int stateCount)
    {
        // A higher count is cut to the last stage: 7 is stored as 5. The answer carries the stored
        // value, not the one asked for.
        state.TutorialState = Math.Min(stateCount, LastTutorialStage);
        SaveState();
        clientService.RaiseReplySetTutorialStateEvent(MissionResult.Success, state.TutorialState);
    }

    public void GetTutorialState() => clientService.RaiseReplyGetTutorialStateEvent(state.TutorialState);

    public void SetTutorialFlag(uint flag)
    {
        state.TutorialFlag = flag;
        SaveState();
        clientService.RaiseReplySetTutorialFlagEvent(MissionResult.Success, flag);
    }

    public void GetTutorialFlag() => clientService.RaiseReplyGetTutorialFlagEvent(state.TutorialFlag);

    public void RefreshRank(RankDataMessage datas)
    {
        // The player's own row is also in the table. Shared, the first push would clear its dirty bits for the second.
        state.RankDataItems = datas.rankDic.ToDictionary(rank => rank.Key, rank => JsonExtension.Clone(rank.Value));
        // When the message brings no row for the player, the clone is null and the previous rank
        // is kept.
        player.LocalPlayerRank = JsonExtension.Clone(datas.localPlayerItem) ?? player.LocalPlayerRank;
        Commit(state, player);
    }
}
