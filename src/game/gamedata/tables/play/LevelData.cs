/*
 * Defines the story levels: scene, target, wind, limit, star scores and gold. The three star lists
 * run in parallel, one entry for each number of stars, and have to keep the same order and length.
 */
using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>Whether a story level allows a number of shots or a time.</summary>
public enum LevelType
{
    /// <summary>
    /// Being 0, this is the limit a row gets when it omits levelType.
    /// </summary>
    ShooteCount,
    TimeLimit,
}

/// <summary>How hard a story level is marked on the map.</summary>
public enum LevelGrade
{
    Easy,
    Difficulty,
}

/// <summary>The table "Common/Level".</summary>
public sealed class LevelContainer
{
    [JsonRequired]
    public List<LevelData> LevelList { get; init; } = [];
}

/// <summary>A story level.</summary>
public sealed class LevelData
{
    [DisplayName("Id")]
    public int LevelID { get; init; }

    [DisplayName("Number in the story")]
    public int LevelIndex { get; init; }

    [DisplayName("Task (text key)")]
    public string detail { get; init; } = "";

    [DisplayName("Scene")]
    public string SceneName { get; init; } = "";

    [DisplayName("Metres to the target")]
    public float distance { get; init; }

    [DisplayName("Wind strength")]
    public Range wind { get; init; } = new();

    [DisplayName("Target")]
    public string targetTemplate { get; init; } = "";

    [DisplayName("Speed of the target")]
    public float moveSpeed { get; init; }

    [DisplayName("Kind of limit")]
    public LevelType levelType { get; init; }

    [DisplayName("Difficulty")]
    public LevelGrade levelGrade { get; init; }

    /// <summary>
    /// The unit comes from levelType: 30 means 30 shots under ShooteCount, but 30 seconds under
    /// TimeLimit.
    /// </summary>
    [DisplayName("Shots or seconds allowed")]
    public int limitValue { get; init; }

    /// <summary>
    /// Index 0 belongs to one star, so the score for two stars is at index 1 and its gold at the
    /// same index of the reward lists.
    /// </summary>
    [DisplayName("Scores for one, two and three stars")]
    public List<int> starRequire { get; init; } = [];

    [DisplayName("Gold for a new best of one, two and three stars")]
    public List<int> starReward { get; init; } = [];

    [DisplayName("Gold for one, two and three stars otherwise")]
    public List<int> repeatStarReward { get; init; } = [];
}
