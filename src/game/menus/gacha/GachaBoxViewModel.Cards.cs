namespace Vorlane.Tovalin;

// The server only charges and draws. Each card is credited from here, once: when it is revealed, or when the player leaves.
public sealed partial class GachaBoxViewModel
{
    const string DiamondCardID = "0";
    const string GoldCardID = "1";
    const int GoldPerUnit = 500;
    const int gachaBoxPrice = 10;

    readonly List<GachaBoxItemModel> drawnCards = [];
    readonly List<GachaBoxItemModel> uncreditedCards = [];
    readonly Queue<Order> unansweredOrders = [];
    Order? lastOrder;

    /// <summary>Offers the last box again for gold. No screen has a button for it.</summary>
    public ICommand BuyGachaBox => field ??= new RelayCommand(() => Ask(TranslationID.Box, TranslationID.BuyAndOpen, BuyAgain));

    static void Ask(int messageId, int yesId, Action? yes) => Boxes?.Open(ScreenPanelsContainer.GachaBoxMessageBox, new()
    {
        messageText = Localization.Text(messageId),
        yesText = Localization.Text(yesId),
        resultCallback = answer =>
        {
            Boxes?.ClosePending(ScreenPanelsContainer.GachaBoxMessageBox);
            if (answer == MessageBoxResult.Yes)
                yes?.Invoke();
        },
    });

    // The rows "0" and "1" are shared by every box, so the drawn amount goes into a copy.
    static NewGachaBoxConfig? DrawMoney(NewGachaBoxRarityConfig box)
    {
        bool diamonds = box.CurrencyType == CurrencyType.Diamond;
        return GameDataSet.Instance.GetGachaBoxItemData(diamonds ? DiamondCardID : GoldCardID) is { } row
            ? row with { Count = box.Amount.RangeValue2Int() * (diamonds ? 1 : GoldPerUnit) }
            : null;
    }

    void BuyAgain()
    {
        if (PlayerCharacter.Instance.Gold < gachaBoxPrice)
            Ask(TranslationID.NoEnough_Gold, TranslationID.GoToBuy, null);
        else if (lastOrder is not null)
            OpenGachaBox(new ShopItemData { Currency = CurrencyType.Gold, DefaultPrice = gachaBoxPrice }, lastOrder.GachaBoxID);
    }

    void Request(Order order)
    {
        unansweredOrders.Enqueue(lastOrder = order);
        CallLater(0.1f, () => Server.OpenGachaBox(order.Price, order.GachaBoxID));
    }

    void OnCardsDrawn(GachaboxResult result, GachaReplyMessage? message)
    {
        unansweredOrders.TryDequeue(out _);
        if (result == GachaboxResult.NotEnoughMoney)
            Toast(TranslationID.NoEnough_Gold);
        if (result != GachaboxResult.Success || message is null
            || GameDataSet.Instance.GetGachaBoxRarityItemData(message.rarityGachaBoxID) is not { } box)
            return;

        NewGachaBoxConfig?[] rows = [DrawMoney(box), .. message.rewards.Select(GameDataSet.Instance.GetGachaBoxItemData)];
        CurrentPanelState = GachaPanelState.GachaBoxAnim;
        drawnCards.Clear();
        drawnCards.AddRange(rows.OfType<NewGachaBoxConfig>().Select(row => new GachaBoxItemModel(row, OnCardFlipped)));
        uncreditedCards.AddRange(drawnCards);
        RewardCount = drawnCards.Count;
        foreach (var (place, cell) in childParent.GetComponentsInChildren<DataContext>(includeInactive: true).Index())
            cell.Source = drawnCards.ElementAtOrDefault(place);
        drawnCards.ForEach(card => card.ShowTrigger.SetTrigger());

        // The player may have left before the answer came.
        if (Screens?.GetPeekStateName() != ScreenPanelsContainer.GachaBoxMenu)
            CreditTheRest();
    }

    void Credit(GachaBoxItemModel card)
    {
        if (uncreditedCards.Remove(card))
            LocalServerService.Instance.AddByNewGachaBoxConfig(card.NestData);
    }

    void CreditTheRest()
    {
        while (uncreditedCards is [var card, ..])
            Credit(card);
    }

    // The request queue is dropped at quit, and a box that has left its slot exists only as its order.
    void OnQuitting()
    {
        foreach (var order in unansweredOrders.ToArray())
            LocalServerService.Instance.OpenGachaBox(order.Price, order.GachaBoxID);
        CreditTheRest();
    }

    sealed record Order(ShopItemData? Price, string GachaBoxID);
}
