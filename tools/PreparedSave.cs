namespace Vorlane.Tovalin.Tools;

/// <summary>Makes the save that a test or a scripted run starts from.</summary>
public static class PreparedSave
{
    /// <summary>
    /// Edits the save in the current run's data folder, a new one if there is none. Call it before the game logs in, or
    /// after a restart.
    /// </summary>
    public static void Write(Action<Player, Inventory, State> edit)
    {
        var encryption = EncryptionService.FromSettings();
        encryption.Init();
        using var store = new DatabaseService(Application.DataFolder, encryption);
        store.Load();
        edit(store.FindPlayer(), store.FindInventory(), store.FindState());
        store.UpdateAll();
    }

    /// <summary>Gives the player cards of a piece of equipment, and sets its level.</summary>
    public static void Own(string piece, int cards, int level = 1) => Write((_, inventory, _) =>
    {
        GameDataSet.Instance.Init();
        inventory.AddEquipment(piece, cards);
        inventory.EquipmentItems[piece].Level = level;
    });

    /// <summary>A new save that claims to have been written by another version of the game.</summary>
    public static void OfVersion(string version)
    {
        var encryption = EncryptionService.FromSettings();
        encryption.Init();
        using var store = new DatabaseService(Application.DataFolder, encryption);
        store.Load();
        store.UpdateAll();
        store.Update(new Version { saveVersion = version });
    }

    /// <summary>A player who has finished the tutorial and can afford things.</summary>
    public static void PastTutorial(long gold = 5000, long diamonds = 500, int level = 1) => Write((player, _, state) =>
    {
        (player.Gold, player.Diamond, player.PlayerLevel) = (gold, diamonds, level);
        state.TutorialState = LocalServerService.LastTutorialStage;
    });
}
