/*
 * Keeps play records and works out a challenge's progress from its list of medals. The answers
 * rely on stages being cleared in order: the first medal alone tells whether anything is cleared,
 * the last whether everything is, and the number of medals gives the current stage.
 */
using static Vorlane.CommonDefines;

namespace Vorlane.Tovalin;

/// <summary>A participant's two counters for one kind of play.</summary>
public sealed class PlayHistory
{
    public long ID { get; init; }
    public Enum_PlayHistoryType Type { get; init; }
    public int FirstCount { get; init; }
    public int SecondCount { get; init; }
}

/// <summary>The medals earned on the stages of a challenge. Stages count from 1; one with a medal is cleared.</summary>
public sealed class SingleHistory(params IReadOnlyList<Enum_SingleRewardType> rewards)
{
    public long ID { get; init; }
    public Enum_SinglePlayType Type { get; init; }
    public int PeriodKey { get; init; }

    public IEnumerable<Enum_SingleRewardType> RewardEnumerable => rewards;

    int ClearedCount => rewards.Count(reward => reward != Enum_SingleRewardType.None);

    /// <summary>
    /// An index outside the list gives the enum's zero value instead of throwing.
    /// </summary>
    public Enum_SingleRewardType AchievementByIndex(int index) => rewards.ElementAtOrDefault(index);

    public int GetTotalStage() => rewards.Count;

    public bool GetChallengeAllClear() => GetChallengeClear(rewards.Count);

    public bool GetChallengeNoneClear() => !GetChallengeClear(1);

    public bool GetChallengeClear(int stage) => AchievementByIndex(stage - 1) != Enum_SingleRewardType.None;

    public int GetChallengeClearRank(int stage) => (int)AchievementByIndex(stage - 1);

    public bool GetChallengeCurrentStage(int stage) => stage == ClearedCount + 1;

    /// <summary>
    /// With 2 of 5 stages cleared this gives 3, or 2 without the default stage; with all 5 cleared
    /// it stays at 5.
    /// </summary>
    public int GetChallengeCurrentStage(bool applyDefaultStage) =>
        Math.Min(ClearedCount + (applyDefaultStage ? 1 : 0), rewards.Count);
}
