/*
 * Plays story levels through a driver that starts at the main menu, with an Archer doing the
 * shooting, and checks stars, gold, unlocking, the clock and the wind. The test framework builds
 * the class anew for each test, so each has its own game, and goldBefore is the balance before any
 * level is played. Rewards are therefore checked as the difference between Gold, read afresh from
 * the save, and that first balance.
 */
using Vorlane.Tovalin.Content;
using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

/// <summary>Story levels, played with the starting gear on a save that has no state for any of them.</summary>
public sealed class StoryLevelTests : IDisposable
{
    const int TimedLevel = 5;

    readonly Driver game = Driver.AtMainMenu();
    readonly Archer archer;
    readonly long goldBefore;

    /// <summary>
    /// Field initialisers run first, so the game already stands at the main menu when the archer is
    /// made and the gold is read.
    /// </summary>
    public StoryLevelTests() => (archer, goldBefore) = (new(game), Gold);

    static long Gold => DatabaseService.Instance.FindPlayer().Gold;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Allowing_for_drop_and_wind_earns_three_stars_on_every_level_and_ignoring_them_does_not()
    {
        int[] levels = [.. Enumerable.Range(1, GameDataSet.Instance.levelDataDictionary.Count)];
        int[] careful = [.. levels.Select(level => Play(level, archer))];
        // The remainder picks levels 1, 5, 9 and so on to 33, nine of the 36.
        int[] careless =
            [.. levels.Where(level => level % 4 == 1).Select(level => Play(level, new(game) { AllowsForDropAndWind = false }))];

        Assert.Equal(36, levels.Length);
        Assert.DoesNotContain(levels, level => careful[level - 1] < 3);
        // Over nine levels this allows 1 to 10 stars in all, so careless play must still earn
        // something.
        Assert.InRange(careless.Average(), 0.1, 1.2);
    }

    [Fact]
    public void A_win_is_paid_and_saved_once_and_a_retry_pays_the_repeat_reward()
    {
        Play(1, archer);
        game.WaitFor("EndPanel");
        game.Level.RetryCommand.Execute();
        game.WaitFor("Opening");
        // The first win has paid 140 and unlocked level 2, and starting the retry has added
        // nothing.
        Assert.Equal((140, 3, true), (Gold - goldBefore, StateOf(1)?.LevelChapterStarNumber, StateOf(2)?.IsUnlock));

        archer.PlayToEnd();
        game.WaitForEndPanel();
        Assert.Equal(140 + 90, Gold - goldBefore);
        game.Tap("EndPanel/Double");
        // Doubling shows twice the repeat reward of 90.
        game.WaitFor("+180");
        Assert.False(game.Sees("EndPanel/Double"));

        game.Tap("EndPanel/Next");
        game.WaitFor("Level 2");
        // The 90 was paid when the level ended, so doubling adds only another 90 and the total is
        // 320, not 410.
        Assert.Equal(140 + 180, Gold - goldBefore);
    }

    [Fact]
    public void The_next_level_forgets_the_shots_of_the_last()
    {
        var participant = UserManager.Instance.LocalUser.playerData;
        game.StartLevel(1);
        archer.Shoot();
        Assert.NotNull(participant.GetLastShooteData());

        game.StartLevel(2);
        // The participant was fetched once, before both levels, so the same object must have
        // dropped its last shot.
        Assert.Null(participant.GetLastShooteData());
    }

    [Fact]
    public void Five_misses_lose_a_level_of_arrows()
    {
        game.StartLevel(1);
        archer.PlayToEnd(ring: 0);
        game.WaitForEndPanel();
        Assert.Equal(5, game.Level.YetShooteCount);
        Assert.False(game.Sees("EndPanel/Next") || game.Sees("EndPanel/Double"));

        game.Tap("EndPanel/Menu");
        game.WaitForMainMenu();
        Assert.Equal(goldBefore, Gold);
        // A level without any state gives null, which passes here just as false does.
        Assert.NotEqual(true, StateOf(2)?.IsUnlock);
    }

