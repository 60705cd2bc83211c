/*
 * Compares the client's copies of the player's data with the server's, and gives one sentence for
 * each mismatch or negative balance, so an empty result means that they agree. Differences walks a
 * message property by property and hands keyed collections to EntryDifferences, which calls it
 * again for each key.
 */
using System.Collections;
using Vorlane.Tovalin.Content;

namespace Vorlane.Tovalin.Tools;

/// <summary>Checks the client's mirrors against the server's documents, and that nobody owes anything.</summary>
static class Books
{
    public static IEnumerable<string> Faults()
    {
        // The start-up fills the mirrors one request at a time.
        if (Scenes.Active?.Name is SplashScene.Name or StartScene.Name)
            return [];

        var server = DatabaseService.Instance;
        var player = server.FindPlayer();
        return
        [
            .. Debt("gold", player.Gold),
            .. Debt("diamonds", player.Diamond),
            .. server.FindInventory().EquipmentItems.SelectMany(piece => Debt($"cards of {piece.Key}", piece.Value.Num)),
            .. Differences("Player", PlayerCharacter.Instance.PlayerMsg, player),
            .. Differences("Inventory", BagManager.Instance.InventoryMsg, server.FindInventory()),
            .. Differences("State", GameStateManager.Instance.StateMsg, server.FindState()),
        ];
    }

    /// <summary>For a menu at rest: until then the balances are still counting.</summary>
    public static IEnumerable<string> TopBarFaults()
    {
        var (bar, player) = (MainMenuViewModel.Instance, DatabaseService.Instance.FindPlayer());
        // Equals on boxed numbers is false for an int and a long of the same value, hence the
        // casts. Without a menu the value is null and is reported as absent.
        return Differences("TopBar.Gold", (long?)bar?.Gold, player.Gold)
            .Concat(Differences("TopBar.Diamond", (long?)bar?.Diamond, player.Diamond));
    }

    static IEnumerable<string> Debt(string what, long amount) => amount < 0 ? [$"The player has {amount} {what}."] : [];

    /// <summary>
    /// Only the mirror's properties are walked, and one that the server's type lacks throws instead
    /// of counting as a fault. Plain values, and a null on either side, reach the last case: 5
    /// against 7 gives "Player.Gold is 5 in the mirror and 7 on the server."
    /// </summary>
    static IEnumerable<string> Differences(string path, object? mirror, object? truth) => (mirror, truth) switch
    {
        (IMessage, not null) =>
            from property in mirror.GetType().GetProperties()
            let original = truth.GetType().GetProperty(property.Name) ?? throw new MissingMemberException(path, property.Name)
            from difference in Differences($"{path}.{property.Name}", property.GetValue(mirror), original.GetValue(truth))
            select difference,
        (IEnumerable entries, IDictionary originals) => EntryDifferences(path, entries, originals),
        _ => Equals(mirror, truth) ? [] : [$"{path} is {mirror ?? "absent"} in the mirror and {truth ?? "absent"} on the server."],
    };

    static IEnumerable<string> EntryDifferences(string path, IEnumerable entries, IDictionary originals)
    {
        // The entries' types vary, so keys and values are read by reflection. A key that occurs
        // twice in the mirror throws here.
        var mirrored = entries.Cast<object>().ToDictionary(entry => Part(entry, "Key"), entry => Part(entry, "Value"));
        // The union also finds keys that only one side has; the other side then counts as null.
        return mirrored.Keys.Union(originals.Keys.Cast<object>())
            .SelectMany(key => Differences($"{path}[{key}]", mirrored.GetValueOrDefault(key), originals[key]));

        static object Part(object pair, string name) =>
            pair.GetType().GetProperty(name)?.GetValue(pair) ?? throw new MissingMemberException($"{pair}", name);
    }
}
