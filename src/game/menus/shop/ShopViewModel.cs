/*
 * Gathers the shop box's offers at set-up from two sources: packages from the bag manager, and
 * currency packs and the ad offer from the shop table. Listed offers share one kind of buy
 * command, which goes through the bag manager, while the ad offer gets its own that plays a video.
 */
namespace Vorlane.Tovalin;

/// <summary>The shop box: packs of gold and diamonds, packages, and free diamonds for an ad.</summary>
public sealed class ShopViewModel : ScreenViewModel<ShopViewModel>
{
    public const string BindingName = nameof(ShopViewModel);

    public ObservableList<ShopItemModel> ShopItemList { get; } = [];
    public GamePackageItemModel? RemoveAdsIteModel { get; private set; }
    public ShopAdsItemModel? FreeDiamondItemModel { get; private set; }

    public ICommand CloseCommand => field ??= new RelayCommand(() => Boxes?.Close(MainMenuStateName.ShopMessagebox));
    public ICommand RemoveAdsCommand => field ??= new RelayCommand(() => RemoveAdsIteModel?.BuyCommand?.Execute());

    protected override void OnSetUp()
    {
        foreach (var package in BagManager.Instance.PackageItemList)
        {
            // The ad-removal package is held apart from the list, whatever its shop type and even
            // when owned.
            if (package.ItemCategory == PackageCategoryFlag.ExemptAD)
                RemoveAdsIteModel = package;
            else if (package is { ItemShopType: ShopType.NormalShop, IsOwnPackage: false })
                ShopItemList.Add(package);
        }

        foreach (var (id, row) in GameDataSet.Instance.shopItemDataDictionary)
            AddOffer(id, row);
        // Runs after both loops so that packages and currency packs alike get a command.
        foreach (var offer in ShopItemList)
            offer.BuyCommand = Buying(offer);
    }

    // The server's refusal is not shown, so an offer that is too dear says so by its grey button.
    static RelayCommand Buying(ShopItemModel offer) => new(
        () => BagManager.Instance.BuyShopItem(offer),
        () => PlayerCharacter.Instance.CanAfford(offer.NestedShopItemData.Currency, offer.NestedShopItemData.IntPrice));

    /// <summary>
    /// The offer is looked up at each check, not captured, because this command is built before
    /// FreeDiamondItemModel is assigned. No model or no offer counts as not viewable.
    /// </summary>
    RelayCommand Watching(AdvertisementItem ad) =>
        new(() => AdvertisementViewModel.PlayAd(ad.Category), () => FreeDiamondItemModel?.Offer is { CanViewAd: true });

    /// <summary>
    /// Rows of other categories, or whose item is not found, are passed over without a message.
    /// </summary>
    void AddOffer(string id, ShopItemData row)
    {
        if (row.Type != ShopType.NormalShop)
            return;

        var tables = GameDataSet.Instance;
        if (row.Category == ItemType.Advertisement && tables.GetAdvertisementItemData(row.ItemRef.ItemID) is { } ad)
            FreeDiamondItemModel = new(id, row, ad) { BuyCommand = Watching(ad) };
        else if (row.Category == ItemType.Currency && tables.GetCurrencyItemData(row.ItemRef.ItemID) is { } pack)
            ShopItemList.Add(new ShopCurrencyItemModel(id, row, pack));
    }
}
