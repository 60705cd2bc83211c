using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

static class GiftChecks
{
    public static Player Saved => DatabaseService.Instance.FindPlayer();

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
