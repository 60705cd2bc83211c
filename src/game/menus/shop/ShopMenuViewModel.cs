/*
 * Builds the tab's two lists at set-up from the shop table, one offer model per row; each model
 * then handles its own question and purchase.
 */
namespace Vorlane.Tovalin;

/// <summary>The shop tab: boxes for diamonds, and equipment for gold.</summary>
public sealed class ShopMenuViewModel : ViewModel<ShopMenuViewModel>
{
    public const string BindingName = nameof(ShopMenuViewModel);

    /// <summary>The boxes.</summary>
    public ObservableList<ShopGachaBoxItemModel> SessionItemModels { get; } = [];

    public ObservableList<ShopGachaBoxItemModel> EquipmentItemModels { get; } = [];

    protected override void OnSetUp()
    {
        SessionItemModels.AddRange(Offers(ItemType.GachaBox));
        EquipmentItemModels.AddRange(Offers(ItemType.Equipment));
    }

    /// <summary>
    /// A null result for the category becomes an empty sequence, so AddRange simply adds nothing.
    /// </summary>
    static IEnumerable<ShopGachaBoxItemModel> Offers(ItemType category) =>
        GameDataSet.Instance.GetShopItemsData(category)?.Select(row => new ShopGachaBoxItemModel(row)) ?? [];
}
