/*
 * Maps each real-money product to its identifiers in the stores and to the content it delivers.
 * The content is named indirectly, by a table and an id, so a product row holds no item data
 * itself.
 */
using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>The table "Common/ProductData".</summary>
public sealed class ProductContainer
{
    [JsonRequired]
    public List<ProductData> Products { get; init; } = [];
}

/// <summary>Something sold for real money through the store.</summary>
public sealed class ProductData
{
    [DisplayName("Id")]
    public string productID { get; init; } = "";

    [DisplayName("Name")]
    public string productName { get; init; } = "";

    [DisplayName("App Store id")]
    public string appleAppStoreID { get; init; } = "";

    [DisplayName("Google Play id")]
    public string googlePlayID { get; init; } = "";

    /// <summary>
    /// Starts as an empty reference instead of null; its category is then ShopItem, the member
    /// numbered 0.
    /// </summary>
    [DisplayName("What it delivers")]
    public ProductDataRef itemRef { get; init; } = new();

    [DisplayName("Comment")]
    public string comment { get; init; } = "";

    [DisplayName("Default price")]
    public decimal defaultPrice { get; init; }

    [DisplayName("Pay code of other billing channels")]
    public int VIGamePayCode { get; init; }
}

/// <summary>What a product delivers: a table, and an id in it.</summary>
public sealed class ProductDataRef
{
    /// <summary>
    /// Tells which table itemID belongs to, so the two must be read as a pair.
    /// </summary>
    public enum Category
    {
        ShopItem,
        Avatar,
        Trail,
        Road,
    }

    public Category category { get; init; }
    public string itemID { get; init; } = "";
}
