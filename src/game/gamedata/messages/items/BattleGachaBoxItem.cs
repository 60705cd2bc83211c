namespace Vorlane.Tovalin;

/// <summary>A slot holding a box won in battle.</summary>
public sealed class BattleGachaBoxItem : MarkableMessage
{
    [DirtyBit(0)]
    public int Index { get; set => Set(ref field, value); }

    [DirtyBit(1)]
    public string ItemID { get; set => Set(ref field, value); } = "";

    [DirtyBit(2)]
    public DateTime UnlockDate { get; set => Set(ref field, value); }
}
