/*
 * Builds the looks screen as a tree of bindings, from the whole collection down to one card. The
 * equipped item stands on a stage, and three tabs choose which of three shelves shows. A shelf
 * repeats a group for each grade, and a group repeats a card for each item. The base of the paths
 * changes on the way down: the view model on the screen and shelves, AvatarGradeItemModel in a
 * group, AvatarItemModel in a card. No state is kept here; taps run commands, and the view model's
 * flags decide what is shown.
 */
using Item = Vorlane.Tovalin.AvatarItemModel;
using Model = Vorlane.Tovalin.AvatarViewModel;

namespace Vorlane.Tovalin.Content;

/// <summary>The screen of avatars, trails and roads: what the player wears on a stage, above the collection.</summary>
public static class LooksScreen
{
    const float CardWidth = 152;
    /// <summary>
    /// Prefix for what lies on an item's CharacterData, so Row + "Name" gives "CharacterData.Name".
    /// Paths without it, such as IsOwn, are read from the item itself.
    /// </summary>
    const string Row = $"{nameof(Item.CharacterData)}.";

    /// <summary>
    /// Down the screen the stage's panel ends at 132 + 690 = 822, and the tabs start at 836. Move
    /// one and the other has to follow.
    /// </summary>
    public static void AddTo(ShellFrame frame)
    {
        frame.Model(new Model());
        frame.Screen(
            Kit.Screen(MainMenuStateName.AvatarPanel, Model.BindingName,
                Kit.Panel(Stage(nameof(Model.EquippedItem), 620).Fill(14, 14, 14, 20)).At(Anchor.Top, 0, -132, 688, 690)
                    .SlidesIn(0, -40),
                Tabs().Along(Anchor.Top, 104, 836),
                Kit.Group("Collection",
                    Shelf(nameof(Model.AvatarGradeItemList), nameof(Model.EnableAvatarTab)),
                    Shelf(nameof(Model.TailGradeItemList), nameof(Model.EnableTrailTab)),
                    Shelf(nameof(Model.RoadGradeItemList), nameof(Model.EnableRoadTab))).Along(Anchor.Bottom, 320, 12),
                Kit.TitleBar("Looks_Title", nameof(Model.CloseCommand)).With(Kit.Group("Balance",
                    Kit.Counter(Icons.Diamond, nameof(PlayerCharacter.Diamond), width: 160).At(Anchor.Right, -16, 0))
                    .Reads(PlayerCharacter.BindingName)))
                .OnEscape(nameof(Model.CloseCommand)),
            bars: false);
        LookPreviewBox.AddTo(frame);
    }

    /// <summary>The model, name and grade of the item that a property holds, lit in the colour of its grade.</summary>
    public static SceneObject Stage(string itemPath, float size) => Kit.Spotlight(out var light,
        Showcase.Panel(size, size * 0.9f, Bound(nameof(Item.AssetName))).At(Anchor.Bottom, 0, size / 24),
        Kit.Title(BoundKey(Row + nameof(CharacterItemData.Name)), 42).OnOneLine().At(Anchor.Top, 0, -8).Named("Name"),
        Kit.Label(BoundKey(nameof(Item.GradeName)), 26).At(Anchor.Top, 0, -64).Keep(out var caption))
        .OnValue<CharacterGrade>(Row + nameof(CharacterItemData.Grade), grade =>
        {
            // The light and the caption were kept while the stage was built, so that each new
            // grade can recolour both with the same palette entry.
            light(Palette.Of(grade));
            caption.Tinted(Palette.Of(grade));
        })
        .Fill().About(itemPath);

    /// <summary>
    /// Each tab pairs a command with the flag that also shows its shelf in AddTo, which keeps tab
    /// and shelf in step. Three tabs of 224 with two gaps of 8 make 688, the width of the stage's
    /// panel.
    /// </summary>
    static SceneObject Tabs() => Kit.Row(8,
        Tab(Icons.Profile, "Looks_Avatars", nameof(Model.EnableAvatarTab), nameof(Model.AvatarTabCommand)),
        Tab(Icons.Trail, "Looks_Trails", nameof(Model.EnableTrailTab), nameof(Model.TrailTabCommand)),
        Tab(Icons.Road, "Looks_Roads", nameof(Model.EnableRoadTab), nameof(Model.RoadTabCommand)));

    static SceneObject Tab(string icon, string caption, string shownPath, string command) =>
        Kit.IconTab(icon, caption, 224).SelectedWhen(shownPath).OnTap(command);

