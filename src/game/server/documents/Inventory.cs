/*
 * Presents the fields of an InventoryMessageEx as document properties. Getters pass on what the
 * message returns without copying it, and the inventory's operations rely on that by adding
 * straight into the dictionaries. Setters hand SetProperty the current value, the new one, a
 * lambda that does the write, and a number from 0 to 7 that no two properties share.
 */
namespace Vorlane.Tovalin;

/// <summary>The inventory document: everything the player owns, and the shot statistics.</summary>
public sealed partial class Inventory() : Document<InventoryMessageEx>(new())
{
    /// <summary>
    /// Keyed by item id, as trails and roads are; AddAvatar keeps the key equal to the value's
    /// ItemID.
    /// </summary>
    public Dictionary<string, CharacterItem> CharacterItems
    {
        get => message.CharacterItems;
        set => SetProperty(CharacterItems, value, v => message.CharacterItems = v, 0);
    }

    /// <summary>The owned trails.</summary>
    public Dictionary<string, CharacterItem> TailItems
    {
        get => message.TailItems;
        set => SetProperty(TailItems, value, v => message.TailItems = v, 1);
    }

    public Dictionary<string, CharacterItem> RoadItems
    {
        get => message.RoadItems;
        set => SetProperty(RoadItems, value, v => message.RoadItems = v, 2);
    }

    /// <summary>The avatar, trail or road that the next "last avatar" item grants.</summary>
    public TargetRewardItem GachaboxTargetRewardItem
    {
        get => message.GachaboxTargetRewardItem;
        set => SetProperty(GachaboxTargetRewardItem, value, v => message.GachaboxTargetRewardItem = v, 3);
    }

    /// <summary>
    /// Held apart from GachaboxTargetRewardItem, so setting one target leaves the other alone.
    /// </summary>
    public TargetRewardItem DailyRewardTargetItem
    {
        get => message.DailyRewardTargetItem;
        set => SetProperty(DailyRewardTargetItem, value, v => message.DailyRewardTargetItem = v, 4);
    }

    /// <summary>
    /// One entry for each id, whose Number is the running total that AddFragment raises.
    /// </summary>
    public Dictionary<string, FragmentItem> FragmentItems
    {
        get => message.FragmentItems;
        set => SetProperty(FragmentItems, value, v => message.FragmentItems = v, 5);
    }

    /// <summary>Shot statistics by the name of the session type.</summary>
    public Dictionary<string, LocalPlayerShooteItem> LocalPlayerShooteItems
    {
        get => message.LocalPlayerShooteItems;
        set => SetProperty(LocalPlayerShooteItems, value, v => message.LocalPlayerShooteItems = v, 6);
    }

    /// <summary>
    /// Keyed by item id; Num in the value counts the pieces, so a second piece makes no second
    /// entry.
    /// </summary>
    public Dictionary<string, Equipment> EquipmentItems
    {
        get => message.EquipmentItems;
        set => SetProperty(EquipmentItems, value, v => message.EquipmentItems = v, 7);
    }
}
