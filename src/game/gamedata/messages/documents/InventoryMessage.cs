/*
 * Takes in an inventory push by updating six keyed collections in place, so subscribers keep their
 * instances, then the two records of the base class, in the order InventoryMessageEx writes them.
 */
namespace Vorlane.Tovalin;

/// <summary>The client's copy of the inventory document; its collections announce what a push adds and removes.</summary>
public sealed class InventoryMessage : InventoryMessageBase
{
    public ObservableDictionary<string, CharacterItem> CharacterItems { get; } = [];

    public ObservableDictionary<string, CharacterItem> TailItems { get; } = [];

    public ObservableDictionary<string, CharacterItem> RoadItems { get; } = [];

    public ObservableDictionary<string, FragmentItem> FragmentItems { get; } = [];

    public ObservableDictionary<string, LocalPlayerShooteItem> LocalPlayerShooteItems { get; set; } = [];

    public ObservableDictionary<string, Equipment> EquipmentItems { get; set; } = [];

    protected override void TransferParts(MessageParts parts)
    {
        // The first three collections have the same type, so swapping two of them still compiles
        // and puts the received entries in the wrong one.
        parts.Delta(CharacterItems);
        parts.Delta(TailItems);
        parts.Delta(RoadItems);
        parts.Delta(FragmentItems);
        parts.Delta(LocalPlayerShooteItems);
        parts.Delta(EquipmentItems);
        base.TransferParts(parts);
    }
}
