/*
 * Joins a table row to the player's inventory item and exposes the pair as the state of one
 * selectable entry. The entry starts with a blank CharacterItem; SetAvaterItemMsg later puts the
 * real one in its place, and the properties that depend on ownership are computed from whichever
 * is held. A tap runs SelectedCommand, which asks the server to equip or grant the item, or opens
 * the preview box. Nothing is marked as owned or equipped here on a tap.
 */
namespace Vorlane.Tovalin;

/// <summary>One avatar, trail or road: its table row, joined to the inventory's item once the player owns it.</summary>
public sealed class AvatarItemModel : BindableObject, IItemModel
{
    public AvatarItemModel(CharacterItemData row)
    {
        CharacterData = row;
        SelectedCommand = new RelayCommand(SelectedAvatarItem);
        PlayerCharacter.Instance.PlayerMsg.PropertyChanged += OnPlayerMsgPropertyChanged;
    }

    public CharacterItemData CharacterData { get; }

    /// <summary>An empty item, without an id, until it is owned.</summary>
    public CharacterItem CharacterItem { get; private set; } = new();

    /// <summary>The mission that unlocks a collection item.</summary>
    public AvatarMissionItemModel? AvatarMission =>
        field ??= GameStateManager.Instance.GetAvatarMissionItem(CharacterData.MissionID);

    public ItemType ItemType => CharacterData.ItemType;
    public string AssetName => CharacterData.AssetName;
    public string IconName => CharacterData.IconName;
    public string ItemIcon => IconName;
    public string GradeName => GameDataSet.Instance.GetCharacterGradeItemData(CharacterData.Grade)?.ItemName ?? "";
    public bool IsNormalBG => CharacterData.Grade == CharacterGrade.A;
    public CharacterUnlockType UnlockType => CharacterData.UnlockType;
    public Payment Paymeny => CharacterData.Payment;

    /// <summary>
    /// Ownership is read from the id alone, so it turns true when SetAvaterItemMsg replaces the
    /// blank item with one that has an id.
    /// </summary>
    public bool IsOwn => CharacterItem.ItemID != "";
    public bool IsNewFlag => CharacterItem.IsNewFlag;
    /// <summary>
    /// The mask is for unowned items with an in-game price. An item priced in CNY, or one unlocked
    /// by a mission, goes without it even while it is not owned.
    /// </summary>
    public bool NeedLockMask => UnlockType == CharacterUnlockType.Payment && Paymeny.Currency != CurrencyType.CNY && !IsOwn;

    /// <summary>Whether a tap would collect the item as the reward of its mission.</summary>
    public bool CanClaim => !IsOwn && UnlockType == CharacterUnlockType.Collection && AvatarMission is { CanClaim: true };

    /// <summary>
    /// For CNY the text is the store's localized price for the product id, not the table's Price,
    /// and is empty without a service provider. Other currencies are formatted from an icon name
    /// and the table's Price.
    /// </summary>
    public string PaymentFormat => Paymeny.Currency == CurrencyType.CNY
        ? ServiceProviderManager.Instance?.GetLocalizedPriceString(CharacterData.ProductID) ?? ""
        : Localization.Format(
            "TranslationID.Character_Payment_Diamond",
            PlayerCharacter.ConvertCurrenyTypeToIconName(Paymeny.Currency), Paymeny.Price);

    public bool IsNeesRefreshModel { get; set => SetProperty(ref field, value); }
    public bool IsEquiped { get; set => SetProperty(ref field, value); }
    public bool IsSelected { get; set => SetProperty(ref field, value); }
    public int ClickCount { get; set => SetProperty(ref field, value); }
    public ICommand SelectedCommand { get; set => SetProperty(ref field, value); }

    /// <summary>1 in the main menu, else 0.</summary>
    public int ExtraValue => InstanceManager.Instance is null ? 0 : 1;

    /// <summary>
    /// A null leaves the present item in place, so a caller may pass the result of a lookup that
    /// found nothing.
    /// </summary>
    public void SetAvaterItemMsg(CharacterItem? item)
    {
        if (item is null)
            return;

        CharacterItem = item;
        item.PropertyChanged += OnCharacterItemPropertyChanged;
        // IsOwn, NeedLockMask and CanClaim are computed from the item and raise nothing
        // themselves, so they are announced together once it is replaced.
        NotifyAllPropertiesChanged();
    }

    /// <summary>Equips an owned item, collects an earned one, and previews any other.</summary>
    public void SelectedAvatarItem()
    {
        if (IsEquiped)
            return;

        if (IsOwn)
        {
            ClickCount++;
            ClientService.Instance.ServerService.SelectCharacter(ItemType, CharacterData.ItemID);
        }
        else if (CanClaim)
        {
            // The server grants a mission reward through the same call as a purchase. The false
            // says that no ad is being watched for it.
            ClientService.Instance.ServerService.BuyItem(ItemType, CharacterData.ItemID, false);
        }
        else
        {
            // Without a main menu, or without its preview, the tap does nothing.
            InstanceManager.Instance?.preview?.OpenPreviewMessageBox(this);
        }
    }

    void OnCharacterItemPropertyChanged(object sender, string? propertyName)
    {
        if (propertyName == nameof(CharacterItem.IsNewFlag))
            NotifyPropertyChanged(nameof(IsNewFlag));
    }

    /// <summary>
    /// Only a change of diamonds is relayed here. When the mission itself is finished,
    /// AvatarViewModel announces CanClaim as its panel opens.
    /// </summary>
    void OnPlayerMsgPropertyChanged(object sender, string? propertyName)
    {
        if (propertyName == nameof(PlayerMessage.Diamond))
            NotifyPropertyChanged(nameof(CanClaim));
    }
}
