/*
 * Checks the task and title on a level's opening card for three ways of starting a level: the
 * begin box, the end panel's next button and a stop on the map. One game goes through all three in
 * turn, and WinAtOnce ends a level so that the next can be started. The other test adds an endless
 * copy of a story scene to the catalog and expects its card to show no task.
 */
using Vorlane.Tovalin.Content;
using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

/// <summary>The level's task, which its opening card reads from the task panel.</summary>
public sealed class LevelTaskTests
{
    const string BeginBox = MainMenuStateName.LevelBeginMessagebox;

    [Fact]
    public void The_opening_card_gives_the_task_of_the_level_started_from_the_begin_box_the_next_level_or_a_map_stop()
    {
        using var game = Driver.AtMainMenu(new DriverOptions().WithLevelsWon(1, 1));
        game.OpenLevelMap();
        game.Tap("OpenList");
        game.Tap("LevelList/Level1");
        game.Tap($"{BeginBox}/Play");
        game.WaitForScene(BattleScenes.StoryLevel);
        AssertOpeningTells(game, 1);

        WinAtOnce(game);
        game.Tap("EndPanel/Next");
        game.WaitFor("Level 2");
        AssertOpeningTells(game, 2);

        WinAtOnce(game);
        game.Tap("EndPanel/Menu");
        // The begin box is up again on the return to the menu. It and then the level list must be
        // closed before the map stop can be tapped.
        game.WaitFor($"{BeginBox}/Close");
        game.Tap($"{BeginBox}/Close");
        game.WaitUntilGone(BeginBox);
        game.Tap("LevelList/Back");
        game.Wait(1.5f);
        game.Tap("Map/Level3/Play");
        game.WaitForScene("StoryMeadow");
        AssertOpeningTells(game, 3);
    }

    [Fact]
    public void An_endless_level_opens_without_a_task()
    {
        const string scene = "EndlessMeadow";
        using var game = Driver.AtMainMenu(new DriverOptions { Content = () => WithEndless(GameContent.Create(), scene) });
        // The added scene is loaded directly and not through the menu, so the current level is set
        // by hand. Using level 1, whose task the card otherwise shows, makes the endless type the
        // reason for its absence.
        UserManager.Instance.LocalUser.CurLevelData = GameDataSet.Instance.GetLevelDataWithIndex(1);
        Scenes.Load(scene);
        game.WaitForScene(scene);
        game.Wait(0.5f);

        Assert.DoesNotContain(Localization.Text(GameDataSet.Instance.GetLevelDataWithIndex(1)?.detail), game.Texts);
        Assert.True(game.Sees("Opening/Skip") && game.Sees("Level 1"));
        Assert.True(TaskViewModel.Instance?.DisableTaskView);
    }

    static void AssertOpeningTells(Driver game, int level)
    {
        game.Wait(0.5f);
        string task = Localization.Text(GameDataSet.Instance.GetLevelDataWithIndex(level)?.detail);
        Assert.Equal((task, $"Level {level}"), (game.TextOf("Opening/Task"), game.TextOf("Opening/Ribbon/Title")));
    }

    static void WinAtOnce(Driver game)
    {
        // Gets past the opening and waits for the turn, so that the level is under way when it is
        // won. The method returns with the end panel up, ready for its buttons.
        game.TapAt(new(360, 600));
        game.WaitForTurn();
        game.Level.WinGame();
        game.WaitForEndPanel();
    }

    // The first story scene, as a level that never ends.
    static ContentCatalog WithEndless(ContentCatalog catalog, string name)
    {
        var story = catalog.FindScene("StoryMeadow") ?? throw new InvalidOperationException("There is no story scene.");
        catalog.AddScene(name, () =>
        {
            // The change is made to the roots of each new build, so the story scene itself keeps
            // its type. Inactive objects are searched too, or a manager on one of them would keep
            // the old type.
            var roots = story.Build().ToList();
            foreach (var kind in roots.SelectMany(root => root.GetComponentsInChildren<LevelManager>(includeInactive: true)))
                kind.levelType = LevelManager.LevelType.EndlessLevel;
            return roots;
        }, prepare: story.Prepare);
        return catalog;
    }
}
