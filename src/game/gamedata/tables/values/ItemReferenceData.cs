namespace Vorlane.Tovalin;

/// <summary>Anything that names an item by its kind and its id.</summary>
public interface IItemData
{
    ItemType ItemType { get; }
    string ItemID { get; }
}

/// <summary>An immutable reference to an item, equal by value.</summary>
public sealed record ItemReferenceData(ItemType ItemType, string ItemID) : IItemData
{
    public override string ToString() => $"[ItemReferenceData: ItemType={ItemType}, ItemID={ItemID}]";
}
