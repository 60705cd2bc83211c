/*
 * Holds the prices for continuing a failed level, with a general and an iOS payment kept side by
 * side in each row.
 */
using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>The table "Common/ReviveItemData".</summary>
public sealed class ReviveItemContainer
{
    [JsonRequired]
    public List<ReviveItemData> ReviveItems { get; init; } = [];
}

/// <summary>The price of carrying on after a failed level.</summary>
public sealed class ReviveItemData
{
    [DisplayName("Id")]
    public int ItemID { get; init; }

    [DisplayName("Price")]
    public Payment GeneralItemPayment { get; init; } = new();

    [DisplayName("Price on iOS")]
    public Payment IOSItemPayment { get; init; } = new();

    [DisplayName("Store product")]
    public string ProductID { get; init; } = "";

    /// <summary>
    /// Forwards to GeneralItemPayment at each read; JsonIgnore keeps this derived value out of the
    /// table.
    /// </summary>
    [JsonIgnore]
    public Payment ItemPayment => GeneralItemPayment;
}
