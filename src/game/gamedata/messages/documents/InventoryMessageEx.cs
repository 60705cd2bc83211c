/*
 * Writes the six inventory collections as changes against what was last written, then the base
 * class's two records, with no mask before them.
 */
namespace Vorlane.Tovalin;

/// <summary>The server's inventory document, in the wire form that <see cref="InventoryMessage"/> reads.</summary>
public sealed class InventoryMessageEx : InventoryMessageBase
{
    public Dictionary<string, CharacterItem> CharacterItems { get; set; } = [];

    public Dictionary<string, CharacterItem> TailItems { get; set; } = [];

    public Dictionary<string, CharacterItem> RoadItems { get; set; } = [];

    public Dictionary<string, FragmentItem> FragmentItems { get; set; } = [];

    public Dictionary<string, LocalPlayerShooteItem> LocalPlayerShooteItems { get; set; } = [];

    public Dictionary<string, Equipment> EquipmentItems { get; set; } = [];

    protected override void TransferParts(MessageParts parts)
    {
        // Each call takes the next shadow by position, so the order must stay the same between
        // writes; a dictionary assigned anew is still compared with the entries last written from
        // its place.
        parts.Delta(CharacterItems);
        parts.Delta(TailItems);
        parts.Delta(RoadItems);
        parts.Delta(FragmentItems);
        parts.Delta(LocalPlayerShooteItems);
        parts.Delta(EquipmentItems);
        base.TransferParts(parts);
    }
}
