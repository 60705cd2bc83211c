/*
 * Lists the offers that pay for watching a video, and adds a second box that only dims the screen
 * and spins. The mask has no source or model of its own, so whoever opens it must also close it.
 */
using Model = Vorlane.Tovalin.AdvertisementViewModel;
using Offer = Vorlane.Tovalin.AdvertisementItemModel;

namespace Vorlane.Tovalin.Content;

/// <summary>The rewards for watching a video, and the mask that covers the game until the video answers.</summary>
public static class OffersBox
{
    public static void AddTo(ShellFrame frame)
    {
        frame.Model(new Model());
        frame.Box(Kit.Box(MainMenuStateName.AdvertisementMessageBox, Model.BindingName, "Offers_Title",
            nameof(Model.CloseCommand), 552,
            Gifts.Banner(Icons.Ad, "Offers_Hint"),
            Gifts.List(nameof(Model.Offers), Row, "Offers_Empty", top: 138)));
        frame.Box(Kit.Screen(MainMenuStateName.MaskMessageBox, source: null, Kit.Dimmer(), Kit.Spinner(110)));
    }

    /// <summary>
    /// Three actions share one corner, each with its own flag, so the model should have no more
    /// than one of CanViewAd, IsCountDown and IsFinished true at a time.
    /// </summary>
    static SceneObject Row() => Gifts.Offer(
        Bound(Data(nameof(AdvertisementItem.ItemIcon))), BoundKey(Data(nameof(AdvertisementItem.Description))),
        nameof(Offer.RewardAmount),
        Kit.PriceButton(Tone.Green, Icons.Video, "Offers_Watch", 224, 78).Named("Watch")
            .OnTap(nameof(Offer.ClaimCommand)).ShownWhen(nameof(Offer.CanViewAd)),
        Kit.Countdown(nameof(Offer.CountDownFormat), 224).ShownWhen(nameof(Offer.IsCountDown)),
        Gifts.Notice("SignIn_Tomorrow", 224).ShownWhen(nameof(Offer.IsFinished)))
        .With(
            Kit.Tag(Tone.Blue, Bound(nameof(Offer.ViewsLeft)).In("Offers_Left")).At(Anchor.BottomLeft, 10, 12, 172, 36)
                .ShownWhen(Data(nameof(AdvertisementItem.EnableDailyCount))),
            Gifts.Flight($"{nameof(Offer.RewardItemModel)}.").At(Anchor.Left, 96, 0))
        .NamedBy(Data(nameof(AdvertisementItem.ItemID)));

    /// <summary>
    /// Fixed facts of an offer lie one object deeper than its changing state: ItemIcon becomes the
    /// path "NestData.ItemIcon".
    /// </summary>
    static string Data(string property) => $"{nameof(Offer.NestData)}.{property}";
}
