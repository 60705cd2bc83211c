/*
 * Walks from the level map and its list through the begin box into a match and back. AtMap saves a
 * run of levels won with one star each and opens the map, so the level to play next is the one
 * after that run. StartFromBox leads in and LeaveEndPanel leads out; the tests then check the
 * level offered, the stars and rewards shown, and the starts counted.
 */
using Vorlane.Tovalin.Content;
using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

public sealed class LevelMapTests
{
    const string BeginBox = MainMenuStateName.LevelBeginMessagebox;

    [Fact]
    public void A_level_won_from_the_map_shows_its_stars_and_opens_the_next_on_the_map_and_in_the_list()
    {
        using var game = AtMap();
        Assert.False(game.Sees("BottomBar/Shop"));
        // The stop is locked, so the tap goes to its place on the screen. After a second the pin
        // must still stand on level 1.
        game.TapAt(game.PositionOf("Map/Level2/Locked"));
        game.Wait(1);
        Assert.True(game.Sees("Map/Level1/Pin"));

        game.Tap("Map/Level1/Play");
        game.WaitForScene("StoryMeadow");
        // The seed and the ring shape the match, and the two stars and 5110 gold expected below
        // rest on them.
        new Archer(game, seed: 1).PlayToEnd(ring: 6);
        LeaveEndPanel(game);

        Assert.Equal(2, StarsOn(game, "Map/Level1"));
        Assert.True(game.CanTap("Map/Level2/Play") && game.Sees("Map/Level2/Pin") && game.Sees("Map/Level3/Locked"));
        Assert.False(game.Sees("Map/Level1/Pin") || game.Sees(BeginBox));
        Assert.True(game.Sees("2 / 36"));
        Assert.Equal(5110, DatabaseService.Instance.FindPlayer().Gold);
        Assert.True(game.Sees("5,110"));

        game.Tap("OpenList");
        game.Tap("LevelList/Level3");
        game.Wait(0.5f);
        Assert.False(game.Sees(BeginBox));
        Assert.Equal(2, StarsOn(game, "LevelList/Level1"));
        game.Tap("LevelList/Level2");
        game.WaitFor($"{BeginBox}/Play");
    }

    /// <summary>
    /// Winning 12 offers 13, losing it offers 12 again, and winning 36, the last, offers 36 itself.
    /// </summary>
    [Theory]
    [InlineData(12, true, 13)]
    [InlineData(12, false, 12)]
    [InlineData(36, true, 36)]
    public void A_level_started_from_the_list_returns_there_and_offers_the_one_to_play_next_once(int level, bool won, int offered)
    {
        using var game = AtMap(levelsWon: level - 1);
        game.Tap("OpenList");
        game.Tap($"LevelList/Level{level}");
        StartFromBox(game);
        Assert.Equal(level, game.Level.CurLevel);

        // The match is not played out but ended by a call, which waits for a turn so that the
        // match is under way.
        game.WaitForTurn();
        (won ? game.Level.WinGame : (Action)game.Level.LoseGame)();
        LeaveEndPanel(game);
        Assert.Equal($"Level {offered}", game.TextOf($"{BeginBox}/Ribbon/Title"));

        // Once closed, the box must stay away: the list and then the map have to take a tap on the
        // way back out.
        game.Tap($"{BeginBox}/Close");
        game.Wait(0.5f);
        Assert.True(game.CanTap($"LevelList/Level{offered}"));
        game.Tap("LevelList/Back");
        game.Wait(1.5f);
        Assert.True(game.CanTap($"Map/Level{offered}/Play"));
        game.Tap("LevelPanel/Back");
        game.WaitFor("BottomBar/Shop");
    }

    [Fact]
    public void The_begin_box_describes_the_level_chosen_last_and_Escape_leads_back_step_by_step()
    {
        using var game = AtMap(levelsWon: 6);
        game.Tap("OpenList");
        // Level 6 comes before 5, so that the second box has to drop the word Hard that the first
        // one showed.
        foreach (var (level, shown, hidden) in new[] { (6, "Hard", "35 s"), (5, "35 s", "Hard") })
        {
            game.Tap($"LevelList/Level{level}");
            game.WaitFor($"{BeginBox}/Play");
            game.Wait(0.5f);
            Assert.True(game.Sees(shown) && !game.Sees(hidden));

            // One star has been won, so it pays the smaller reward and the others the full one.
            var row = GameDataSet.Instance.GetLevelData(level) ?? new();
            Assert.True(game.Sees($"{row.repeatStarReward[0]}") && game.Sees($"{row.starReward[1]}"));
            game.Escape();
            game.WaitUntilGone(BeginBox);
        }

        foreach (string reached in (string[])["LevelPanel/Map", "BottomBar/Shop"])
        {
            game.Escape();
            game.Wait(0.5f);
            Assert.True(game.Sees(reached) && !game.Sees("SelectedMessageBox"));
        }
    }

