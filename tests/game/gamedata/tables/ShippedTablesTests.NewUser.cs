/*
 * Checks the save that a new player starts from: it reads NewUserData from the Local folder and
 * follows its ids into the tables that data has loaded. The player's fields pick entries out of
 * the inventory, those entries name table rows, and the state must cover the story levels.
 */
using Newtonsoft.Json.Linq;

namespace Vorlane.Tovalin.Tests;

public sealed partial class ShippedTablesTests
{
    [Fact]
    public void A_new_player_owns_what_they_wear_and_can_start_to_play()
    {
        var template = Read<NewUserData>("NewUserData", "Local");
        var (player, inventory, state) = (template.player, template.inventory, template.state);

        Assert.Equal((Version.CurrentVersion, 1), (template.version.saveVersion, state.TutorialState));
        Assert.Empty(state.FreeGlodRewardItems);
        Assert.True(player.LuckyPlateCount > 0);

        // Long past, so that the first day of play starts with the daily reset.
        Assert.InRange(player.LastLogin, DateTime.MinValue, new DateTime(2020, 1, 1));

        // Parsed again as raw JSON, because only the text shows whether a Dictionary property of
        // Inventory or State was written out. Except leaves the property names that have no key,
        // so a failure lists them.
        var written = JObject.Parse(Resources.Load<TextAsset>($"{DataManager.BaseDirectory}/Local/NewUserData")?.Text ?? "{}");
        Assert.All([(typeof(Inventory), "inventory"), (typeof(State), "state")], document => Assert.Empty(document.Item1
            .GetProperties()
            .Where(member => member.PropertyType.IsGenericType && member.PropertyType.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            .Select(member => member.Name)
            .Except(((JObject)written[document.Item2]!).Properties().Select(key => key.Name))));
        // Enough for five Amateur games: a stake of 100 would need 500 gold.
        Assert.True(player.Gold >= 5 * data.sessionDictionary[SessionType.Amateur].gold);
        Assert.NotNull(data.GetPlayerLevelItem(player.PlayerLevel));
        Sprites(player.UserIcon);

        Assert.NotNull(data.GetCharacterItemData(inventory.CharacterItems[player.SelectedCharacter].ItemID));
        Assert.NotNull(data.GetTailItemData(inventory.TailItems[player.SelectedTrail].ItemID));
        Assert.NotNull(data.GetRoadItemData(inventory.RoadItems[player.SelectedRoad].ItemID));

        var worn = player.Equipment;
        var pieces = new[] { worn.Bow, worn.Arrow, worn.GunSight, worn.Skin, worn.SightBead }
            .Select(id => inventory.EquipmentItems[id]);
        // The range drops the first and last enum values, so the ids above must be listed in enum
        // order.
        Assert.Equal(Enum.GetValues<Enum_EquipType>()[1..^1], pieces.Select(piece => piece.Type));
        Assert.All(pieces, piece => Assert.Equal((data.GetEquipmentItemData(piece.ItemID)?.type, 1), (piece.Type, piece.Level)));

        Assert.Equal(data.levelDataDictionary.Keys, state.LevelChapterStates.Keys);
        Assert.Equal(data.levelDataDictionary.Keys, state.LevelStates.Keys);
        // Single fails on no match as well as on several, so exactly one chapter starts unlocked.
        Assert.Equal(1, Assert.Single(state.LevelChapterStates.Values, level => level.IsUnlock).LevelChapterID);
    }
}
