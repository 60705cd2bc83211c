/*
 * Builds the main menu panel from a top strip and a bottom strip that show independently:
 * CurShowPart set to All shows both, while Top or Down leaves just one. The view model has to
 * exist before Build runs, because Tabs writes each tab's animator straight into it while the tabs
 * are being made. After that the bars follow the model through bound paths and call its commands
 * on a tap. The plus marks on the counters are the exception, as they read the player's view model
 * instead.
 */
using Model = Vorlane.Tovalin.MainMenuViewModel;
using Tab = Vorlane.Tovalin.MainMenuViewModel.MainMenuType;

namespace Vorlane.Tovalin.Content;

/// <summary>The main menu's top bar and its five tabs.</summary>
public static class MenuBars
{
    /// <summary>
    /// The names run in the same order as the tabs built in Tabs: mail, equipment, arena, rank,
    /// shop. Nothing in this class ties the two lists together, so a change to one has to be
    /// repeated in the other.
    /// </summary>
    public static readonly string[] TabStates =
    [
        ScreenPanelsContainer.MailPanel, ScreenPanelsContainer.EquipmentMenu, ScreenPanelsContainer.ArenaMenu,
        ScreenPanelsContainer.RankPanel, ScreenPanelsContainer.ShopMenu,
    ];

    /// <summary>
    /// A single key at full size, so a tab in this state stands still until the animator moves on
    /// to Rise.
    /// </summary>
    static readonly AnimationClip Rest = new("Rest", Track.Scale("", (0, 1)));
    /// <summary>
    /// Swells to 1.15 by 0.12 s and is back at 1 by 0.4 s. It ends at the size it began with, so
    /// repeated rewards do not leave a counter enlarged.
    /// </summary>
    static readonly AnimationClip Grow = new("Grow", Track.Scale("", (0, 1), (0.12f, 1.15f), (0.4f, 1, Ease.OutBack)));
    static readonly AnimationClip Rise = new("Rise", Track.Scale("", (0, 0.88f), (0.22f, 1, Ease.OutBack)));

    /// <summary>Builds the panel, and hands the view model its tabs' animators.</summary>
    public static SceneObject Build(Model menu) => Kit.Screen(MainMenuStateName.MainMenuPanel, Model.BindingName,
        TopBar().ShownWhen(nameof(Model.CurShowPart), Model.ShowPart.All, Model.ShowPart.Top),
        Tabs(menu).ShownWhen(nameof(Model.CurShowPart), Model.ShowPart.All, Model.ShowPart.Down));

    /// <summary>
    /// The counters are placed from the left edge but pivoted on their middle, so that Grow swells
    /// them about their centre. Their widths are tied to their offsets: gold starts at 286 and is
    /// 186 wide, which ends at 472 and leaves 18 before diamonds at 490.
    /// </summary>
    static SceneObject TopBar() => Kit.Strip(Edge.Top,
        Kit.Group("Profile",
            new HitArea(),
            Kit.Portrait(nameof(Model.Role), 88).At(Anchor.Left),
            Kit.Label(Bound(nameof(Model.Name)), 28).Aligned(Anchor.Left).OnOneLine().Verbatim()
                .At(Anchor.Left, 98, 22, 152, 40),
            Kit.Progress(Tone.Blue, nameof(Model.EmpiricalProgress), Bound(nameof(Model.Level)).In("LevelFormat"), 152, 32)
                .At(Anchor.Left, 96, -20))
            .At(Anchor.Left, 14, 0, 250, 92).OnTap(nameof(Model.OpenRoleHeadIconSelectCommand)),
        Counter(Icons.Gold, nameof(Model.Gold), nameof(Model.GoldGrowEffect), 186).At(Anchor.Left, 286, 0).PivotedOnMiddle()
            .Receives(UIItemFlyManager.TargetType.GoldReward),
        Counter(Icons.Diamond, nameof(Model.Diamond), nameof(Model.DiamondGrowEffect), 144).At(Anchor.Left, 490, 0)
            .PivotedOnMiddle()
            .Receives(UIItemFlyManager.TargetType.DiamondReward),
        Kit.Icon(Icons.Settings, 64).At(Anchor.Right, -12, 0).Named("Settings").OnTap(nameof(Model.OpenSettingCommand)));

    /// <summary>
    /// The amount and the effect path are read from the menu's model, but the plus mark switches
    /// its source to PlayerViewModel, where OpenShopCommand lives. Without that switch the command
    /// would be looked up on the wrong model.
    /// </summary>
    static SceneObject Counter(string icon, string path, string effectPath, float width) =>
        Kit.Counter(icon, path, width: width).AnimatesOn(effectPath, Grow).With(
            Kit.Group("Add", Kit.PlusMark(28).At(Anchor.BottomLeft, 20, -14))
                .Reads(PlayerViewModel.BindingName).OnTap(nameof(PlayerViewModel.OpenShopCommand)));

    /// <summary>
    /// The animator members are passed as out arguments, so they must stay fields: C# does not
    /// accept a property there.
    /// </summary>
    static SceneObject Tabs(Model menu) => Kit.Bar(Edge.Bottom,
        TabOf(Tab.Mail, Icons.Mail, "Mail", nameof(Model.OpenMailCommand), out menu.mailAnmator)
            .With(Badge(nameof(Model.MailTipsNum), nameof(Model.MailTipsVisible))),
        TabOf(Tab.Equipment, Icons.Bow, "Gear", nameof(Model.OpenEquipmentCommand), out menu.equipmentAnmator)
            .With(Badge(nameof(Model.EquipTipsNum), nameof(Model.EquipTipsVisible))),
        TabOf(Tab.Arena, Icons.Target, "Arena", nameof(Model.OpenArenaCommand), out menu.arenaAnmator),
        TabOf(Tab.Rank, Icons.Cup, "Rank", nameof(Model.OpenRankCommand), out menu.rankAnmator),
        TabOf(Tab.Shop, Icons.Shop, "Shop", nameof(Model.OpenShopCommand), out menu.shopAnmator));

    // The animator sits on the lit look, which starts it afresh each time the tab is selected.
    static SceneObject TabOf(Tab type, string icon, string caption, string command, out Animator? animator)
    {
        var tab = Kit.BarTab(icon, caption, width: 130).Sounding(AudioName.ChangeMainMenu);
        // The one transition runs from Rest to Rise once OpenParameter holds, and none leads back.
        // The pop can therefore play again only because the animator starts over.
        animator = tab.Require<TabLook>().Lit.Add(new Animator
        {
            States = [Rest, Rise],
            Transitions = [new(Rest.Name, Rise.Name, Condition.Is(ScreenManagerEx.OpenParameter))],
        });
        return tab.SelectedWhen(nameof(Model.CurMainMenuType), type).OnTap(command);
    }

    /// <summary>
    /// The count and the visibility come from separate paths, so a count of zero does not hide the
    /// badge by itself; the model has to clear the shown flag.
    /// </summary>
    static SceneObject Badge(string countPath, string shownPath) =>
        Kit.Badge(Bound(countPath)).At(Anchor.TopRight, -4, 6).ShownWhen(shownPath);
}
