namespace Vorlane.Tovalin;

// The server draws and charges; the opening screen grants each card as it is revealed. Cool-downs are the screens' to check.
public sealed partial class LocalServerService
{
    /// <summary>The ad box waiting to be claimed. No request fills it yet.</summary>
    public AdGachaboxEntry? adsGacahbox;

    public void OpenGachaBox(ShopItemData? shopItem, string id)
    {
        if (shopItem is not null && !CanAfford(shopItem.Currency, shopItem.IntPrice))
        {
            clientService.RaiseReplyOpenGachaBoxEvent(GachaboxResult.NotEnoughMoney, null);
            return;
        }

        if (DrawCards(id) is not { } cards)
        {
            clientService.RaiseReplyOpenGachaBoxEvent(GachaboxResult.InvalidItemID, null);
            return;
        }

        if (shopItem is not null)
            Spend(shopItem.Currency, shopItem.IntPrice);

        Commit(player, inventory, state);
        clientService.RaiseReplyOpenGachaBoxEvent(GachaboxResult.Success, new() { rarityGachaBoxID = id, rewards = cards });
        clientService.RaiseReplyModifyMoneyEvent(ModifyResult.Success);
    }

    public void AddByNewGachaBoxConfig(NewGachaBoxConfig config)
    {
        var result = CanAddPrize(config.ItemRef) ? ModifyResult.Success : ModifyResult.Fail;
        if (result == ModifyResult.Success)
        {
            AddPrize(config.ItemRef, config.Count);
            Commit(player, inventory);
        }

        if (config.ItemRef.ItemType == ItemType.Currency)
            clientService.RaiseReplyModifyMoneyEvent(result);
        else if (config.ItemRef.ItemType == ItemType.Equipment)
            clientService.RaiseReplyModifyEquipmentEvent(result);
    }

    public void GetFreeGachaboxCountdown(GachaboxType gachaboxType) =>
        clientService.RaiseReplyGetFreeGachaboxCountdownEvent(
            GachaboxResult.Success, new() { FreeType = gachaboxType, HasCountdown = true });

    public void ClaimAdsGachaboxReward()
    {
        if (adsGacahbox is { IsNeedShowAd: false } entry)
            LocalAddViewAdFreeGachabox(entry);
    }

    public void FetchFreeGachaBox()
    {
        player.FreeGachaBoxDate = TimeUtility.Now();
        player.FreeGachaBoxIndex = Math.Max(1, player.FreeGachaBoxIndex) + 1;
        Commit(player);
        clientService.RaiseReplyFetchFreeGachaBoxEvent(ModifyResult.Success);
    }

    public void FetchDayBattleGachaBox()
    {
        player.DayBattleGachaBoxInde = Math.Max(1, player.DayBattleGachaBoxInde) + 1;
        player.DayWinCount = 0;
        Commit(player);
        clientService.RaiseReplyFetchDayBattleGachaBoxEvent(ModifyResult.Success);
    }

    /// <summary>The six o'clock refresh. The lobby decides when it is due; every call refreshes.</summary>
    public void RefreshGachaBox()
    {
        var refresh = TimeUtility.FreshGachBoxDateTime();
        player.NextRefreshGachaBoxTime = refresh.AddDays(1);
        player.FreeGachaBoxDate = refresh;
        player.FreeGachaBoxIndex = 1;
        player.DayBattleGachaBoxInde = 1;
        player.DayWinCount = 0;
        player.LuckyPlateDate = refresh;
        if (player.DayRewardDay >= Config.MaxDailyRewardDays)
            player.DayRewardDay = 0;

        Commit(player);
        clientService.RaiseReplyRefreshGachaBoxEvent();
    }

    public void AddBattleGachaBox(int index, string id, DateTime date)
    {
        state.AddBattleGachaBox(index, id, date);
        Commit(state);
    }

    /// <summary>Empties a slot and answers with the box to open; an empty slot is not answered.</summary>
    public void DelBattleGachaBox(int index)
    {
        if (!state.BattleGachaBoxItems.TryGetValue(index, out var slot) || gameData.GetBattleGachaBox(slot.ItemID) is not { } box)
        {
            logger.Warn("Invalid index key {0}", index);
            return;
        }

        state.DelBattleGachaBox(index);
        Commit(state);
        clientService.RaiseReplyDelBattleGachaBoxEvent(box.gachaBoxID);
    }

    /// <summary>The ids of a box's cards in draw order; null if the box or a drawn card has no row.</summary>
    List<string>? DrawCards(string id)
    {
        if (gameData.GetGachaBoxRarityItemData(id) is not { } box)
            return null;

        List<string> cards = [];
        while (cards.Count < box.rewardNum)
        {
            if (RandomGachaRaity(box.rewardItems) is not { } card)
                return null;

            cards.Add(card.ItemID);
        }

        return cards;
    }

    NewGachaBoxConfig? RandomGachaRaity(List<RewardItem> cards) =>
        random.PickWeighted(cards, card => card.Weight) is { } drawn ? gameData.GetGachaBoxItemData(drawn.gachaBoxId) : null;

    void LocalAddViewAdFreeGachabox(AdGachaboxEntry entry)
    {
        var target = inventory.GachaboxTargetRewardItem;
        bool grantsTarget = entry.ItemType == ItemType.SpecialItem
            && gameData.GetSpecialItemData(entry.ItemID)?.ItemCategory == SpecialItemData.Category.LastAvatar;
        GachaboxReplyMessage reply = grantsTarget
            ? new() { ItemType = target.ItemType, ItemID = target.ItemID, Amount = 1 }
            : new() { ItemType = entry.ItemType, ItemID = entry.ItemID, Amount = entry.Amount };

        adsGacahbox = null;
        AddItem(entry.ItemType, entry.ItemID, entry.Amount);
        objectiveManager.PostEvent(KPIType.GacahboxAmount, 1);
        Commit(inventory, player, state);
        clientService.RaiseReplyClaimAdsGachaboxRewardEvent(GachaboxResult.Success, reply);
    }
}
