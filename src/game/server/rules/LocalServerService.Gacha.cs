namespace Vorlane.Tovalin;

// A box is paid for, drawn and granted in one save, so that no end of the game can come between the three; the opening
// screen only shows the cards. Cool-downs are the screens' to check.
public sealed partial class LocalServerService
{
    const string DiamondCardID = "0";
    const string GoldCardID = "1";
    const int GoldPerUnit = 500;

    /// <summary>The ad box waiting to be claimed. No request fills it yet.</summary>
    public AdGachaboxEntry? adsGacahbox;

    public void OpenGachaBox(ShopItemData? shopItem, string id)
    {
        if (PayAndOpen(shopItem, id) is not { } opened)
            return;

        Commit(player, inventory, state);
        ReplyOpened(opened);
    }

    /// <summary>
    /// Takes a won box out of its slot and opens it, with the price if one is given, in one save: a slot is never emptied
    /// without its box being granted. Answers as emptying the slot and opening the box would, in that order.
    /// </summary>
    public void OpenBattleGachaBox(int index, ShopItemData? shopItem)
    {
        if (!state.BattleGachaBoxItems.TryGetValue(index, out var slot) || gameData.GetBattleGachaBox(slot.ItemID) is not { } box)
        {
            logger.Warn("Invalid index key {0}", index);
            return;
        }

        if (PayAndOpen(shopItem, box.gachaBoxID) is not { } opened)
            return;

        state.DelBattleGachaBox(index);
        Commit(player, inventory, state);
        clientService.RaiseReplyDelBattleGachaBoxEvent(box.gachaBoxID);
        ReplyOpened(opened);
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

    /// <summary>Takes the free box and opens it in the same save; the answer of the opening follows that of the fetch.</summary>
    public void FetchFreeGachaBox()
    {
        var box = gameData.GetFreeGachaBox(Math.Max(1, player.FreeGachaBoxIndex));
        player.FreeGachaBoxDate = TimeUtility.Now();
        player.FreeGachaBoxIndex = Math.Max(1, player.FreeGachaBoxIndex) + 1;
        OpenTaken(box?.gachaBoxID, () => clientService.RaiseReplyFetchFreeGachaBoxEvent(ModifyResult.Success));
    }

    /// <summary>Takes the day's battle box and opens it in the same save, as <see cref="FetchFreeGachaBox"/> does.</summary>
    public void FetchDayBattleGachaBox()
    {
        var box = gameData.GetDayBattleMissionGachaBox(Math.Max(1, player.DayBattleGachaBoxInde));
        player.DayBattleGachaBoxInde = Math.Max(1, player.DayBattleGachaBoxInde) + 1;
        player.DayWinCount = 0;
        OpenTaken(box?.gachaBoxID, () => clientService.RaiseReplyFetchDayBattleGachaBoxEvent(ModifyResult.Success));
    }

    /// <summary>The six o'clock refresh. The lobby decides when it is due; every call refreshes.</summary>
    public void RefreshGachaBox()
    {
        var refresh = TimeUtility.FreshGachBoxDateTime();
        player.NextRefreshGachaBoxTime = TimeUtility.DayAfter(refresh);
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

    /// <summary>
    /// Draws a box's money and cards and grants them all, without saving; null, with no change, if the box or a drawn card
    /// has no row.
    /// </summary>
    GachaReplyMessage? OpenBox(string id)
    {
        if (gameData.GetGachaBoxRarityItemData(id) is not { } box)
            return null;

        List<NewGachaBoxConfig> cards = [];
        while (cards.Count < box.rewardNum)
        {
            if (RandomGachaRaity(box.rewardItems) is not { } card)
                return null;

            cards.Add(card);
        }

        // The money rows are shared by every box, so the drawn amount goes into a copy.
        bool diamonds = box.CurrencyType == CurrencyType.Diamond;
        int money = box.Amount.RangeValue2Int() * (diamonds ? 1 : GoldPerUnit);
        var moneyCard = gameData.GetGachaBoxItemData(diamonds ? DiamondCardID : GoldCardID) is { } row
            ? row with { Count = money }
            : null;
        foreach (var card in cards.Prepend(moneyCard).OfType<NewGachaBoxConfig>().Where(card => CanAddPrize(card.ItemRef)))
            AddPrize(card.ItemRef, card.Count);

        return new() { rarityGachaBoxID = id, rewards = [.. cards.Select(card => card.ItemID)], currencyCount = money };
    }

    /// <summary>
    /// Charges the price, if one is given, and opens the box, without saving; a refusal changes nothing and is answered here.
    /// </summary>
    GachaReplyMessage? PayAndOpen(ShopItemData? shopItem, string id)
    {
        if (shopItem is not null && !CanAfford(shopItem.Currency, shopItem.IntPrice))
        {
            clientService.RaiseReplyOpenGachaBoxEvent(GachaboxResult.NotEnoughMoney, null);
            return null;
        }

        if (OpenBox(id) is not { } opened)
        {
            clientService.RaiseReplyOpenGachaBoxEvent(GachaboxResult.InvalidItemID, null);
            return null;
        }

        if (shopItem is not null)
            Spend(shopItem.Currency, shopItem.IntPrice);

        return opened;
    }

    /// <summary>
    /// Opens a box that the player has just taken, in the save that takes it, and answers the taking before the opening.
    /// </summary>
    void OpenTaken(string? gachaBoxID, Action replyTaken)
    {
        var opened = gachaBoxID is null ? null : OpenBox(gachaBoxID);
        if (opened is null)
            Commit(player);
        else
            Commit(player, inventory, state);

        replyTaken();
        if (gachaBoxID is not null)
            ReplyOpened(opened);
    }

    void ReplyOpened(GachaReplyMessage? opened)
    {
        clientService.RaiseReplyOpenGachaBoxEvent(opened is null ? GachaboxResult.InvalidItemID : GachaboxResult.Success, opened);
        if (opened is not null)
            clientService.RaiseReplyModifyMoneyEvent(ModifyResult.Success);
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
