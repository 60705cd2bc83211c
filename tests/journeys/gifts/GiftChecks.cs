using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

static class GiftChecks
{
    public static Player Saved => DatabaseService.Instance.FindPlayer();

    /// <summary>The server's gold and diamonds, once the top bar has counted up to the same.</summary>
    public static (long Gold, long Diamonds) Balance(this Driver game)
    {
        game.Wait(2);
        Assert.Equal(
            ($"{Saved.Gold:N0}", $"{Saved.Diamond:N0}"),
            (game.TextOf("TopBar/GoldCounter"), game.TextOf("TopBar/DiamondCounter")));
        return (Saved.Gold, Saved.Diamond);
    }

    public static int CardsOf(string equipment) =>
        DatabaseService.Instance.FindInventory().EquipmentItems.GetValueOrDefault(equipment)?.Num ?? 0;

    /// <summary>Whether a shortcut of the lobby wears its red dot.</summary>
    public static bool IsCalling(this Driver game, string shortcut) => game.Sees($"Shortcuts/{shortcut}/Badge");

    /// <summary>Lets time pass while the game runs, and gives the screens a poll to notice.</summary>
    public static void Skip(this Driver game, TimeSpan span)
    {
        game.WallClock.Advance(span);
        game.Wait(1.1f);
    }
}
