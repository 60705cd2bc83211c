using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>How a box is obtained.</summary>
public enum GachaBoxType
{
    Purchase,
    DayBattleMission,
    Free,
    Battle,
    Shop,
}

/// <summary>The grade of a box among those obtained in the same way.</summary>
public enum QualityLevel
{
    A,
    B,
    C,
    D,
    E,
}

/// <summary>The table "Common/GachaBoxData".</summary>
public sealed class GachaBoxDataContainer
{
    [JsonRequired]
    public List<NewGachaBoxRarityConfig> RarityItems { get; init; } = [];

    [JsonRequired]
    public List<NewGachaBoxConfig> GachaBoxRewardItems { get; init; } = [];
}

/// <summary>A kind of box and what it may hold. No two share both type and quality.</summary>
public sealed class NewGachaBoxRarityConfig
{
    [DisplayName("Id")]
    public string ItemID { get; init; } = "";

    [DisplayName("How it is obtained")]
    public GachaBoxType type { get; init; }

    [DisplayName("Sprite")]
    public string icon { get; init; } = "";

    [DisplayName("Look when it opens")]
    public GachaBoxViewModel.GachaBoxType gachaBoxType { get; init; }

    [DisplayName("Quality")]
    public QualityLevel qualityLevel { get; init; }

    [DisplayName("Pool")]
    public List<RewardItem> rewardItems { get; init; } = [];

    [DisplayName("Draws from the pool")]
    public int rewardNum { get; init; }

    [DisplayName("Currency granted besides")]
    public CurrencyType CurrencyType { get; init; }

    [DisplayName("Amount of that currency")]
    public Range Amount { get; init; } = new();
}

/// <summary>An entry of a box's pool.</summary>
public sealed class RewardItem
{
    [DisplayName("Id of the reward row")]
    public string gachaBoxId { get; init; } = "";

    [DisplayName("Weight in the draw")]
    public int Weight { get; init; }
}
