using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

static class Purse
{
    /// <summary>The server holds these sums, and the top bar comes to show them.</summary>
    public static void AssertBalances(this Driver game, long gold, long diamonds)
    {
        game.Wait(1.8f);
        var player = DatabaseService.Instance.FindPlayer();
        Assert.Equal((gold, diamonds), (player.Gold, player.Diamond));
        Assert.Equal(($"{gold:N0}", $"{diamonds:N0}"), (game.TextOf("TopBar/GoldCounter"), game.TextOf("TopBar/DiamondCounter")));
    }
}
