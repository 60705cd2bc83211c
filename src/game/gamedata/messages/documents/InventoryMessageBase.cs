namespace Vorlane.Tovalin;

/// <summary>What the two ends of the inventory document share: no mask, and two records after the collections.</summary>
public abstract class InventoryMessageBase : MarkableMessage
{
    public TargetRewardItem GachaboxTargetRewardItem { get; set; } = new();

    public TargetRewardItem DailyRewardTargetItem { get; set; } = new();

    protected override MaskWidth MaskWidth => MaskWidth.None;

    protected override void TransferParts(MessageParts parts)
    {
        parts.Nested(GachaboxTargetRewardItem);
        parts.Nested(DailyRewardTargetItem);
    }
}
