namespace Vorlane.Tovalin;

/// <summary>The item that a gacha box or the daily reward is going to grant.</summary>
public sealed class TargetRewardItem : MarkableMessage
{
    [DirtyBit(0)]
    public ItemType ItemType { get; set => Set(ref field, value); }

    [DirtyBit(1)]
    public string ItemID { get; set => Set(ref field, value); } = "";

    [DirtyBit(2)]
    public int ItemAmount { get; set => Set(ref field, value); }
}
