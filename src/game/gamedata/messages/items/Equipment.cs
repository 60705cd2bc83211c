namespace Vorlane.Tovalin;

/// <summary>An owned piece of equipment.</summary>
public sealed class Equipment : MarkableMessage
{
    [DirtyBit(0)]
    public string ItemID { get; set => Set(ref field, value); } = "";

    [DirtyBit(1)]
    public bool IsNewFlag { get; set => Set(ref field, value); }

    /// <summary>The cards of this piece that are saved up for its next upgrade.</summary>
    [DirtyBit(2)]
    public int Num { get; set => Set(ref field, value); }

    [DirtyBit(3)]
    public int Level { get; set => Set(ref field, value); }

    [DirtyBit(4)]
    public Enum_EquipType Type { get; set => Set(ref field, value); }
}
