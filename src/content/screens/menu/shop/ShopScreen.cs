/*
 * Builds the shop tab as one scrolling column and adds the shop box that its top button leads to.
 * Boxes and equipment come from two lists of the same item model, so they share the card, the
 * price button and the command, and differ in picture and grid.
 */
using Model = Vorlane.Tovalin.ShopMenuViewModel;
using Offer = Vorlane.Tovalin.ShopGachaBoxItemModel;

namespace Vorlane.Tovalin.Content;

/// <summary>The shop tab: the way to the shop box, then the boxes, then every piece of equipment.</summary>
public static class ShopScreen
{
    public static void AddTo(ShellFrame frame)
    {
        frame.Model(new Model());
        frame.Screen(Kit.Screen(ScreenPanelsContainer.ShopMenu, Model.BindingName,
            Kit.Scroll(Kit.Column(8,
                Counter(),
                Heading("Shop_Boxes", "Gold"),
                Shelf(nameof(Model.SessionItemModels), Box, columns: 4, new(164, 268)),
                Heading("Gear", "Blue"),
                Shelf(nameof(Model.EquipmentItemModels), Equipment, columns: 3, new(222, 290))).Named("Shelves"))
                .Fill(0, Kit.BarHeight, 0, Kit.BarHeight).SlidesIn(0, -40)));
        ShopBox.AddTo(frame);
    }

    /// <summary>
    /// The button reads PlayerViewModel because the command that opens the shop lives there, not on
    /// this screen's view model.
    /// </summary>
    static SceneObject Counter() => Kit.Group("Counter",
        Kit.Panel(Tone.Purple).Fill(0, 22, 0, 0),
        Kit.Icon("ShopOwner", 210).At(Anchor.BottomLeft, 14, 10),
        Kit.Icon("Gold_3", 110).At(Anchor.BottomRight, -8, 58),
        Kit.Icon("Diamonds_2", 104).At(Anchor.BottomRight, -44, 10),
        Kit.Sparkle(44).At(Anchor.Right, -110, 6),
        Kit.Label("Shop_Greeting", 30).At(Anchor.Top, 46, -38, 330, 80),
        Kit.Button(Tone.Gold, "Shop_TopUp", 280, 76).At(Anchor.Bottom, 46, 24).Shines()
            .Reads(PlayerViewModel.BindingName).OnTap(nameof(PlayerViewModel.OpenShopCommand)))
        .Sized(684, 222);

    static SceneObject Heading(string text, string colour) =>
        Kit.Group("Heading", Kit.Ribbon(text, colour).Scaled(0.72f).At(0, -6)).Sized(684, 104);

    /// <summary>
    /// The height starts at one row, and the fitter then grows it with the items so that the column
    /// can stack the shelves. Both grids match the headings' 684: 4 × 164 + 3 × 9 = 683 and 3 × 222
    /// + 2 × 9 = 684.
    /// </summary>
    static SceneObject Shelf(string path, Func<SceneObject> offer, int columns, Vector2 cell) =>
        Kit.Grid(columns, cell, 9, new ContentSizeFitter { FitHeight = true }).Sized(690, cell.Y).Repeats(path, offer);

    static SceneObject Box() => Card(
        Kit.Glow(190).At(0, 8),
        Kit.Icon(Bound(nameof(Offer.Icon)), 140).At(0, 10),
        Kit.Label(BoundKey(nameof(Offer.Name)), 23).Along(Anchor.Top, 60, 8, 10),
        Price(Tone.Green, 144));

    static SceneObject Equipment() => Card(
        Kit.ItemCard(Bound(nameof(Offer.FrameIcon), "Frame_{0}"), Bound(nameof(Offer.Icon)), Plain("×1"), 128).At(0, 14),
        Kit.Label(BoundKey(nameof(Offer.Name)), 23).OnOneLine().Along(Anchor.Top, 42, 8, 10),
        Price(Tone.Gold, 196));

    /// <summary>
    /// The card and its price button run the same command, so a tap on either opens the offer.
    /// </summary>
    static SceneObject Card(params ReadOnlySpan<ScenePart> parts) =>
        Kit.Card(Tone.Panel, parts).OnTap(nameof(Offer.OpenGachaBoxCommand)).NamedBy(nameof(Offer.ItemID));

    /// <summary>
    /// Icon and amount are both bound, so an offer can be priced in another currency without a
    /// change here.
    /// </summary>
    static SceneObject Price(Tone tone, float width) =>
        Kit.PriceButton(tone, Bound(nameof(Offer.PriceIcon)), Bound(nameof(Offer.Price), Thousands), width, 62)
            .At(Anchor.Bottom, 0, 16)
            .OnTap(nameof(Offer.OpenGachaBoxCommand));
}
