/*
 * Feeds the scores 4, 7 and 2 to a mission with target 7 through an ObjectiveManager and checks
 * the value and state left in its record.
 */
namespace Vorlane.Tovalin.Tests;

public sealed class ObjectiveTests : RunTest
{
    /// <summary>
    /// Add stops at 4 + 7 = 11, since a completed mission ignores the 2. Overwrite ends at 2, as 7
    /// is not greater than 7. EqualOverwrite takes only a value equal to the target.
    /// </summary>
    [Theory]
    [InlineData(KPIValueOperation.Add, KPICompleteFunction.GreaterEqual, 11, true)]
    [InlineData(KPIValueOperation.Overwrite, KPICompleteFunction.Greater, 2, false)]
    [InlineData(KPIValueOperation.OverTop, KPICompleteFunction.Never, 7, false)]
    [InlineData(KPIValueOperation.EqualOverwrite, KPICompleteFunction.Equal, 7, true)]
    [InlineData(KPIValueOperation.EqualOverwrite, KPICompleteFunction.Never, 7, false)]
    public void AMissionCountsByItsStatisticsRuleUntilItCompletes(
        KPIValueOperation operation, KPICompleteFunction function, int value, bool completes)
    {
        var record = new MissionMessage();
        var objectives = new ObjectiveManager();
        var rule = new KPIConfig { Type = KPIType.Score, Operation = operation, Function = function };
        objectives.AddObjective(new Mission(record, rule, targetValue: 7));

        // Of another type than the rule, so it must not count.
        objectives.PostEvent(KPIType.GoalZone, 100);
        foreach (int score in new[] { 4, 7, 2 })
            objectives.PostEvent(KPIType.Score, score);

        Assert.Equal((value, completes), (record.CurrentValue, record.State == MissionState.Completed));
    }
}
