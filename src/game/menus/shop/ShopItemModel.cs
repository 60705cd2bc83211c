namespace Vorlane.Tovalin;

/// <summary>An offer of the shop box, over its row of the shop table.</summary>
public class ShopItemModel(string shopItemID, ShopItemData row) : BindableObject
{
    public ShopItemData NestedShopItemData => row;
    public string ShopItemID => shopItemID;
    public ItemType ItemType => row.Category;
    public ShopType ItemShopType => row.Type;

    /// <summary>The sprite of the currency.</summary>
    public string CostCurrencyName => PlayerCharacter.ConvertCurrenyTypeToIconName(row.Currency);

    public virtual string CostCurrencyCount => StorePrice ?? row.PriceDesc;

    public virtual string PaymentFormat => StorePrice ?? (row.Currency == CurrencyType.CNY
        ? Localization.Format(
            "TranslationID.Payment_Format_CurrencySymbl", PlayerCharacter.GetLocalizedCurrencySymbol(), CostCurrencyCount)
        : Localization.Format("TranslationID.Payment_Format_NoDesc", CostCurrencyName, CostCurrencyCount));

    public virtual string ItemName => "";
    public virtual string IconName => "";
    public virtual string Description => "";

    /// <summary>Set by whoever lists the offer.</summary>
    public ICommand? BuyCommand { get; set => SetProperty(ref field, value); }

    /// <summary>The store's own price text for a real-money offer, when it has one.</summary>
    string? StorePrice => row.Currency == CurrencyType.CNY
        && ServiceProviderManager.Instance?.GetLocalizedPriceString(row.ProductID) is [_, ..] price ? price : null;

    public void OnStoreInitCompleted() => NotifyPropertiesChanged(nameof(CostCurrencyCount), nameof(PaymentFormat));
}
