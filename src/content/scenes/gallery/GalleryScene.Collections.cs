/*
 * Builds the gallery pages that show collections: a list of rivals, a carousel of arenas, a prize
 * popup and a grid of sprites. The Pages table calls each page method once while the scene is
 * built, so the sprite tables are read at that moment. The rivals' list alone is bound to the view
 * model and changes while the scene runs. The other pages work from sprite names and fixed
 * captions, and their buttons carry no commands.
 */
namespace Vorlane.Tovalin.Content;

public static partial class GalleryScene
{
    /// <summary>
    /// RivalRow is passed as a method, not called here, so the list can build a row for each rival
    /// that the Add command brings in.
    /// </summary>
    static SceneObject ListsPage() => Sheet(780,
        Kit.Well(Kit.List(nameof(GalleryViewModel.Rivals), RivalRow, Plain("Nobody has come to shoot yet."))).Sized(640, 620),
        Line(80,
            Kit.PriceButton(Tone.Green, Icons.Plus, Plain("Add"), 220, 80).OnTap(nameof(GalleryViewModel.AddRivalCommand)),
            Kit.Button(Tone.Red, Plain("Clear"), 220, 80).OnTap(nameof(GalleryViewModel.ClearRivalsCommand))));

    /// <summary>
    /// The bindings in a row name members of GalleryRival, not of the view model, because each row
    /// reads its own rival.
    /// </summary>
    static SceneObject RivalRow() => Kit.Card(
        Kit.Portrait(nameof(GalleryRival.Head), 80).At(Anchor.Left, 16, 2),
        Kit.Label(Bound(nameof(GalleryRival.Name)), 32).Aligned(Anchor.Left).At(Anchor.Left, 112, 2),
        Kit.Pill(Kit.Amount(Icons.Gold, Bound(nameof(GalleryRival.Gold), Thousands), 28).Fill()).At(Anchor.Right, -18, 2))
        .Sized(604, 112);

    static SceneObject ArenasPage()
    {
        // Cards are 596 wide and the step is 620, which leaves a gap of 24 between neighbours.
        // Change both numbers together. The pager is kept in a local because the arrows and the
        // dots must steer and follow this same object.
        var pager = Kit.Pager(Kit.Group("Arenas", [.. SpriteTables.Of("arenas").spriteList.Select(ArenaCard)]), step: 620);
        return Kit.Group("Page",
            Kit.Backdrop(),
            Kit.Group("Carousel", pager, Kit.PageArrows(pager)).Along(Anchor.Top, 680, -14),
            Kit.PageDots(pager).At(Anchor.Top, 0, -664),
            Kit.Row(10,
                Slot(Tone.Gold, Kit.Icon("Box_Wood", 120).Wiggles(), "Open!"),
                Slot(Tone.Panel, Kit.Icon("Box_Tin", 120), "01:58:20"),
                Slot(Tone.Panel, Kit.Icon("Box_Royal", 120), "3 h"),
                Kit.EmptySlot(Plain("Win a box"))).Along(Anchor.Bottom, 170, 152),
            Kit.Strip(Edge.Bottom, Kit.Row(8,
                Kit.BarTab(Icons.Mail, Plain("Mail")),
                Kit.BarTab(Icons.Bow, Plain("Gear")),
                Kit.BarTab(Icons.Arena, Plain("Arena")).Set<TabLook>(tab => tab.Selected = true),
                Kit.BarTab(Icons.Cup, Plain("Rank")),
                Kit.BarTab(Icons.Shop, Plain("Shop")))));
    }

    /// <summary>
    /// The title is the sprite's name without its first six characters, so "Arena_Meadow" would
    /// read "Meadow". The cut does not check the prefix, so the names in the arenas table must all
    /// begin with "Arena_".
    /// </summary>
    static SceneObject ArenaCard(Sprite picture) => Kit.Panel(
        Kit.Title(Plain(picture.Name["Arena_".Length..]), 38).At(Anchor.Top, 0, -8),
        Kit.Framed(picture.Name, 564, 376).At(Anchor.Top, 0, -68),
        Kit.Amount(Icons.Gold, Plain("100")).At(Anchor.Bottom, -150, 86),
        Kit.Amount(Icons.Cup, Plain("200"), color: Palette.Gold).At(Anchor.Bottom, 150, 86),
        Kit.Button(Tone.Gold, Plain("Play"), 320, 104).At(Anchor.Bottom, 0, -30)).Sized(596, 596);

    static SceneObject Slot(Tone tone, SceneObject box, string caption) =>
        Kit.Card(tone, box.At(0, 20), Kit.Label(Plain(caption), 26).Along(Anchor.Bottom, 40, 10)).Sized(160, 170).Tappable();

    /// <summary>
    /// The rewards pop in at 0.1, 0.2 and 0.3, one after another. The five item cards take 5 × 122
    /// plus four gaps of 6, which is 634 of the row's 640, so a sixth would need narrower cards.
    /// </summary>
    static SceneObject PrizesPage() => Kit.Group("Page",
        Kit.Dimmer(),
        Kit.Rays(640).At(0, 300)
            .With(Kit.Icon(Icons.Trophy, 280).PopsIn().Bobs(), Kit.Sparkle(70).At(-150, 60), Kit.Sparkle(50, 1).At(150, -20)),
        Kit.Panel(Kit.Column(22,
            Line(150,
                Kit.Reward("Gold_3", Plain("+200")).PopsIn(0.1f),
                Kit.Reward("Diamonds_2", Plain("+15")).PopsIn(0.2f),
                Kit.Reward("Box_Gold", Plain("x1")).PopsIn(0.3f)),
            Kit.Row(6,
                Kit.ItemCard("Frame_White", "Icon_Skin_Leather", Plain("x1"), 122),
                Kit.ItemCard("Frame_Blue", "Icon_Bow_River", Plain("x2"), 122),
                Kit.ItemCard("Frame_Yellow", "Icon_Arrow_Sunray", Plain("x3"), 122),
                Kit.ItemCard("Frame_Green", "Icon_Sight_Hawk", Plain("x4"), 122),
                Kit.ItemCard("Frame_Purple", "Icon_Bead_Amethyst", Plain("x5"), 122)).Sized(640, 154),
            Kit.PriceButton(Tone.Green, Icons.Video, Plain("Double the prize"), 480)).Fill(0, 60, 0, 10),
            Kit.Ribbon(Plain("Victory!")).At(Anchor.Top, 0, 60).PopsIn()).At(Anchor.Bottom, 0, 30, 680, 570));

    /// <summary>
    /// A sprite added to the tables appears here without a change to this page. Names stay on one
    /// line and may shrink to size 8, since a wrapped name would outgrow its strip of 28.
    /// </summary>
    static SceneObject SpritesPage() => Kit.Group("Page", Kit.Backdrop(), Kit.Scroll(Kit.Grid(5, new(128, 140), 8,
    [
        .. SpriteTables.All.spriteList.Select(sprite => Kit.Well(
            Kit.Icon(sprite.Name, 100).At(Anchor.Top, 0, -8),
            Kit.Note(Plain(sprite.Name), 18).Set<Text>(name => (name.Wrap, name.MinSize) = (false, 8))
                .Along(Anchor.Bottom, 28, 2, 4))),
    ])));
}
