/*
 * Sells, unlocks and selects avatars, and keeps the gacha target. BuyItem finds the table row,
 * refuses what is unknown or owned, and routes the rest to CollectItem, PurchaseProductItem or
 * LocalBuyItem. CollectItem and LocalBuy take the price, a completed mission or money, and then
 * hand over to LoadAddItem, which adds the avatar and commits player, inventory and state
 * together. AddAvatarItem does the adding and then renews the target. ByKind picks the table,
 * dictionary or selection of a kind for all of them.
 */
namespace Vorlane.Tovalin;

// Characters, trails and roads follow the same rules on a table and a dictionary each; "avatar" here means any of them.
public sealed partial class LocalServerService
{
    public void BuyItem(ItemType itemType, string itemID, bool isViewAds)
    {
        if (isViewAds)
            return;

        var row = FindAvatarRow(itemType, itemID);
        // The order of the arms matters. The null arm comes first, so that Owns is asked only
        // about real avatar kinds; ownership comes before any payment; and Collection comes before
        // the currency, so that a mission's avatar is never charged for, whatever its Payment
        // says.
        var result = row switch
        {
            null => IsAvatar(itemType) ? InventoryResult.InvalidItemID : InventoryResult.InvalidItemType,
            _ when Owns(itemType, itemID) => InventoryResult.AlreadyBought,
            { UnlockType: CharacterUnlockType.Collection } => CollectItem(itemType, row),
            { Payment.Currency: CurrencyType.CNY } => PurchaseProductItem(row.ProductID),
            _ => LocalBuyItem(itemType, itemID),
        };
        // Null raises no reply here. No arm but that of PurchaseProductItem can yield it, since
        // LocalBuyItem has an answer for each kind.
        if (result is { } answer)
            clientService.RaiseReplyBuyItemEvent(answer, itemType, itemID);
    }

    public void SelectCharacter(ItemType itemType, string itemID)
    {
        if (IsAvatar(itemType))
        {
            // An avatar that is already selected is refused with the same answer as one that is
            // not owned, and nothing is saved.
            if (itemID == Selected(itemType) || !GetAvatarDic(itemType).TryGetValue(itemID, out var item))
            {
                clientService.RaiseReplySelectCharacterEvent(SelectionResult.InvalidInstanceID, itemType, itemID);
                return;
            }

            // The flag lives in the inventory and the selection in the player, which is why both
            // are committed below.
            item.IsNewFlag = false;
            if (itemType == ItemType.Character)
                player.SelectedCharacter = itemID;
            else if (itemType == ItemType.Trail)
                player.SelectedTrail = itemID;
            else
                player.SelectedRoad = itemID;
        }

        Commit(player, inventory);
        clientService.RaiseReplySelectCharacterEvent(SelectionResult.Success, itemType, itemID);
    }

    /// <summary>
    /// Needs a row that exists and an avatar not yet owned, as BuyItem has checked: LoadAddItem
    /// would otherwise return before its commit, with the mission already claimed.
    /// </summary>
    InventoryResult CollectItem(ItemType kind, CharacterItemData row)
    {
        // A mission with no entry gives null, which fails the pattern just as an unfinished or
        // already claimed one does.
        if (state.AvatarMissions.GetValueOrDefault(row.MissionID) is not { State: MissionState.Completed } mission)
            return InventoryResult.InvalidMissionState;

        // Not committed here: LoadAddItem saves the state along with the inventory, so the claim
        // and the avatar go into one commit.
        mission.State = MissionState.Claimed;
        return LoadAddItem(kind, row.ItemID);
    }

    InventoryResult? LocalBuyItem(ItemType itemType, string itemID) => itemType switch
    {
        ItemType.Character => LocalBuyCharacter(itemID),
        ItemType.Trail => LocalBuyTail(itemID),
        ItemType.Road => LocalBuyRoad(itemID),
        _ => InventoryResult.InvalidItemType,
    };

    InventoryResult LocalBuyCharacter(string itemID) => LocalBuy(ItemType.Character, itemID);

    InventoryResult LocalBuyTail(string itemID) => LocalBuy(ItemType.Trail, itemID);

    InventoryResult LocalBuyRoad(string itemID) => LocalBuy(ItemType.Road, itemID);

    InventoryResult LocalBuy(ItemType kind, string itemID)
    {
        if (FindAvatarRow(kind, itemID) is not { } row)
            return InventoryResult.InvalidItemID;
        // Reached from BuyItem by rows whose UnlockType is neither Collection nor Payment; they
        // cannot be bought.
        if (row.UnlockType != CharacterUnlockType.Payment)
            return InventoryResult.InvalidItemType;
        if (Owns(kind, itemID))
            return InventoryResult.AlreadyBought;
        if (!CanAfford(row.Payment.Currency, row.Payment.Price))
            return GetInventoryOutOfMoneyError(row.Payment.Currency);

        // Spending waits until every refusal is behind it. LoadAddItem repeats the row and
        // ownership checks, which have just passed, so the money is not taken for an avatar that
        // is then refused.
        Spend(row.Payment.Currency, row.Payment.Price);
        return LoadAddItem(kind, itemID);
    }

