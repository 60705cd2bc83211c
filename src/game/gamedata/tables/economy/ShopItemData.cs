using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>The table "Common/ShopItems".</summary>
public sealed class ShopItemContainer
{
    [JsonRequired]
    public Dictionary<string, ShopItemData> ShopItems { get; init; } = [];
}

/// <summary>An offer of the shop; its id is its key in the table.</summary>
public sealed class ShopItemData : PricedItemData
{
    [DisplayName("Shop category")]
    public ItemType Category { get; init; }

    [DisplayName("Item sold")]
    public ItemReferenceData ItemRef { get; init; } = new(ItemType.None, "");
}
