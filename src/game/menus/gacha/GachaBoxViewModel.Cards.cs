namespace Vorlane.Tovalin;

// The server has granted every card by the time it answers, so the table only shows them: a card's turn pays nothing.
// The top bar, though, would show the box's money before its card is turned, so it is withheld from the bar until the
// card's coins land there or the cards leave the table, whichever comes first.
public sealed partial class GachaBoxViewModel
{
    const string DiamondCardID = "0";
    const string GoldCardID = "1";
    const int gachaBoxPrice = 10;

    readonly List<GachaBoxItemModel> drawnCards = [];

    /// <summary>The cards on the table whose money the top bar does not show yet.</summary>
    readonly List<GachaBoxItemModel> withheld = [];

    string? lastGachaBoxID;
    bool onTable;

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

    // The rows "0" and "1" are shared by every box, so the amount that the server drew goes into a copy.
    static NewGachaBoxConfig? MoneyCard(NewGachaBoxRarityConfig box, GachaReplyMessage message) =>
        GameDataSet.Instance.GetGachaBoxItemData(box.CurrencyType == CurrencyType.Diamond ? DiamondCardID : GoldCardID) is { } row
            ? row with { Count = message.currencyCount }
            : null;

    void BuyAgain()
    {
        if (PlayerCharacter.Instance.Gold < gachaBoxPrice)
            Ask(TranslationID.NoEnough_Gold, TranslationID.GoToBuy, null);
        else if (lastGachaBoxID is not null)
            OpenGachaBox(new ShopItemData { Currency = CurrencyType.Gold, DefaultPrice = gachaBoxPrice }, lastGachaBoxID);
    }

    void Request(ShopItemData? price, string gachaBoxID) => CallLater(0.1f, () => Server.OpenGachaBox(price, gachaBoxID));

    void OnCardsDrawn(GachaboxResult result, GachaReplyMessage? message)
    {
        if (result == GachaboxResult.NotEnoughMoney)
            Toast(TranslationID.NoEnough_Gold);
        if (result != GachaboxResult.Success || message is null
            || GameDataSet.Instance.GetGachaBoxRarityItemData(message.rarityGachaBoxID) is not { } box)
            return;

        var rewards = message.rewards.Select(GameDataSet.Instance.GetGachaBoxItemData);
        NewGachaBoxConfig?[] rows = [MoneyCard(box, message), .. rewards];
        CurrentPanelState = GachaPanelState.GachaBoxAnim;
        ShowAllMoney();
        drawnCards.Clear();
        drawnCards.AddRange(rows.OfType<NewGachaBoxConfig>().Select(row => new GachaBoxItemModel(row, OnCardFlipped, ShowMoney)));
        if (onTable)
            Withhold();
        RewardCount = drawnCards.Count;
        foreach (var (place, cell) in childParent.GetComponentsInChildren<DataContext>(includeInactive: true).Index())
            cell.Source = drawnCards.ElementAtOrDefault(place);
        drawnCards.ForEach(card => card.ShowTrigger.SetTrigger());
    }

    void Withhold()
    {
        foreach (var card in drawnCards)
        {
            if (card.Money is not var (currency, amount))
                continue;

            withheld.Add(card);
            MainMenuViewModel.Instance?.Withhold(currency, amount);
        }
    }

    void ShowMoney(GachaBoxItemModel card)
    {
        if (withheld.Remove(card) && card.Money is var (currency, amount))
            MainMenuViewModel.Instance?.Release(currency, amount);
    }

    void ShowAllMoney()
    {
        foreach (var card in withheld.ToList())
            ShowMoney(card);
    }
}
