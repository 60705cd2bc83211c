/*
 * Builds the shop box on ShopViewModel: balances, a grid of offers, two special cards and a note.
 * Cards in the grid are bound to their own item, so their paths are short, and they receive their
 * details once the item's type is known. The two special cards stay bound to the box's view model
 * and reach their offer through path prefixes. Small builders such as Content and Price therefore
 * take a path or prefix and serve both sorts of card.
 */
using Model = Vorlane.Tovalin.ShopViewModel;

namespace Vorlane.Tovalin.Content;

/// <summary>The box of gold, diamonds and packages. It says that its real-money prices are never charged.</summary>
public static class ShopBox
{
    /// <summary>
    /// Serves both as the prefix of the offer's paths and as the name of its card.
    /// </summary>
    const string NoAds = nameof(Model.RemoveAdsIteModel);
    const string FreeDiamonds = nameof(Model.FreeDiamondItemModel);
    /// <summary>
    /// Countdown and reward lie under this longer path, while icon, title and BuyCommand lie
    /// directly on FreeDiamonds.
    /// </summary>
    const string Ad = $"{FreeDiamonds}.{nameof(ShopAdsItemModel.Offer)}";

    public static void AddTo(ShellFrame frame)
    {
        frame.Model(new Model());
        frame.Box(Kit.Box(MainMenuStateName.ShopMessagebox, Model.BindingName, "Shop_Treasury", nameof(Model.CloseCommand), 1030,
            Balances().Along(Anchor.Top, 52, -4),
            Kit.GridList(nameof(Model.ShopItemList), Offer, nameof(TranslationID.Store_NotReady), 3, new(186, 236), 9)
                .Fill(-14, 52, -14, 222),
            Kit.Row(9, RemoveAds(), Video()).Along(Anchor.Bottom, 170, 58),
            Kit.Note("Shop_NothingCharged", 22).Along(Anchor.Bottom, 64, -14, 60)));
    }

    /// <summary>
    /// The balances belong to MainMenuViewModel, so the row reads that instead of the box's own
    /// view model.
    /// </summary>
    static SceneObject Balances() => Kit.Row(40,
        Kit.Counter(Icons.Gold, nameof(MainMenuViewModel.Gold), width: 220),
        Kit.Counter(Icons.Diamond, nameof(MainMenuViewModel.Diamond), width: 220)).Reads(MainMenuViewModel.BindingName);

    // Packs and packages share the list but not their properties, so each card is given the details of its own kind.
    static SceneObject Offer()
    {
        // Created empty and placed before the price, so that whatever is added later still lies
        // beneath the button.
        var details = Kit.Group("Details");
        return Kit.Card(
            Kit.Glow(190, Color.White.WithAlpha(0.3f)).At(0, 12),
            Kit.Icon(Bound(nameof(ShopItemModel.IconName)), 124).At(0, 14).Keep(out var picture),
            Kit.Label(Bound(nameof(ShopItemModel.ItemName)), 23).OnOneLine().Along(Anchor.Top, 40, 8, 8),
            details,
            Price(Tone.Gold, nameof(ShopItemModel.PaymentFormat), 166).OnTap(nameof(ShopItemModel.BuyCommand))
                .Sounding(AudioName.FlyGold))
            .NamedBy(nameof(ShopItemModel.ShopItemID))
            .OnValue<ItemType>(nameof(ShopItemModel.ItemType), kind =>
            {
                // The type arrives by binding, after the card is built. The "or" belongs to the
                // pattern, so the test for emptiness guards both kinds, and a repeated value adds
                // no second set. Other kinds leave the group empty.
                if (!details.Any() && kind is ItemType.Package or ItemType.Currency)
                    details.Add(kind == ItemType.Package ? Contents(picture) : Bonus());
            });
    }

    static SceneObject Bonus() => Kit.Tag(Tone.Red, Bound(nameof(ShopCurrencyItemModel.ExtraAmount), "+{0:N0}"))
        .At(Anchor.Right, -8, -22, 112, 36).ShownWhen(nameof(ShopCurrencyItemModel.IsExtra));

