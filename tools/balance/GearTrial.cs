namespace Vorlane.Tovalin.Tools;

/// <summary>The same middling hand in one arena with one set of gear, over a number of matches.</summary>
public static class GearTrial
{
    /// <param name="gear">Pieces by id, with their levels; the gear of a new player when empty.</param>
    public static Tally Play(Hand hand, SessionType arena, IReadOnlyDictionary<string, int> gear, int matches, int seed)
    {
        using var game = Driver.AtMainMenu(new DriverOptions
        {
            Seed = seed,
            Prepare = _ => PreparedSave.Write((player, inventory, _) =>
            {
                GameDataSet.Instance.Init();
                (player.Gold, player.PlayerLevel) = (10_000_000, 30);
                foreach (var (id, level) in gear)
                {
                    inventory.AddEquipment(id, 0);
                    inventory.EquipmentItems[id].Level = level;
                    Wear(player.Equipment, GameDataSet.Instance.GetEquipmentItemData(id)!.type, id);
                }
            }),
        });
        var player = new MiddlingPlayer(game, new(seed), hand);
        var tally = new Tally();
        for (int match = 0; match < matches; match++)
        {
            var (won, arrows) = player.PlayMatch(arena);
            tally.Add(won, arrows);
        }
        return tally;
    }

    static void Wear(PlayerEquipment worn, Enum_EquipType slot, string id)
    {
        switch (slot)
        {
            case Enum_EquipType.Bow: worn.Bow = id; break;
            case Enum_EquipType.Arrow: worn.Arrow = id; break;
            case Enum_EquipType.GunSight: worn.GunSight = id; break;
            case Enum_EquipType.SightBead: worn.SightBead = id; break;
        }
    }
}
