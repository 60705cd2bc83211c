/*
 * Spawns a task panel with or without a score holder beside it, adds a score and checks that goals
 * exist, and share exactly that score, only when the holder is there.
 */
using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

public sealed class TaskPanelTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_panel_has_a_goal_for_each_statistic_only_in_a_scene_that_asks_for_them(bool hasScoreHolder)
    {
        using var game = Driver.AtMainMenu();
        // A level manager left in the scene goes first, so the panel meets just what the test
        // spawns.
        SceneInstance<LevelManager>.Find()?.Object.Destroy();
        game.Step();
        var panel = new TaskViewModel { enableDebug = true };
        new SceneObject("Tasks", hasScoreHolder ? new InGameData { UseExternalData = true } : null, panel).Spawn();

        InGameData.CalculateScore(5);

        Assert.Equal(hasScoreHolder ? GameDataSet.Instance.kpiConfigDictionary.Count : 0, panel.taskModelList.Count);
        Assert.Equal(hasScoreHolder ? 5 : 0, panel.taskModelList.Sum(goal => goal.CurrentDoneProgress));
    }
}
