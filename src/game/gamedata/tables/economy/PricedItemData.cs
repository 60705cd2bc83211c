using System.Globalization;
using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>Where an item is sold: in the shop, or as a quick-purchase offer.</summary>
public enum ShopType
{
    NormalShop,
    QuickPayment,
}

/// <summary>The price columns that shop rows and equipment share.</summary>
public abstract class PricedItemData
{
    [DisplayName("Where it is sold")]
    public ShopType Type { get; init; }

    [DisplayName("Currency")]
    public CurrencyType Currency { get; init; }

    [DisplayName("Price")]
    public decimal DefaultPrice { get; init; }

    [DisplayName("Store product, for a price in real money")]
    public string ProductID { get; init; } = "";

    [JsonIgnore]
    public int IntPrice => (int)DefaultPrice;

    [JsonIgnore]
    public string PriceDesc => DefaultPrice.ToString(Currency == CurrencyType.CNY ? "0.00" : "#", CultureInfo.InvariantCulture);
}