    // It scrolls sideways once a table holds more items than fit.
    static SceneObject Shelf(string path, string shownPath)
    {
        // ControlWidth gives each group the width its cards ask for, and the fitter then widens
        // the row to hold all groups. Three cards, for instance, need 3 × 152 + 2 × 8 = 472 plus
        // the group's padding.
        var groups = Kit.Row(10, new ContentSizeFitter { FitWidth = true }).Along(Anchor.Left, 720).Repeats(path, Group)
            .Set<HorizontalLayoutGroup>(row => (row.ControlWidth, row.Padding) = (true, new(17, 0)));
        // The hit area catches drags that start between cards, and the mask cuts off groups
        // outside the shelf. The row is built first because the scroll needs its transform as
        // content.
        return Kit.Group("Shelf", new HitArea(), new Mask(), groups,
            new ScrollRect { Content = groups.RectTransform, Horizontal = true, Vertical = false }).ShownWhen(shownPath);
    }

    /// <summary>
    /// The group is itself the row that lays out its cards. Its backing, name and count are
    /// therefore Floating; otherwise they would take places beside the cards. The height of 304
    /// leaves 84 over a card's 220 for the name (6 + 36) and the count (4 + 32).
    /// </summary>
    static SceneObject Group() => Kit.Row(8,
        Kit.Well().Fill().Floating(),
        Kit.Label(BoundKey(nameof(AvatarGradeItemModel.GradeName)), 24).OnOneLine().Along(Anchor.Top, 36, 6, 8).Floating(),
        Kit.Note(Bound(nameof(AvatarGradeItemModel.CollectAmount)), 22).Along(Anchor.Bottom, 32, 4).Named("Count").Floating())
        .Sized(CardWidth, 304).Named("Grade")
        .Set<HorizontalLayoutGroup>(row => row.Padding = new(8, 10, 8, 0))
        .Repeats(nameof(AvatarGradeItemModel.AvatarItemList), Card);

    /// <summary>
    /// The whole card is the button, as the status tags have no command of their own. Lock and tick
    /// share the top right corner, which works as long as an equipped item is also an owned one.
    /// </summary>
    static SceneObject Card() => Kit.Group("Card",
        Kit.Picture(Bound(Row + nameof(CharacterItemData.Grade), "Grade_{0}"), 0, 0).Fill(0, 0, 0, 30),
        Kit.Icon(Bound(nameof(Item.ItemIcon)), 128).At(0, 26),
        Kit.Highlight(24).Fill(-3, -3, -3, 27).ShownWhen(nameof(Item.IsEquiped)),
        Kit.Group("Status", Owned().ShownWhen(nameof(Item.IsOwn)), Lacking().HiddenWhen(nameof(Item.IsOwn)))
            .Along(Anchor.Bottom, 50, 4, 2),
        Kit.Icon(Icons.Lock, 46).At(Anchor.TopRight, 2, 2).HiddenWhen(nameof(Item.IsOwn)),
        Kit.Tag(Tone.Red, "New").At(Anchor.TopLeft, -4, 8, 84, 34).Named("New").ShownWhen(nameof(Item.IsNewFlag)),
        Kit.TickMark().At(Anchor.TopRight, 6, 6).ShownWhen(nameof(Item.IsEquiped)))
        .Sized(CardWidth, 220).OnTap(nameof(Item.SelectedCommand))
        .NamedBy(Row + nameof(CharacterItemData.ItemID));

    static SceneObject Owned() => Kit.Group("Owned",
        Status(Tone.Green, "Equipped").ShownWhen(nameof(Item.IsEquiped)),
        Status(Tone.Blue, "Equip").HiddenWhen(nameof(Item.IsEquiped)));

    /// <summary>
    /// Price and mission exclude each other by UnlockType. Claim comes last and fills the same
    /// strip, so it covers them once CanClaim is set.
    /// </summary>
    static SceneObject Lacking() => Kit.Group("Lacking",
        Status(Tone.Slate, Bound(nameof(Item.PaymentFormat))).Set<Text>(price => price.Object.WithInlineIcons())
            .ShownWhen(nameof(Item.UnlockType), CharacterUnlockType.Payment),
        Status(Tone.Purple, "Looks_Mission").ShownWhen(nameof(Item.UnlockType), CharacterUnlockType.Collection),
        Status(Tone.Gold, "Claim").Pulses().ShownWhen(nameof(Item.CanClaim)));

    static SceneObject Status(Tone tone, Source text) => Kit.Tag(tone, text).Fill().Set<Text>(label => label.FontSize = 25);
}