    /// <summary>
    /// Shrinks the picture from 124 to about 87 and lifts it to make room for the list. The inset
    /// of 78 keeps the list above the price button, whose top is at 14 + 60 = 74.
    /// </summary>
    static SceneObject Contents(SceneObject picture)
    {
        picture.Scaled(0.7f).At(0, 40);
        // The lambda is needed because a method with an optional parameter does not convert to a
        // Func without parameters.
        return Kit.Column(2).Aligned(Anchor.Bottom).Fill(0, 0, 0, 78)
            .Repeats(nameof(GamePackageItemModel.RewardList), () => Content());
    }

    /// <param name="reward">The path to a <see cref="RewardItemModel"/> and a dot, unless that is the view model.</param>
    static SceneObject Content(string reward = "") => Kit.Pill(Kit.Amount(
        Bound(reward + nameof(RewardItemModel.IconName)), Bound(reward + nameof(RewardItemModel.Count), Thousands), 20).Fill())
        .Sized(132, 28);

    /// <summary>
    /// Buying runs the box's RemoveAdsCommand, not the item's BuyCommand. IsOwnPackage swaps the
    /// price for the notice.
    /// </summary>
    static SceneObject RemoveAds() => Special(NoAds, Tone.Purple, nameof(ShopItemModel.ItemName),
        Kit.Row(4).Repeats($"{NoAds}.{nameof(GamePackageItemModel.RewardList)}", () => Content()),
        Price(Tone.Gold, $"{NoAds}.{nameof(ShopItemModel.PaymentFormat)}", 256).OnTap(nameof(Model.RemoveAdsCommand))
            .HiddenWhen($"{NoAds}.{nameof(GamePackageItemModel.IsOwnPackage)}"),
        Notice(Icons.Tick, "Owned").ShownWhen($"{NoAds}.{nameof(GamePackageItemModel.IsOwnPackage)}"));

    /// <summary>
    /// While IsCountDown holds, the remaining time replaces the button, so the offer cannot be
    /// tapped. The prefix given to Content has to end with a dot.
    /// </summary>
    static SceneObject Video() => Special(FreeDiamonds, Tone.Blue, nameof(ShopItemModel.PaymentFormat),
        Content($"{Ad}.{nameof(AdvertisementItemModel.RewardItemModel)}."),
        Kit.PriceButton(Tone.Green, Icons.Video, "Free", 256, 60).At(Anchor.Bottom, 0, 14).Named("Buy")
            .OnTap($"{FreeDiamonds}.{nameof(ShopItemModel.BuyCommand)}")
            .HiddenWhen($"{Ad}.{nameof(AdvertisementItemModel.IsCountDown)}"),
        Notice(Icons.Clock, Bound($"{Ad}.{nameof(AdvertisementItemModel.CountDownFormat)}"))
            .ShownWhen($"{Ad}.{nameof(AdvertisementItemModel.IsCountDown)}"));

    /// <summary>
    /// Centred at 18 + 26 = 44 above the card's bottom, as are the buttons it replaces (14 + 30).
    /// </summary>
    static SceneObject Notice(string icon, Source text) =>
        Kit.Pill(Kit.Amount(icon, text, 26).Fill()).At(Anchor.Bottom, 0, 18, 256, 52);

    /// <summary>
    /// The prefix is applied here to icon and title alone; contents and parts must bring full
    /// paths. Two cards of 284 and a gap of 9 make 577, about the grid's 3 × 186 + 2 × 9 = 576.
    /// </summary>
    static SceneObject Special(
        string offer, Tone tone, string title, SceneObject contents, params ReadOnlySpan<ScenePart> parts) => Kit.Card(tone,
        Kit.Icon(Bound($"{offer}.{nameof(ShopItemModel.IconName)}"), 80).At(Anchor.TopLeft, 10, -10),
        Kit.Label(Bound($"{offer}.{title}"), 26).OnOneLine().At(Anchor.TopRight, -10, -10, 182, 40),
        contents.At(Anchor.TopRight, -35, -54, 132, 28))
        .Sized(284, 170).Named(offer).With(parts);

    /// <summary>
    /// Has no command yet: each caller adds its own, since the item and the box supply different
    /// ones.
    /// </summary>
    static SceneObject Price(Tone tone, string path, float width) =>
        Kit.ButtonOf(tone, width, 60, Kit.Label(Bound(path), 27).OnOneLine().Fill().WithInlineIcons()).At(Anchor.Bottom, 0, 14)
            .Named("Buy");
}
