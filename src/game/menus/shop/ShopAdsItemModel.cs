namespace Vorlane.Tovalin;

/// <summary>The offer of free diamonds for watching an ad.</summary>
public sealed class ShopAdsItemModel(string shopItemID, ShopItemData row, AdvertisementItem ad) : ShopItemModel(shopItemID, row)
{
    /// <summary>The same offer as the ad screen lists it, with its cool-down.</summary>
    public AdvertisementItemModel? Offer => GameStateManager.Instance.GetAdvertisementItemModel(ad.Category);

    public override string IconName => ad.ItemIcon;
    public override string Description => ad.Description;
    public override string PaymentFormat => Localization.Text("TranslationID.Shop_FreeDiamond");
}
