/*
 * Fills and opens the preview box for one item, showing either its price or its mission.
 * OpenPreviewMessageBox is the entry: it stores the item, lets ShowPrice or ShowCondition set the
 * texts and the two mutually exclusive flags, then announces everything and opens the box. The buy
 * and ad commands only send a request for the stored item; AvatarViewModel handles the reply.
 * Closing clears both flags but keeps the item.
 */
namespace Vorlane.Tovalin;

/// <summary>The box that shows an avatar, trail or road that the player lacks, with its price or its unlock condition.</summary>
public sealed class PreviewViewModel : ScreenViewModel<PreviewViewModel>
{
    public const string BindingName = nameof(PreviewViewModel);
    public const string BoxName = MainMenuStateName.PreviewMessagebox;

    AvatarItemModel? selectedItemModel;

    public bool EnablePaymentState { get; set => SetProperty(ref field, value); }
    public bool EnableCollectionState { get; set => SetProperty(ref field, value); }
    public bool IsPaymentNotEnough { get; set => SetProperty(ref field, value); }
    public string? TipText { get; set => SetProperty(ref field, value); }
    public string? ConditionFormatText { get; set => SetProperty(ref field, value); }
    public string? PriceFormatText { get; set => SetProperty(ref field, value); }

    public AvatarItemModel? SelectedItem => selectedItemModel;
    public int Price => selectedItemModel?.Paymeny.Price ?? 0;
    /// <summary>
    /// Null while the price side is showing, so mission bindings have a value only for a collection
    /// item.
    /// </summary>
    public AvatarMissionItemModel? Mission => EnableCollectionState ? selectedItemModel?.AvatarMission : null;
    public string? ItemIcon => selectedItemModel?.ItemIcon;
    public bool IsAvatarItem => selectedItemModel?.ItemType == ItemType.Character;
    public bool CanViewAds => false;

    public ICommand CloseCommand => field ??= new RelayCommand(CloseMessagebox);
    public ICommand ViewAdsCommand => field ??= new RelayCommand(ViewAdsCollectAvatar);
    public ICommand BuyCommand => field ??= new RelayCommand(ClickBuyButton);

    public void OpenPreviewMessageBox(AvatarItemModel itemModel)
    {
        // Stays true for a collection item, since only ShowPrice replaces it with a real
        // comparison.
        IsPaymentNotEnough = true;
        selectedItemModel = itemModel;
        if (itemModel.UnlockType == CharacterUnlockType.Payment)
            ShowPrice(itemModel.Paymeny.Price);
        else if (itemModel.UnlockType == CharacterUnlockType.Collection)
            ShowCondition(itemModel.AvatarMission);
        else
            return;

        // SelectedItem, Price and ItemIcon read a plain field that raises nothing, so they are
        // announced here, before the box appears. An item of any other unlock type has returned
        // above and opens no box.
        NotifyAllPropertiesChanged();
        Boxes?.Open(BoxName, new());
    }

    void ShowPrice(int price)
    {
        long diamonds = PlayerCharacter.Instance.Diamond;
        (EnablePaymentState, EnableCollectionState) = (true, false);
        TipText = Localization.Text("TranslationID.Character_Payment_TipText");
        ConditionFormatText = Localization.Format("TranslationID.Character_Payment_NotEnough", diamonds, price);
        PriceFormatText = Localization.Format("TranslationID.Character_Payment_PriceFormat", diamonds, price);
        // With 120 diamonds and a price of 200 this is true; with exactly 200 it is false.
        IsPaymentNotEnough = diamonds < price;
    }

    void ShowCondition(AvatarMissionItemModel? mission)
    {
        (EnablePaymentState, EnableCollectionState) = (false, true);
        TipText = Localization.Text("TranslationID.Character_Collection_TipText");
        // An item whose mission is not found gets an empty condition instead of failing.
        ConditionFormatText = mission is null ? "" : Localization.Text(mission.ItemDesc);
    }

    void CloseMessagebox()
    {
        (EnablePaymentState, EnableCollectionState) = (false, false);
        Boxes?.Close(BoxName);
    }

    /// <summary>
    /// Unlike the buy button, this sends the request whatever the unlock type.
    /// </summary>
    void ViewAdsCollectAvatar() => Buy(isViewAds: true);

    /// <summary>
    /// A collection item has no price to pay, so the press is ignored for it.
    /// </summary>
    void ClickBuyButton()
    {
        if (selectedItemModel?.UnlockType == CharacterUnlockType.Payment)
            Buy(isViewAds: false);
    }

    /// <summary>
    /// Sends nothing when no item has been selected. The box is left open; this method does not
    /// wait for the reply.
    /// </summary>
    void Buy(bool isViewAds)
    {
        if (selectedItemModel?.CharacterData is { } row)
            Server.BuyItem(row.ItemType, row.ItemID, isViewAds);
    }
}
