/*
 * Names the statistics that link missions to their counting rules: a mission and a KPIConfig row
 * meet through the same value.
 */
namespace Vorlane.Tovalin;

/// <summary>The statistics that missions measure.</summary>
[IgnoreEnumValidation]
public enum KPIType
{
    /// <summary>
    /// Members are numbered by position, from 0 here to 31 at the end, so inserting one shifts
    /// those after it.
    /// </summary>
    None,
    Score,
    GoalZone,
    TimeTicks,
    CollectRed,
    CollectYellow,
    CollectBlue,
    CollectGreen,
    CollectMulticolour,
    CollectColorBall,
    CollectDiamond,
    CollectObstacleItem,
    CollectDashItem,
    FinishTheLevel,
    CumulativeScore,
    CumulativeGoalZone,
    CumulativeCollectRed,
    CumulativeCollectYellow,
    CumulativeCollectBlue,
    CumulativeCollectGreen,
    CumulativeCollectMulticolour,
    CumulativeCollectColorBall,
    CumulativeCollectDiamond,
    CumulativeCollectObstacleItem,
    CumulativeCollectDashItem,
    FinishLevelAmount,
    WatchVideoAdAmount,
    StartGameAmount,
    GacahboxAmount,
    FinishSpeedLevelAmount,
    FinishClassicLevelAmount,
    CumulativeEndlessScore,
}
