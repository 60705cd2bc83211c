namespace Vorlane.Tovalin;

/// <summary>An owned avatar, trail or road.</summary>
public sealed class CharacterItem : MarkableMessage
{
    [DirtyBit(0)]
    public string ItemID { get; set => Set(ref field, value); } = "";

    [DirtyBit(1)]
    public bool IsNewFlag { get; set => Set(ref field, value); }
}
