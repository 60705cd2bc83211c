namespace Vorlane.Tovalin;

/// <summary>The current draw weight of one gacha rarity.</summary>
public sealed class GachaWeightItem : MarkableMessage
{
    [DirtyBit(0)]
    public string RarityID { get; set => Set(ref field, value); } = "";

    [DirtyBit(1)]
    public int Weight { get; set => Set(ref field, value); }
}
