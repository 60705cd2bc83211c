namespace Vorlane.Tovalin;

/// <summary>When a free-gold reward was last collected.</summary>
public sealed class FreeGlodRewardItem : MarkableMessage
{
    [DirtyBit(0)]
    public string Id { get; set => Set(ref field, value); } = "";

    [DirtyBit(1)]
    public DateTime LastFetchDate { get; set => Set(ref field, value); }
}