    [Fact]
    public void Every_level_has_a_stop_that_scrolling_reaches_and_the_heading_follows()
    {
        using var game = AtMap(levelsWon: 35);
        Assert.True(game.Sees("The High Realm") && !game.Sees("LevelPanel/Next"));
        game.Tap("LevelPanel/Previous");
        game.Wait(1);
        Assert.True(game.Sees("The Sunlands") && game.CanTap("Map/Level13/Play"));

        // A drag that begins on a stop scrolls, and plays nothing.
        game.Drag("Map/Level13/Play", new(200, 0));
        for (int swipe = 0; swipe < 5; swipe++)
            game.Drag(new Vector2(60, 900), new(660, 900));
        game.Wait(1);
        Assert.True(game.Sees("The Greenwood"));

        // The levels come from the data table, so one added there without a stop on the map fails
        // here.
        foreach (int level in GameDataSet.Instance.levelDataDictionary.Keys)
        {
            game.ScrollTo("LevelPanel/Map", $"Map/Level{level}/Play");
            Assert.Equal($"{level}", game.TextOf($"Map/Level{level}/Play/Label"));
        }
    }

    [Fact]
    public void Each_start_from_the_begin_box_counts_once_until_every_mission_of_starts_is_done()
    {
        using var game = AtMap();
        var (mirror, tables) = (GameStateManager.Instance.StateMsg, GameDataSet.Instance);
        var daily = mirror.DailyMissions.Values
            .Select(mission => (mission, row: tables.GetDailyMissionData(mission.MissionID)))
            .Where(each => each.row?.Type == KPIType.StartGameAmount)
            .Select(each => (each.mission, (long?)each.row?.TargetValue));
        // The avatar missions have their targets, 10 and 30, written here; the daily ones take
        // theirs from their rows. The count of four guards the loop below, which would pass over a
        // missing mission without a word.
        var missions = daily.Concat([(mirror.AvatarMissions[1], 10), (mirror.AvatarMissions[3], 30)]).ToList();
        Assert.Equal(4, missions.Count);

        game.Tap("PlayReached");
        for (int start = 1; start <= 30; start++)
        {
            game.Tap($"{BeginBox}/Play");
            // A second press within the same start, if the box's model is still there. Were it
            // counted, the mission of 10 would be done at start 5 and the check below would fail.
            LevelBeginViewModel.Instance?.StartGameCommand.Execute();
            game.WaitForScene(BattleScenes.StoryLevel);
            foreach (var (mission, target) in missions)
                Assert.Equal(start >= target, mission.State != MissionState.Uncompleted);

            // Leaves the match unfinished. The next round taps Play at once, so the box has to be
            // open again on the return.
            Scenes.Load(MainMenuScene.Name);
            game.WaitForScene(MainMenuScene.Name);
        }
    }

    [Fact]
    public void A_start_that_the_server_refuses_leaves_the_box_open_for_another_try()
    {
        using var game = AtMap();
        var states = DatabaseService.Instance.FindState().LevelChapterStates;
        // Without this entry the server refuses the start. It is kept to be put back, and the
        // second try taps Play without opening the box again, so the box must have stayed.
        states.Remove(1, out var state);
        game.Tap("PlayReached");
        game.Tap($"{BeginBox}/Play");
        game.Wait(1);
        Assert.False(GlobalManager.Instance.levelData.isNeedOpen);

        states[1] = state ?? new();
        StartFromBox(game);
    }

    static Driver AtMap(int levelsWon = 0)
    {
        var game = Driver.AtMainMenu(new DriverOptions().WithLevelsWon([.. Enumerable.Repeat(1, levelsWon)]));
        game.OpenLevelMap();
        return game;
    }

    static void StartFromBox(Driver game)
    {
        game.Tap($"{BeginBox}/Play");
        game.WaitForScene(BattleScenes.StoryLevel);
    }

    static void LeaveEndPanel(Driver game)
    {
        game.WaitForEndPanel();
        game.Tap("EndPanel/Menu");
        game.WaitForMainMenu();
    }

    /// <summary>
    /// Counts the images that bear the star's icon; one with another sprite, or with none, adds
    /// nothing.
    /// </summary>
    static int StarsOn(Driver game, string level) =>
        game.Find($"{level}/Stars").GetComponentsInChildren<Image>().Count(image => image.Sprite?.Name == Icons.Star);
}