    InventoryResult LoadAddAvatarItem(string itemID) => LoadAddItem(ItemType.Character, itemID);

    InventoryResult LoadAddTailItem(string itemID) => LoadAddItem(ItemType.Trail, itemID);

    InventoryResult LoadAddRoadItem(string itemID) => LoadAddItem(ItemType.Road, itemID);

    /// <summary>Delivers an avatar that has been paid for or earned, and commits.</summary>
    InventoryResult LoadAddItem(ItemType kind, string itemID)
    {
        if (FindAvatarRow(kind, itemID) is not { } row)
            return InventoryResult.InvalidItemID;
        if (Owns(kind, itemID))
            return InventoryResult.AlreadyBought;

        AddAvatarItem(kind, row);
        Commit(player, inventory, state);
        return InventoryResult.Success;
    }

    void AddCharacterItem(CharacterItemData? characterItemData) => AddAvatarItem(ItemType.Character, characterItemData);

    void AddTailItem(CharacterItemData? characterItemData) => AddAvatarItem(ItemType.Trail, characterItemData);

    void AddRoadItem(CharacterItemData? characterItemData) => AddAvatarItem(ItemType.Road, characterItemData);

    /// <summary>Fragments are not kept.</summary>
    static void AddFragmentItem(IItemData? fragmentData, int amount)
    {
    }

    /// <summary>
    /// Commits nothing itself. An avatar already owned is left as it is, so its entry is not
    /// replaced by a new one.
    /// </summary>
    void AddAvatarItem(ItemType kind, CharacterItemData? row)
    {
        if (!CheckItemData(row, kind))
            return;

        if (Owns(kind, row.ItemID))
        {
            logger.Warn("Character {0} already added.", row.ItemID);
            return;
        }

        if (kind == ItemType.Character)
            inventory.AddCharacter(row);
        else if (kind == ItemType.Trail)
            inventory.AddTail(row);
        else
            inventory.AddRoad(row);

        // Must follow the adding: if the new avatar was the target, Owns now says so and another
        // is chosen.
        BeginRandomTargetRewardItem();
    }

    /// <summary>Keeps the gacha target pointing at something that the player does not own yet.</summary>
    void BeginRandomTargetRewardItem()
    {
        var target = inventory.GachaboxTargetRewardItem;
        // IsAvatar has to be asked first, because Owns would look up any other kind among the
        // roads.
        bool stillWanted = IsAvatar(target.ItemType) && !Owns(target.ItemType, target.ItemID);
        // If no row is found, the old target stays.
        if (!stillWanted && RandomSelectTargetItemData() is { } row)
            (target.ItemType, target.ItemID, target.ItemAmount) = (row.ItemType, row.ItemID, 1);
    }

    /// <summary>
    /// Draws the kind at random, then takes the first row of its table that is not owned. A kind
    /// with nothing missing is struck off, so the loop ends after at most three draws: if all roads
    /// are owned, drawing Road leaves Character and Trail for the next.
    /// </summary>
    CharacterItemData? RandomSelectTargetItemData()
    {
        List<ItemType> kinds = [ItemType.Character, ItemType.Road, ItemType.Trail];
        while (kinds.Count > 0)
        {
            var kind = kinds[Rng.Range(0, kinds.Count)];
            if (GetAvatarDataDic(kind).Values.FirstOrDefault(row => !Owns(kind, row.ItemID)) is { } missing)
                return missing;

            kinds.Remove(kind);
        }

        // Everything is owned: the target becomes the last character of the table, owned or not,
        // or null if that table is empty.
        return gameData.characterItemDataDictionary.Values.LastOrDefault();
    }

    static bool IsAvatar(ItemType kind) => kind is ItemType.Character or ItemType.Trail or ItemType.Road;

    bool Owns(ItemType kind, string itemID) => GetAvatarDic(kind).ContainsKey(itemID);

    /// <summary>
    /// Null for a kind that is no avatar as well as for an unknown ID; BuyItem tells the two apart
    /// with IsAvatar.
    /// </summary>
    CharacterItemData? FindAvatarRow(ItemType kind, string itemID) =>
        IsAvatar(kind) ? GetAvatarDataDic(kind).GetValueOrDefault(itemID) : null;

    string Selected(ItemType kind) => ByKind(kind, player.SelectedCharacter, player.SelectedTrail, player.SelectedRoad);

    Dictionary<string, CharacterItem> GetAvatarDic(ItemType kind) =>
        ByKind(kind, inventory.CharacterItems, inventory.TailItems, inventory.RoadItems);

    IReadOnlyDictionary<string, CharacterItemData> GetAvatarDataDic(ItemType kind) =>
        ByKind(kind, gameData.characterItemDataDictionary, gameData.tailItemDataDictionary, gameData.roadItemDataDictionary);

    /// <summary>
    /// Every kind but Character and Trail falls to the road, even one that is no avatar, so callers
    /// check IsAvatar or find a row first.
    /// </summary>
    static T ByKind<T>(ItemType kind, T character, T trail, T road) => kind switch
    {
        ItemType.Character => character,
        ItemType.Trail => trail,
        _ => road,
    };
}
