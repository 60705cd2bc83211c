using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>The table "Common/CurrencyItems".</summary>
public sealed class CurrencyItemContainer
{
    [JsonRequired]
    public List<CurrencyItemData> CurrencyItems { get; init; } = [];
}

/// <summary>An amount of gold or diamonds that rewards and the shop can name.</summary>
public sealed class CurrencyItemData : IItemData
{
    [DisplayName("Kind")]
    public ItemType ItemType { get; init; }

    [DisplayName("Id")]
    public string ItemID { get; init; } = "";

    [DisplayName("Balance it fills")]
    public CurrencyType CurrencyType { get; init; }

    [DisplayName("Amount granted")]
    public int Amount { get; init; }

    [DisplayName("Id of a bonus row granted with it")]
    public string? Extra { get; init; }

    [DisplayName("Icon sprite")]
    public string IconName { get; init; } = "";

    [DisplayName("Name (text key)")]
    public string Name { get; init; } = "";

    [DisplayName("Description")]
    public string Description { get; init; } = "";

    /// <summary>The amount of the bonus row; 0 without one.</summary>
    public int ExtraAmount() => Extra is null or "" ? 0 : GameDataSet.Instance.GetCurrencyItemData(Extra)?.Amount ?? 0;
}
