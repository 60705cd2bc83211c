namespace Vorlane.Tovalin;

// The member names of a payload are its BSON keys, so they cannot change without the server.

/// <summary>The outcome of a level, with the statistics that it produced.</summary>
[DataType]
public sealed class LevelEndMessage
{
    public LevelStarNumber starNumber;
    public GachaboxType gachaboxGrade;
    public Dictionary<KPIType, int> valueDictionary = [];
}

/// <summary>A fresh ranking: the player's own row and the rows by rank.</summary>
[DataType]
public sealed class RankDataMessage
{
    public RankItemData? localPlayerItem;
    public Dictionary<int, RankItemData> rankDic = [];
}

/// <summary>What watching an ad granted.</summary>
[DataType]
public sealed class ViewAdReplyMessage
{
    public AdCategory Category;
    public List<Reward> EntryList = [];
}

/// <summary>The single item that a graded box granted.</summary>
[DataType]
public sealed class GachaboxReplyMessage
{
    public GachaboxType Type;
    public ItemType ItemType;
    public string? ItemID;
    public int Amount;
}

/// <summary>The grade of the next free box and the time until it is ready.</summary>
[DataType]
public sealed class FreeGachaboxCountdownMessage
{
    public GachaboxType FreeType;
    public bool HasCountdown;
    public TimeSpan Countdown;
}

/// <summary>What a daily reward granted.</summary>
[DataType]
public sealed class RewardReplyMessage
{
    public List<Reward> Rewards = [];
}

/// <summary>The rarity row that was opened and the ids of the reward rows drawn from it, in draw order.</summary>
[DataType]
public sealed class GachaReplyMessage
{
    public string? rarityGachaBoxID;
    public List<string> rewards = [];

    /// <summary>The count of the money card that comes before the rewards, drawn with them and granted with them.</summary>
    public int currencyCount;
}
