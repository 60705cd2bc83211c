/*
 * Checks the lucky wheel: how a roll picks a row, that the prize shown is the prize paid, what a
 * turn costs and how long a turn for a video rests. AtPlate opens the wheel over a save with a
 * chosen number of free turns, and zero makes the spin button ask for a video. The tests then
 * spin, collect the reward and compare the screen with the saved player and inventory.
 */
using Vorlane.Tovalin.Tools;
using static Vorlane.Tovalin.Tests.GiftChecks;

namespace Vorlane.Tovalin.Tests;

public sealed class LuckyPlateTests
{
    const string Spin = "Controls/Spin";

    /// <summary>
    /// The count has to be in the save before the game loads it. The caller owns the returned
    /// Driver and disposes it.
    /// </summary>
    static Driver AtPlate(int freeTurns)
    {
        var game = Driver.AtMainMenu(
            new() { Prepare = _ => PreparedSave.Write((player, _, _) => player.LuckyPlateCount = freeTurns) });
        game.OpenShortcut("LuckyPlate");
        return game;
    }

    /// <summary>
    /// The weights add up to 4, so the first row owns the top quarter, from 0.75 up to and
    /// including 1. A roll of 0.74 falls to the second row, and 0.1 and 0 to the third, which holds
    /// the lower half.
    /// </summary>
    [Theory]
    [InlineData(1f, 0)]
    [InlineData(0.75f, 0)]
    [InlineData(0.74f, 1)]
    [InlineData(0.1f, 2)]
    [InlineData(0f, 2)]
    public void The_first_row_owns_the_top_of_the_draw(float roll, int drawn)
    {
        LuckyPlateItem[] rows =
            [new() { index = 0, weight = 1 }, new() { index = 1, weight = 1 }, new() { index = 2, weight = 2 }];
        Assert.Equal(drawn, LuckyPlateVideModel.Draw(rows, roll).index);
    }

    [Fact]
    public void The_wheel_rests_on_the_prize_that_is_paid()
    {
        const int Turns = 10;
        using var game = AtPlate(Turns);
        var won = new HashSet<string>();
        for (int left = Turns; left > 0; left--)
        {
            Assert.Equal($"Free spins: {left}", game.TextOf("Controls/Status"));
            var before = Holdings();
            game.Tap(Spin);
            // Two seconds in, the wheel is still turning: no second spin may start, and nothing
            // may have been paid yet.
            game.Wait(2);
            Assert.False(game.CanTap(Spin));
            Assert.Equal(before, Holdings());
            string shown = game.CollectReward();

            // The wheel turns its sectors, so the winner is the one whose label stands highest;
            // the check against the pointer's X rules out a stop between two sectors.
            var top = game.Find("Sectors").MaxBy(sector => sector.FindDeep("Detail")!.Transform.Position.Y)!;
            var label = top.FindDeep("Detail")!;
            Assert.Equal(game.PositionOf("Pointer").X, label.Transform.Position.X, 0.5f);
            // A sector's place among its siblings is the key of its row in the prize table.
            var prize = GameDataSet.Instance.luckyPlateDictionary[game.Find("Sectors").ToList().IndexOf(top)];
            Assert.Contains(label.Require<Text>().Content, shown.Replace(",", ""));
            // Adds the prize to the old holdings, so the comparison also fails if some other item
            // changed.
            before[prize.ItemRef.ItemID] += prize.count;
            Assert.Equal(before, Holdings());
            game.Balance();
            won.Add(shown);
        }

        // A wheel that kept stopping at one prize could pass the checks above by chance.
        Assert.True(won.Count >= 4, "Too few different prizes to tell anything.");

        // Several rows may pay the same item, and ToDictionary throws on a repeated key, hence
        // Distinct.
        static Dictionary<string, long> Holdings() => GameDataSet.Instance.luckyPlateDictionary.Values
            .Select(row => row.ItemRef.ItemID).Distinct()
            .ToDictionary(id => id, id => id switch { "Gold" => Saved.Gold, "Diamond" => Saved.Diamond, _ => CardsOf(id) });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_turn_is_spent_and_its_prize_paid_in_one_save(int freeTurns)
    {
        using var game = AtPlate(freeTurns);
        int saves = 0;
        // Listens only once the wheel is open, so saves made while starting up do not count.
        ClientService.Instance.PushPlayerDataEvent += _ => saves++;
        if (freeTurns > 0)
            game.Tap(Spin);
        else
            game.WatchVideo(Spin);
        game.CollectReward();

        Assert.Equal(1, saves);
        Assert.Equal(0, Saved.LuckyPlateCount);
    }

    [Fact]
    public void A_turn_for_a_video_rests_for_800_seconds_also_over_a_restart()
    {
        using var game = AtPlate(freeTurns: 0);
        game.WatchVideo(Spin);
        game.CollectReward();
        // 800 seconds are 13 minutes and 20 seconds.
        Assert.StartsWith("00:13:", game.TextOf("Controls/Countdown"));
        var turned = Saved.LuckyPlateDate;

        game.Restart();
        game.WaitForMainMenu();
        Assert.False(game.IsCalling("LuckyPlate"));
        game.OpenShortcut("LuckyPlate");
        // Counts from the saved time of the turn, so the time spent on restarting is included and
        // exactly one second is left.
        game.WallClock.Advance(turned.AddSeconds(799) - Clock.Now);
        game.Step(2);
        Assert.Equal("00:00:01", game.TextOf("Controls/Countdown"));
        Assert.False(game.CanTap(Spin));

        game.Wait(1.1f);
        Assert.True(game.CanTap(Spin));
        game.Escape();
        game.Wait(0.3f);
        Assert.True(game.IsCalling("LuckyPlate"));
    }

    [Fact]
    public void Without_a_connection_the_video_turns_nothing()
    {
        using var game = AtPlate(freeTurns: 0);
        Application.IsReachable = false;
        game.Tap(Spin);
        game.WaitFor(Localization.Text(TranslationID.NoNetWork));
        // Assert.False also fails on null, so a missing model cannot pass for a wheel at rest.
        Assert.False(LuckyPlateVideModel.Instance?.IsTruning);
    }

    [Fact]
    public void Leaving_a_turning_wheel_brings_back_the_music_and_the_tabs_and_still_pays()
    {
        using var game = AtPlate(freeTurns: 1);
        Assert.Equal((false, true), (Plays(AudioName.Main_bgm), Plays(AudioName.Luckyplate_BGM)));
        game.Tap(Spin);
        // Leaves at once, while the wheel still turns; the prize must arrive in the lobby all the
        // same.
        game.Tap("LuckyPlate/Back");
        game.CollectReward();

        Assert.Equal(0, Saved.LuckyPlateCount);
        Assert.True(game.CanTap("BottomBar/Rank"));
        Assert.Equal((true, false, false),
            (Plays(AudioName.Main_bgm), Plays(AudioName.Luckyplate_BGM), Plays(AudioName.Luckyplate_Over)));

        bool Plays(string sound) => game.Find(sound).Require<AudioSource>().IsPlaying;
    }
}
