/*
 * Sells shop rows and revives. BuyShopItem looks the row up, tests the money and then whether the
 * row can be delivered, and only then pays: a CNY row goes to the store and is answered by its
 * callback, while other rows are charged and delivered at once. LocalAddShopItem is the delivery
 * step for both ways. Packages that sell once are remembered as bits in the player's payment
 * state.
 */
namespace Vorlane.Tovalin;

public sealed partial class LocalServerService
{
    public void BuyShopItem(string id)
    {
        if (gameData.GetShopItemData(id) is not { } row)
        {
            clientService.RaiseReplyBuyShopItemEvent(InventoryResult.InvalidItemID, id, "");
            return;
        }

        var check = CanAfford(row.Currency, row.IntPrice) ? CheckShopItem(row) : GetInventoryOutOfMoneyError(row.Currency);
        // Null means that the store has the order and replies later, so nothing is sent now.
        if ((check == InventoryResult.Success ? Pay() : check) is { } result)
            clientService.RaiseReplyBuyShopItemEvent(result, id, "");

        InventoryResult? Pay()
        {
            if (row.Currency == CurrencyType.CNY)
                return PurchaseProductItem(row.ProductID);

            // The charge is made in memory only; LocalAddShopItem commits it together with the
            // goods.
            Spend(row.Currency, row.IntPrice);
            return LocalAddShopItem(id);
        }
    }

    public void ReviveCharacter(bool isViewAds)
    {
        if (isViewAds)
            return;

        // Only the first row counts. A price in Gold or Diamond is settled here, while a CNY row
        // goes to the store; with no row or no product id the answer is Fail.
        var row = gameData.reviveItemDataDictionary.Values.FirstOrDefault();
        if (row is { ItemPayment.Currency: not CurrencyType.CNY })
            clientService.RaiseReplyReviveCharacterEvent(Revive(row.ItemPayment));
        else if (string.IsNullOrEmpty(row?.ProductID) || PurchaseProductItem(row.ProductID) is not null)
            clientService.RaiseReplyReviveCharacterEvent(ReviveResult.Fail);
    }

    ReviveResult Revive(Payment payment)
    {
        // The free revive is used up before any balance is looked at.
        if (player.FreeReviveFlag)
            player.FreeReviveFlag = false;
        else if (CanAfford(payment.Currency, payment.Price))
            Spend(payment.Currency, payment.Price);
        else
            return ReviveResult.NotEnoughRuble;

        Commit(player, state);
        // Posted after the commit, so objectives that react find the charge already made.
        objectiveManager.PostEvent(KPIType.StartGameAmount, 1);
        return ReviveResult.Success;
    }

    /// <summary>Delivers a shop row that has been paid for, and commits.</summary>
    InventoryResult LocalAddShopItem(string id)
    {
        if (gameData.GetShopItemData(id) is not { } row)
            return InventoryResult.InvalidItemID;

        // Checked again because an offer can end while the store is taking the payment.
        var result = CheckShopItem(row);
        if (result != InventoryResult.Success)
            return result;

        // The flag must be set after CheckShopItem, which refuses a package whose flag is already
        // set.
        if (row.ItemRef is (ItemType.Package, var itemID) && gameData.GetPackageItemData(itemID) is { IsRepeatBuy: false } once)
            SetPackageFlag(once.ItemCategory);

        AddItem(row.ItemRef);
        Commit(inventory, player, state);
        return InventoryResult.Success;
    }

    /// <summary>Whether the row can be delivered right now, so that nothing is charged for what would not arrive.</summary>
    InventoryResult CheckShopItem(ShopItemData row)
    {
        var (kind, id) = row.ItemRef;
        // An id missing from its table gives null and so InvalidItemID; a kind not listed falls
        // back to the reference itself and ends as InvalidItemType.
        IItemData? item = kind switch
        {
            ItemType.Currency => gameData.GetCurrencyItemData(id),
            ItemType.Package => gameData.GetPackageItemData(id),
            ItemType.SpecialItem => gameData.GetSpecialItemData(id),
            _ when IsAvatar(kind) => FindAvatarRow(kind, id),
            _ => row.ItemRef,
        };
        // The LastAvatar item stands for this gachabox target, so it is refused if the target is
        // no avatar or is already owned.
        var target = inventory.GachaboxTargetRewardItem;
        return item switch
        {
            null => InventoryResult.InvalidItemID,
            CurrencyItemData { CurrencyType: not CurrencyType.CNY } => InventoryResult.Success,
            PackageItemData package => AlreadyBoughtIf(CheckPackageFlag(package.ItemCategory) || !IsOnSale(package)),
            CharacterItemData => AlreadyBoughtIf(Owns(kind, id)),
            SpecialItemData { ItemCategory: SpecialItemData.Category.LastAvatar } =>
                AlreadyBoughtIf(!IsAvatar(target.ItemType) || Owns(target.ItemType, target.ItemID)),
            _ => InventoryResult.InvalidItemType,
        };

        static InventoryResult AlreadyBoughtIf(bool bought) => bought ? InventoryResult.AlreadyBought : InventoryResult.Success;
    }

    static bool IsOnSale(PackageItemData package)
    {
        var (now, start, end) = (TimeUtility.Now(), package.Period.StartDate, package.Period.EndDate);
        // Both ends are inclusive, and a period whose start is not before its end is never on
        // sale.
        return !package.EnablePeriod || (start < end && start <= now && now <= end);
    }

    /// <summary>
    /// One shared bit is enough: a stored 5 matches flag 4, since 5 &amp; 4 is 4, but not flag 2,
    /// which gives 0.
    /// </summary>
    bool CheckPackageFlag(PackageCategoryFlag flag) => (player.PaymentState.PackageFlag & flag) != 0;

    void SetPackageFlag(PackageCategoryFlag flag) => player.PaymentState.PackageFlag |= flag;
}
