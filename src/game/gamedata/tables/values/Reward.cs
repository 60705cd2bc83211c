/*
 * Couples an item's kind and id with an amount, all of which stay writable.
 */
namespace Vorlane.Tovalin;

/// <summary>One granted item.</summary>
public sealed class Reward(ItemType itemType, string itemID, int amount)
{
    public Reward() : this(ItemType.None, "", 0)
    {
    }

    public Reward(ItemReferenceData itemRef, int amount) : this(itemRef.ItemType, itemRef.ItemID, amount)
    {
    }

    public ItemType ItemType { get; set; } = itemType;
    public string ItemID { get; set; } = itemID;
    public int Amount { get; set; } = amount;

    /// <summary>
    /// Builds a new immutable record at each call, so later changes to this reward don't reach
    /// references already handed out.
    /// </summary>
    public ItemReferenceData GetItemRef() => new(ItemType, ItemID);
}
