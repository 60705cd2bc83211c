using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

static class Purse
{
    /// <summary>The server's gold and diamonds, once the top bar has counted up to the same.</summary>
    public static (long Gold, long Diamonds) Balance(this Driver game)
    {
        game.Wait(2);
        var player = DatabaseService.Instance.FindPlayer();
        Assert.Equal(
            ($"{player.Gold:N0}", $"{player.Diamond:N0}"),
            (game.TextOf("TopBar/GoldCounter"), game.TextOf("TopBar/DiamondCounter")));
        return (player.Gold, player.Diamond);
    }

    public static void AssertBalances(this Driver game, long gold, long diamonds) =>
        Assert.Equal((gold, diamonds), game.Balance());
}
