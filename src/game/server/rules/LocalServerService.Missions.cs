/*
 * Keeps the player's missions in step with the game tables and with the objectives that measure
 * them. BeginMission clears the objective manager, aligns the stored records with the table rows,
 * then builds objectives; the alignment comes first because later loops index the tables by record
 * id without a check. A completed objective calls the handler of its mission kind, while a daily
 * mission pays out only through ClaimDailyMission. Daily missions are drawn at random, one from
 * each group, and ResetDailyMission swaps the whole set.
 */
namespace Vorlane.Tovalin;

// The records in the state document are the truth; objectives are rebuilt from them at every BeginGame.
public sealed partial class LocalServerService
{
    public void ClaimDailyMission(int missionID)
    {
        var record = state.GetDailyMission(missionID);
        // A completed record whose table row is gone also fails this test; the switch below has no
        // arm for Completed and answers InvalidMissionID, so nothing is granted.
        if (record is { State: MissionState.Completed } && gameData.GetDailyMissionData(missionID) is { } row)
        {
            // The new state goes out in the same commit as the rewards, so a second claim finds
            // Claimed and is refused.
            record.State = MissionState.Claimed;
            AddItems(row.Rewards);
            Commit(player, inventory, state);
            clientService.RaiseReplyClaimDailyMissionEvent(MissionResult.Success);
            return;
        }

        clientService.RaiseReplyClaimDailyMissionEvent(record?.State switch
        {
            MissionState.Claimed => MissionResult.AlreadyClaimed,
            MissionState.Uncompleted => MissionResult.UncompletedMission,
            _ => MissionResult.InvalidMissionID,
        });
    }

    void BeginMission()
    {
        objectiveManager.Reset();
        CheckMission();
        BeginDailyMissions();
        BeginAchievementMissions();
        BeginPlayerLevelMissions();
        foreach (var (id, record) in state.AvatarMissions)
        {
            var row = gameData.avatarMissionDic[id];
            Track(record, row.Type, row.TargetValue, HandleAvatarMissionCompleted);
        }
    }

    void EndMission() => objectiveManager.Reset();

    /// <summary>Gives every mission row a record, and drops the records whose row is gone.</summary>
    void CheckMission()
    {
        Align(state.AvatarMissions, gameData.avatarMissionDic, _ => 0);
        CheckAchievementMission();
        CheckPlayerLevelMission();
    }

    void CheckAchievementMission() =>
        Align(state.AchievementMissions, gameData.achievementMissionDataDictionary, row => row.InitialValue);

    void CheckPlayerLevelMission() =>
        Align(state.PlayerLevelMissions, gameData.playerMissionDictionary, row => row.InitialValue);

    static void Align<TRecord, TRow>(
        Dictionary<int, TRecord> records, IReadOnlyDictionary<int, TRow> rows, Func<TRow, int> initial)
        where TRecord : IMissionMessage, new()
    {
        // TryAdd leaves an existing record as it is, so progress survives and the initial value
        // reaches new records only.
        foreach (var (id, row) in rows)
            records.TryAdd(id, new TRecord { MissionID = id, CurrentValue = initial(row) });

        // The ids are copied to a list first, so that the loop does not walk the collection it
        // removes from.
        foreach (int id in records.Keys.Except(rows.Keys).ToList())
            records.Remove(id);
    }

    void BeginDailyMissions()
    {
        foreach (var (id, record) in state.DailyMissions)
        {
            // Daily records are not aligned with the tables, so one whose row is gone is passed
            // over here and stays in the state.
            if (gameData.GetDailyMissionData(id) is { } row)
                Track(record, row.Type, row.TargetValue, HandleDailyMissionCompleted);
        }
    }

    void BeginAchievementMissions()
    {
        foreach (var (id, record) in state.AchievementMissions)
        {
            var row = gameData.achievementMissionDataDictionary[id];
            // Below the top level a record gets an objective whatever its state, unlike in Track.
            if (record.Level >= row.MaxLevel && record.State != MissionState.Uncompleted)
                continue;

            if (gameData.GetKPIConfig(row.Type) is not { } config)
            {
                Log.Error($"KPI type: {row.Type} not exist now");
                continue;
            }

            int last = row.MaxLevel - 1;
            // The index is held to the last target: with MaxLevel 3, level 1 reads index 1, and an
            // uncompleted record at level 3 reads index 2.
            long target = row.TargetValues.GetValue(Math.Min(record.Level, last));
            var mission = new LevelMission(record, config, target, row.TargetValues.GetValue(last));
            mission.MissionCompleted += HandleAchievementMissionCompleted;
            objectiveManager.AddObjective(mission);
        }
    }

    void BeginPlayerLevelMissions()
    {
        foreach (var (id, record) in state.PlayerLevelMissions)
        {
            var row = gameData.playerMissionDictionary[id];
            Track(record, row.Type, row.TargetValue, HandlePlayerLevelMissionCompleted);
        }
    }

    void ResetDailyMission()
    {
        // An objective is found by its record, so the old ones must go before the records are
        // replaced.
        foreach (var record in state.DailyMissions.Values)
            RemoveObjectiveOf(record);

        state.DailyMissions = GenerateDailyMissions();
        BeginDailyMissions();
    }

    /// <summary>
    /// Next excludes its upper bound, so a group of 3 rows gives index 0 to 2. Each group needs a
    /// row, and ToDictionary throws if two groups pick the same mission.
    /// </summary>
    Dictionary<int, MissionMessage> GenerateDailyMissions() => gameData.dailyMissionGroupDictionary.Values
        .Select(group => group[random.Next(0, group.Count)].MissionID)
        .ToDictionary(id => id, id => new MissionMessage { MissionID = id });

    void HandleAvatarMissionCompleted() => Commit(state, player, inventory);

    // A finished daily mission waits for its claim; its progress is saved with the state's next save.
    static void HandleDailyMissionCompleted()
    {
    }

    // Achievements record their completion only: no rule advances their level or grants their rewards.
    static void HandleAchievementMissionCompleted()
    {
    }

    void HandlePlayerLevelMissionCompleted() => CheckPlayerLevelUpgrade();

    /// <summary>Starts an objective for a record that is still open.</summary>
    void Track(MissionMessage record, KPIType type, int targetValue, Action? completed = null)
    {
        if (record.State != MissionState.Uncompleted || gameData.GetKPIConfig(type) is not { } config)
            return;

        var mission = new Mission(record, config, targetValue);
        mission.MissionCompleted += completed;
        objectiveManager.AddObjective(mission);
    }

    void RemoveObjectiveOf(MissionMessage record)
    {
        if (objectiveManager.FindWithTag(record) is { } objective)
            objectiveManager.RemoveObjective(objective);
    }
}
