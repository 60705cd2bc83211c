/*
 * Describes one repeatable grant of money: which currency, how much, how long to wait and whether
 * an advertisement is needed.
 */
namespace Vorlane.Tovalin;

/// <summary>Money that can be fetched again and again.</summary>
public sealed class FreeGoldReward
{
    [DisplayName("Id")]
    public string id { get; init; } = "";

    [DisplayName("Name (text key)")]
    public string name { get; init; } = "";

    [DisplayName("Icon sprite")]
    public string icon { get; init; } = "";

    /// <summary>
    /// Whole seconds in an int, unlike the TimeSpan cool-down of AdvertisementItem.
    /// </summary>
    [DisplayName("Seconds between two fetches")]
    public int cd { get; init; }

    [DisplayName("Takes an advertisement")]
    public bool ad { get; init; }

    [DisplayName("Currency")]
    public CurrencyType Currency { get; init; }

    [DisplayName("Amount")]
    public int count { get; init; }
}
