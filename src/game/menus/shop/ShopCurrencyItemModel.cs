namespace Vorlane.Tovalin;

/// <summary>A pack of gold or diamonds on offer, some with a bonus.</summary>
public sealed class ShopCurrencyItemModel(string shopItemID, ShopItemData row, CurrencyItemData pack)
    : ShopItemModel(shopItemID, row)
{
    public int SellAmount => pack.Amount;
    public int ExtraAmount => pack.ExtraAmount();
    public int AllAmount => SellAmount + ExtraAmount;
    public bool IsExtra => pack.Extra is not null;

    /// <summary>What the player has already, told for diamonds only.</summary>
    public string Owner =>
        pack.CurrencyType == CurrencyType.Diamond ? Localization.Format("ShopOwner_Desc", PlayerCharacter.Instance.Diamond) : "";

    public override string ItemName => Localization.Format(pack.Name, pack.Amount);
    public override string IconName => pack.IconName;
    public override string Description => pack.Description;
}
