namespace Vorlane.Tovalin;

public sealed partial class ArenaMenuViewModel
{
    /// <summary>The key of a box that was won while every slot was taken.</summary>
    const int OverflowKey = GlobalStaticVariable.MaxBattleGachaBox;

    readonly List<BattleGachaBoxItemModel> slots = [];

    /// <summary>The box that is being offered or opened.</summary>
    public BattleGachaBox? CurBattleGachaBox { get; set; }

    /// <summary>Its slot; none for a box that is in no slot.</summary>
    public BattleGachaBoxItem? CurBattleGachaBoxItem { get; set; }

    static ObservableDictionary<int, BattleGachaBoxItem> WonBoxes => GameStateManager.Instance.StateMsg.BattleGachaBoxItems;

    bool IsOverflowOffer => CurBattleGachaBoxItem?.Index == OverflowKey;

    public void FetchBattleGachaBoxRightNow(int index) => slots[index].FetchRightNow();

    /// <summary>Puts a random box into the lowest free slot, or offers it when there is none.</summary>
    public void AddBattleGachaBox()
    {
        int free = Enumerable.Range(0, slots.Count).FirstOrDefault(key => !WonBoxes.ContainsKey(key), -1);
        if (free < 0)
            OpenBattleGachaBoxMessageBox(null, -1);
        else if (Tables.GetRandomBattleGachaBox() is { } box)
            LocalServerService.Instance.AddBattleGachaBox(free, box.itemID, TimeUtility.BattleGachaBoxInitDate());
    }

    /// <summary>Offers to open a box at once, for diamonds or for a video.</summary>
    /// <param name="data">None offers a random box.</param>
    /// <param name="currency">The price in diamonds; a negative one means the box's full price.</param>
    public void OpenBattleGachaBoxMessageBox(BattleGachaBoxItem? data, int currency)
    {
        if ((data is null ? Tables.GetRandomBattleGachaBox() : Tables.GetBattleGachaBox(data.ItemID)) is not { } box
            || SelectedMessageModel.Instance is not { } question)
            return;

        (CurBattleGachaBox, CurBattleGachaBoxItem) = (box, data);
        int price = currency < 0 ? box.diamond : currency;
        bool withAd = box.supportAd && TovalinUtility.ADOpenable(AdCategory.BattleGachaBox);
        string cost = $"{Localization.Text(TranslationID.Cost)}{string.Format(GlobalStaticVariable.YellowFormat, price)} "
            + Localization.Text(GlobalStaticVariable.Diamond);
        question.Show(
            Localization.Text(IsOverflowOffer ? TranslationID.OpenStoreBox : TranslationID.OpenRightNow),
            yesText: withAd ? Localization.Text(TranslationID.OpenBoxRightNow) : cost,
            noText: withAd ? cost : Localization.Text(TranslationID.No),
            withAd,
            (answer, _) => OnOfferAnswered(answer, withAd, price));
        question.IsVideoOnYes = withAd;
    }

    /// <summary>
    /// Takes a box out of its slot and over to the opening screen. The server empties the slot, charges and grants the box
    /// in one call, so that the game cannot end with the slot empty and the box unopened.
    /// </summary>
    internal void OpenBattleBox(BattleGachaBox box, BattleGachaBoxItem? slot, ShopItemData? price = null)
    {
        (CurBattleGachaBox, CurBattleGachaBoxItem) = (box, slot);
        GachaBoxViewModel.Instance?.ShowGachaBox(box.gachaBoxID);
        if (slot is not null)
            LocalServerService.Instance.OpenBattleGachaBox(slot.Index, price);
        else
            LocalServerService.Instance.OpenGachaBox(price, box.gachaBoxID);
    }

    internal void OpenBattleBoxForVideo(BattleGachaBox box, BattleGachaBoxItem? slot) =>
        TovalinUtility.ShowRewardedVideo(
            AdCategory.BattleGachaBox, () => OpenBattleBox(box, slot), _ => Toast(TranslationID.AdNoOver_NoOpenBox));

    void SetUpSlots()
    {
        foreach (var (key, view) in battleGachaBoxContainer.Children.Index())
        {
            slots.Add(Own(new BattleGachaBoxItemModel(key, WonBoxes.TryGetValue(key, out var box) ? box : null)));
            view.Require<DataContext>().Source = slots[key];
        }

        Client.ReplyOpenGachaBoxEvent += (result, _) =>
        {
            if (result == GachaboxResult.Success)
                ForgetCurrentBox();
        };
    }

    // By its key, not by the count: a slot may have been emptied since. While the tutorial holds the lobby the box waits.
    void OfferOverflowBox()
    {
        if (WonBoxes.TryGetValue(OverflowKey, out var box) && !IsGuided)
            OpenBattleGachaBoxMessageBox(box, -1);
    }

    void OnOfferAnswered(MessageBoxResult answer, bool withAd, int price)
    {
        if (CurBattleGachaBox is not { } box)
            return;

        if (answer == (withAd ? MessageBoxResult.No : MessageBoxResult.Yes))
            PayAndOpen(box, price);
        else if (!withAd)
            ForgetCurrentBox();
        else if (answer == MessageBoxResult.Yes)
            OpenBattleBoxForVideo(box, CurBattleGachaBoxItem);
        else if (answer == MessageBoxResult.Cancel && IsOverflowOffer)
            LocalServerService.Instance.DelBattleGachaBox(OverflowKey);
    }

    void PayAndOpen(BattleGachaBox box, int price)
    {
        if (Player.Diamond >= price)
        {
            OpenBattleBox(box, CurBattleGachaBoxItem, new ShopItemData { Currency = CurrencyType.Diamond, DefaultPrice = price });
            return;
        }

        Toast(TranslationID.NoEnough_Dimond);
        ForgetCurrentBox();
    }

    void ForgetCurrentBox() => (CurBattleGachaBox, CurBattleGachaBoxItem) = (null, null);
}