    [Fact]
    public void Time_out_ends_a_timed_level_for_good()
    {
        game.StartLevel(TimedLevel);
        archer.Shoot();
        archer.Shoot();
        // The third arrow is still on the string when time runs out. Loosing it afterwards must
        // not count, so the shots stay at two.
        archer.Draw();
        game.WaitUntil(() => game.IsBattleOver, timeout: 40);
        archer.Loose();
        game.Wait(10);

        Assert.Equal(("00:00", 2, 1), (game.Level.TimeMessage, game.Level.YetShooteCount, game.Level.StarNum));
        Assert.Equal(GameDataSet.Instance.GetLevelDataWithIndex(TimedLevel)?.starReward[0], (int)(Gold - goldBefore));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_timed_level_keeps_its_clock_for_the_shooting_after_the_opening_flight(bool skipped)
    {
        var level = GameDataSet.Instance.GetLevelDataWithIndex(TimedLevel) ?? new();
        game.StartLevel(TimedLevel);
        game.Wait(1);
        if (skipped)
            game.TapAt(new(360, 600));
        game.WaitUntil(() => game.Level.IsGameReadyOver, timeout: 10, "the end of the opening flight");
        game.Step();
        // The full limit is still on the clock, so neither the flight nor the skipped part of it
        // has used up any time.
        Assert.Equal(TimeUtility.Seconds2MinuteSecondFormat(level.limitValue), game.Level.TimeMessage);

        game.Wait(level.limitValue - 0.5f);
        // With about half a second left the clock reads 00:01, so it rounds up and shows zero only
        // at the end.
        Assert.Equal(("00:01", false), (game.Level.TimeMessage, game.IsBattleOver));
        game.WaitUntil(() => game.IsBattleOver, timeout: 1, "the time-out");
    }

    [Fact]
    public void A_kill_on_the_end_panel_keeps_the_reward_and_the_stars()
    {
        game.StartLevel(1);
        game.Level.WinGame();
        // A single frame separates the win from the kill, so the reward must be saved at once and
        // not when the panel is left.
        game.Step();

        game.Kill();
        game.WaitForMainMenu();
        Assert.Equal((140, 3, true), (Gold - goldBefore, StateOf(1)?.LevelChapterStarNumber, StateOf(2)?.IsUnlock));
    }

    [Fact]
    public void An_arrow_in_the_air_does_not_end_a_level_a_second_time()
    {
        game.StartLevel(1);
        archer.Shoot();
        game.Level.WinGame();
        game.Wait(10);

        // A second ending would pay again and push the gold past 140.
        Assert.Equal((3, 140), (game.Level.StarNum, Gold - goldBefore));
        Assert.True(game.Level.GameOver);
        Assert.False(DragProcessor.IsActivated);
    }

    [Fact]
    public void The_wind_arrow_points_the_way_that_each_arrow_drifts()
    {
        game.StartLevel(13);
        var centre = game.Bow.M_TargetContainer.transCenter.Position;
        var careless = new Archer(game) { AllowsForDropAndWind = false };
        HashSet<int> sides = [];
        while (game.WaitForTurn())
        {
            // The icon's own right-hand direction, turned by its rotation, gives the side it
            // points to: 1 for positive X, -1 for negative.
            int shown = MathF.Sign(game.Find($"Wind/{Icons.WindArrow}").Transform.Rotation.Apply(Vector3.UnitX).X);
            careless.Shoot();
            // A missing shot makes the whole difference null and so 0, which fails against an icon
            // pointing to either side.
            Assert.Equal(shown, MathF.Sign(game.Bow.M_activatedPlayer?.GetLastShooteData()?.fireDestPos.X - centre.X ?? 0));
            sides.Add(shown);
        }

        // Had the wind kept to one side, an icon that never turned would pass the loop, so two
        // different signs are required.
        Assert.Equal(2, sides.Count);
    }

    [Fact]
    public void An_arrow_that_drifts_past_the_board_is_not_seen_flying_through_it()
    {
        game.StartLevel(1);
        archer.Draw();
        archer.Aim();
        // The wind changes only after the aim is taken, so the archer cannot allow for it. The
        // assignment inside the call sets WindRata to 7 before SetWind runs with the same value.
        WindManager.Instance.SetWind(Vector3.UnitX, WindManager.Instance.WindRata = 7);

        Assert.Equal(0, archer.Loose());
        var shot = game.Bow.M_activatedPlayer?.GetLastShooteData() ?? new();
        // The ray follows the line from the bow to the recorded end of the shot and must meet
        // nothing within 30 units.
        Assert.False(Physics.Raycast(new(shot.firePos, shot.fireDestPos - shot.firePos), out _, 30));
    }

    [Fact]
    public void A_click_skips_the_opening_flight_and_a_struck_animal_falls()
    {
        game.StartLevel(4);
        game.TapAt(new(360, 600));
        Assert.True(game.Sees("TopBar"));

        Assert.Equal(12, archer.Shoot());
        game.WaitForTurn();
        Assert.Single(game.Bow.M_TargetContainer.listTargets, part => part.Dead);
    }

    /// <summary>
    /// Null when the save has no state for the level.
    /// </summary>
    static LevelChapterState? StateOf(int level) => GameStateManager.Instance.GetLevelChapterState(level);

    int Play(int level, Archer player)
    {
        game.StartLevel(level);
        player.PlayToEnd();
        return game.Level.StarNum;
    }
}
