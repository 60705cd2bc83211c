namespace Vorlane.Tovalin;

/// <summary>The item ids of the five equipped pieces.</summary>
public sealed class PlayerEquipment : MarkableMessage
{
    [DirtyBit(0)]
    public string Bow { get; set => Set(ref field, value); } = "";

    [DirtyBit(1)]
    public string Arrow { get; set => Set(ref field, value); } = "";

    [DirtyBit(2)]
    public string GunSight { get; set => Set(ref field, value); } = "";

    [DirtyBit(3)]
    public string SightBead { get; set => Set(ref field, value); } = "";

    [DirtyBit(4)]
    public string Skin { get; set => Set(ref field, value); } = "";
}
