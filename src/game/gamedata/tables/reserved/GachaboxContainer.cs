namespace Vorlane.Tovalin;

/// <summary>The tiers of paid draws; not to be confused with <see cref="GachaBoxType"/>.</summary>
public enum GachaboxType
{
    None,
    Normal,
    Middle,
    Advance,
}

/// <summary>The pools of paid draws. No shipped table carries them.</summary>
public sealed class GachaboxContainer
{
    public List<GachaboxConfig> Configs { get; init; } = [];
    public List<GachaboxEntry> Normal { get; init; } = [];
    public List<GachaboxEntry> Middle { get; init; } = [];
    public List<GachaboxEntry> Advance { get; init; } = [];
    public List<AdGachaboxEntry> AdsGachabox { get; init; } = [];
}

/// <summary>The prices and guarantees of a tier.</summary>
public sealed class GachaboxConfig
{
    [DisplayName("Tier")]
    public GachaboxType Type { get; init; }

    [DisplayName("Price of one draw")]
    public Payment OncePrice { get; init; } = new();

    [DisplayName("Price of a multiple draw")]
    public Payment MultiplePrice { get; init; } = new();

    [DisplayName("Draws in a multiple draw")]
    public int MultipleCount { get; init; }

    [DisplayName("Draws after which a hit is certain")]
    public int SpecialCount { get; init; }

    [DisplayName("Time between free draws")]
    public TimeSpan FreeInterval { get; init; }

    [DisplayName("Reward of every draw")]
    public Reward FixedReward { get; init; } = new();
}

/// <summary>A prize of a pool.</summary>
public class GachaboxEntry
{
    public int Weight { get; init; }
    public ItemType ItemType { get; init; }
    public string ItemID { get; init; } = "";
    public int Amount { get; init; }

    /// <summary>The sum of the weights up to and including this entry, filled in by its pool.</summary>
    public int TotalWeight { get; set; }
}

/// <summary>A prize of the pool that advertisements pay for.</summary>
public sealed class AdGachaboxEntry : GachaboxEntry
{
    public int GachaboxItemIndex { get; init; }
    public bool IsNeedShowAd { get; init; }
}
