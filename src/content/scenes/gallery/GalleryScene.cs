/*
 * Registers the gallery scene and puts it together: services, sound, the range behind, and a
 * canvas with the pages, the top bar, the tabs and a dialog. All pages are built at the start, and
 * each is shown only while the view model's Page equals its name. A tap on a tab just sets Page.
 * The canvas reads GalleryViewModel, which is how the widgets on it find the properties and
 * commands that they name.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>
/// A test scene that shows every widget and sprite at work in front of a range. Its captions are not translated.
/// </summary>
public static partial class GalleryScene
{
    public const string Name = "Gallery";

    /// <summary>
    /// Both the pages' bottom margin and the tab strip use this, so they do not overlap. Two rows
    /// of tabs need 2 × 62 + 4, plus a margin of 6 above and below, which is exactly 140.
    /// </summary>
    const float TabsHeight = 140;

    /// <summary>
    /// The name is the tab's caption and also the key that Page is compared with, so it must be
    /// unique. The order is that of the tabs, and the first page is the one that opens. Five
    /// columns in two rows hold ten tabs, so an eleventh page needs a higher strip.
    /// </summary>
    static readonly (string Name, Func<SceneObject> Build)[] Pages =
    [
        ("Buttons", ButtonsPage),
        ("Inputs", InputsPage),
        ("Texts", TextsPage),
        ("Lists", ListsPage),
        ("Arenas", ArenasPage),
        ("Prizes", PrizesPage),
        ("Sprites", SpritesPage),
        ("Sound", SoundPage),
        ("Effects", EffectsPage),
    ];

    public static IEnumerable<string> PageNames => Pages.Select(page => page.Name);

    public static void Register(ContentCatalog catalog) => catalog.AddScene(Name, Build);

    static IEnumerable<SceneObject> Build()
    {
        // Page starts out empty, which matches no page, so it is set here to have one in sight
        // from the start. The tabs get this same instance, because their taps write to it
        // directly.
        var model = new GalleryViewModel { Page = Pages[0].Name };
        return
        [
            PlatformContent.Services(),
            SoundContent.Manager(AudioName.Main_bgm),
            Kit.SpriteNames(),
            new(nameof(GalleryViewModel), model),
            Range(),
            Flights.Layer(),
            Showcase.Studio(ModelFolder),
            Kit.Canvas("Interface", 0,
                Kit.Group("Pages", [.. Pages.Select(page => page.Build().ShownWhen(nameof(model.Page), page.Name))])
                    .Fill(0, Kit.BarHeight, 0, TabsHeight),
                TopBar(),
                Tabs(model),
                Dialog()).Reads(nameof(GalleryViewModel)),
        ];
    }

    /// <summary>
    /// The bar and its caption share one value: at 0.6 the format shows 60 percent. The gold
    /// counter is also where flying gold rewards land.
    /// </summary>
    static SceneObject TopBar() => Kit.Bar(Edge.Top,
    [
        Kit.Portrait(nameof(GalleryViewModel.Head)).OnTap(nameof(GalleryViewModel.NextHeadCommand)),
        Kit.Progress(Tone.Blue, nameof(GalleryViewModel.Fraction), Bound(nameof(GalleryViewModel.Fraction), "{0:P0}"), 150),
        Kit.Counter(Icons.Gold, nameof(GalleryViewModel.Gold), nameof(GalleryViewModel.EarnCommand), 240)
            .Receives(UIItemFlyManager.TargetType.GoldReward),
        Kit.Counter(Icons.Diamond, nameof(GalleryViewModel.Diamonds), width: 150),
    ]);

    static SceneObject Tabs(GalleryViewModel model) => Kit.Strip(Edge.Bottom, Kit.Grid(5, new(134, 62), 4,
    [
        .. PageNames.Select(page => Kit.Tab(Plain(page)).SelectedWhen(nameof(model.Page), page).OnTap(() => model.Page = page)),
    ]).Fill(6)).Along(Anchor.Bottom, TabsHeight).Named("Tabs");

    // The scene has no screen stack, so Escape is the dialog's close button by a shortcut of its own.
    static SceneObject Dialog()
    {
        // Close, No and Yes all run the toggle. They can be tapped only while the dialog is open,
        // so for them it means close.
        var dialog = Kit.Dialog(Plain("New box"), nameof(GalleryViewModel.ToggleDialogCommand), 480,
            Kit.Well(Kit.Rays(300), Kit.Icon("Box_Royal", 220).Wiggles()).Along(Anchor.Top, 290),
            Kit.Note(Plain("Holds four cards, one of them rare."), 28).Along(Anchor.Bottom, 70, 110),
            Kit.Row(20,
                Kit.Button(Tone.Blue, "No", 250).OnTap(nameof(GalleryViewModel.ToggleDialogCommand)),
                Kit.Button(Tone.Green, "Yes", 250).OnTap(nameof(GalleryViewModel.ToggleDialogCommand))).Along(Anchor.Bottom, 92));
        // The shortcut goes on the child named "Close". If there is none, the dialog is built
        // without it.
        dialog.FindDeep("Close")?.Add(new EscapeShortcut());
        return dialog.ShownWhen(nameof(GalleryViewModel.IsDialogOpen));
    }

    /// <summary>A panel at the foot of a page, which leaves the range in sight above it.</summary>
    static SceneObject Sheet(float height, params ReadOnlySpan<ScenePart> rows) =>
        Kit.Group("Page",
            Kit.Panel(Kit.Column(18, rows).Fill(20, 10, 20, 16)).At(Anchor.Bottom, 0, 26, 680, height).SlidesIn(0, -60));
}
