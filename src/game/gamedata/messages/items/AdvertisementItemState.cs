namespace Vorlane.Tovalin;

/// <summary>How often an ad offer was watched, and where its cool-down stands.</summary>
public sealed class AdvertisementItemState : MarkableMessage
{
    [DirtyBit(0)]
    public string ItemID { get; set => Set(ref field, value); } = "";

    [DirtyBit(1)]
    public int ViewCount { get; set => Set(ref field, value); }

    [DirtyBit(2)]
    public DateTime StartTime { get; set => Set(ref field, value); }

    [DirtyBit(3)]
    public AdsItemSate ItemState { get; set => Set(ref field, value); }
}

/// <summary>An ad offer is cooling down, ready to be watched, or used up for the day.</summary>
public enum AdsItemSate
{
    CountDown,
    CountDownComplete,
    Finish,
}
