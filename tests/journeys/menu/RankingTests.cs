/*
 * Checks the ranking screen: twenty rows in order of gold, the player's own place in or below
 * them, and standings that change only with the day. Fortunes are set through the save, and the
 * place below the list is also tested directly through EstimateRank.
 */
using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

public sealed class RankingTests
{
    static RankPanelViewModel Ranking => RankPanelViewModel.Instance!;

    [Theory]
    [InlineData(0, false)]
    [InlineData(-5, false)]
    [InlineData(100, false)]
    [InlineData(150_000, true)]
    [InlineData(5_000_000_000_000, true)]
    public void Any_fortune_gets_a_place_among_or_below_twenty_ordered_rows(long gold, bool listed)
    {
        using var game = Driver.AtMainMenu(new() { Prepare = _ => PreparedSave.PastTutorial(gold) });
        game.OpenTab("Rank");
        var rows = Ranking.RankModels;

        Assert.Equal(Enumerable.Range(1, 20), rows.Select(row => row.Rank));
        Assert.Equal(rows.OrderByDescending(row => row.Gold), rows);
        Assert.All(rows, row => Assert.True(row.Gold > 0 && row.Gold % 100 == 0));
        Assert.Equal(listed ? [Ranking.Rank] : [], rows.Where(row => row.IsLocalPlayer).Select(row => row.Rank));
        // Both ranges contain 20, because a player just under the last row can also be placed 20th
        // without being listed.
        Assert.InRange(Ranking.Rank, listed ? 1 : 20, listed ? 20 : 300);
        // The own row shows -5 as 0 and five trillion as 2,147,483,647.
        Assert.Equal($"{Math.Clamp(gold, 0, int.MaxValue):N0}", game.TextOf("OwnRank/Gold"));
    }

    /// <summary>
    /// Each place down has 95 percent of the gold above it. 8000 × 0.95^27 is about 2003, still not
    /// below 2000, so the place is 20 + 27 = 47. Equal steps of 400 would give 35.
    /// </summary>
    [Theory]
    [InlineData(8000, 20)]
    [InlineData(2000, 47)]
    public void Below_the_list_a_place_is_lost_for_each_twentieth_of_the_gold(long gold, int rank) =>
        Assert.Equal(rank, RankPanelViewModel.EstimateRank(gold, lastRowGold: 8000));

    [Fact]
    public void The_ranking_stands_for_the_day()
    {
        using var game = Driver.AtMainMenu();
        string first = Standings();

        game.Restart();
        game.WaitForMainMenu();
        Assert.Equal(first, Standings());

        game.Restart(TimeSpan.FromDays(1));
        game.WaitForMainMenu();
        Assert.NotEqual(first, Standings());

        string Standings()
        {
            game.OpenTab("Rank");
            return $"{Ranking.Rank}: {string.Join(", ", Ranking.RankModels.Select(row => (row.Name, row.Icon, row.Gold)))}";
        }
    }
}
