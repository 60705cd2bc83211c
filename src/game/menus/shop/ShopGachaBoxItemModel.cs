namespace Vorlane.Tovalin;

/// <summary>A box or a piece of equipment on the shop tab.</summary>
public sealed class ShopGachaBoxItemModel : BindableObject
{
    static readonly PriceQuestion boxQuestion =
        new(TranslationID.PurchaseBox, TranslationID.BuyAndOpen, TranslationID.NoPurchase_NoEnoughDiamond, CurrencyType.Diamond);

    static readonly PriceQuestion equipmentQuestion =
        new(TranslationID.PurchaseEquipment, TranslationID.Purchase, TranslationID.NoPurchase_NoEnoughGold, CurrencyType.Gold);

    readonly ShopItemData row;

    public ShopGachaBoxItemModel(ShopItemData row)
    {
        this.row = row;
        if (row.ItemRef.ItemType == ItemType.Equipment && GameDataSet.Instance.GetEquipmentItemData(ItemID) is { } piece)
            (Icon, Name, FrameIcon) = (piece.iconName, piece.detail, piece.quality);
        else if (row.ItemRef.ItemType == ItemType.GachaBox && GameDataSet.Instance.GetGachaBoxRarityItemData(ItemID) is { } box)
            Icon = Name = box.icon;
    }

    public string ItemID => row.ItemRef.ItemID;
    public string Icon { get; set => SetProperty(ref field, value); } = "";

    /// <summary>A text key. That of a box is also its sprite's name.</summary>
    public string Name { get; } = "";

    public EquipmentQuality FrameIcon { get; }
    public string PriceIcon => PlayerCharacter.ConvertCurrenyTypeToIconName(row.Currency);
    public decimal Price => row.IntPrice;

    /// <summary>Buys the offer, equipment too, once the player has agreed to the price.</summary>
    public ICommand OpenGachaBoxCommand => field ??= new RelayCommand(AskToBuy);

    void AskToBuy()
    {
        if (row.ItemRef.ItemType == ItemType.Equipment)
            equipmentQuestion.Ask(row.IntPrice, Name, BuyEquipment);
        else if (row.ItemRef.ItemType == ItemType.GachaBox)
            boxQuestion.Ask(row.IntPrice, Name, () => GachaBoxViewModel.Instance?.OpenGachaBox(row, ItemID));
    }

    // A direct call is answered before it returns, so the reply that is heard is this offer's own.
    void BuyEquipment()
    {
        ClientService.Instance.RelayPurchaseEquipmentEvent += Settle;
        try
        {
            LocalServerService.Instance.PurchaseEquipment(ItemID);
        }
        finally
        {
            ClientService.Instance.RelayPurchaseEquipmentEvent -= Settle;
        }
    }

    void Settle(ModifyResult result)
    {
        bool bought = result == ModifyResult.Success;
        if (bought)
            LocalServerService.Instance.ModifyMoney(CurrencyType.Gold, -row.IntPrice);
        ToastViewModel.Show(bought ? TranslationID.PurchaseSuccess : TranslationID.PurchaseFail);
    }
}
