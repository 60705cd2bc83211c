/*
 * Adds to and looks up what the inventory document holds. Avatars, trails and roads go through
 * AddAvatar, which grants an id once, while equipment and fragments pile up in number and shots
 * are summed. The changes are made inside the dictionaries and their items, so the property
 * setters, and SetProperty with them, are not run.
 */
namespace Vorlane.Tovalin;

public sealed partial class Inventory
{
    static readonly ILogger logger = new EngineLogger(typeof(Inventory));

    public void AddCharacter(CharacterItemData data) => AddAvatar(CharacterItems, data);

    public void AddTail(CharacterItemData data) => AddAvatar(TailItems, data);

    public void AddRoad(CharacterItemData data) => AddAvatar(RoadItems, data);

    public CharacterItem? GetCharacterItem(string itemID) => CharacterItems.GetValueOrDefault(itemID);

    public CharacterItem? GetTailItem(string itemID) => TailItems.GetValueOrDefault(itemID);

    public CharacterItem? GetRoadItem(string itemID) => RoadItems.GetValueOrDefault(itemID);

    /// <summary>Adds pieces of equipment; an id that the equipment table lacks adds nothing.</summary>
    public void AddEquipment(string itemID, int num)
    {
        // For a piece already owned only the count grows: 3 and then 2 make 5, with Level and
        // IsNewFlag left as they are.
        if (EquipmentItems.TryGetValue(itemID, out var owned))
            owned.Num += num;
        else if (GameDataSet.Instance.GetEquipmentItemData(itemID) is { } row)
            EquipmentItems[itemID] = new Equipment { ItemID = itemID, IsNewFlag = true, Num = num, Level = 1, Type = row.type };
    }

    /// <summary>Counts one shot under <paramref name="type"/>, the name of a <see cref="SessionType"/>.</summary>
    public void AddLocalPlayerScore(string type, int score)
    {
        // The first shot of a type makes its entry. A name that SessionType lacks throws here,
        // before anything is stored.
        if (!LocalPlayerShooteItems.TryGetValue(type, out var shots))
            LocalPlayerShooteItems[type] = shots = new LocalPlayerShooteItem { Type = Enum.Parse<SessionType>(type) };

        shots.Score += score;
        shots.ShooteCount++;
    }

    /// <summary>
    /// The first fragment of an id is kept as the very object passed in, and later numbers are
    /// added to it, so the caller should not go on using that object as its own.
    /// </summary>
    public void AddFragment(FragmentItem fragment)
    {
        if (!FragmentItems.TryAdd(fragment.ItemID, fragment))
            FragmentItems[fragment.ItemID].Number += fragment.Number;
    }

    public void AddFragment(string itemID, int number) => AddFragment(new FragmentItem { ItemID = itemID, Number = number });

    /// <summary>The bag has no cells, and so no limit.</summary>
    public int CurrentCellCount() => 0;

    /// <summary>Does nothing: what is owned is never taken away.</summary>
    public void Clear()
    {
    }

    /// <summary>
    /// A second grant of an id leaves the owned item as it was and only logs an error.
    /// </summary>
    static void AddAvatar(Dictionary<string, CharacterItem> owned, CharacterItemData data)
    {
        if (!owned.TryAdd(data.ItemID, new CharacterItem { ItemID = data.ItemID, IsNewFlag = true }))
            logger.Error("Add duplicated character {0}", data.ItemID);
    }
}
