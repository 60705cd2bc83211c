namespace Vorlane.Tovalin.Content;

/// <summary>The menu between battles: one scene that holds every screen and box of the meta-game.</summary>
public static class MainMenuScene
{
    public const string Name = "MainMenu";

    // One line for each screen. View models are created in this order.
    static readonly Action<ShellFrame>[] Features =
    [
        ConfirmBox.AddTo,
        Toasts.AddTo,
        RewardPopup.AddTo,
        SettingsBoxes.AddTo,
        LevelMapScreen.AddTo,
        MailScreen.AddTo,
        LuckyPlateScreen.AddTo,
        LuckyPackageBox.AddTo,
        SignInBox.AddTo,
        MissionsBox.AddTo,
        OffersBox.AddTo,
        LobbyScreen.AddTo,
        SearchScreen.AddTo,
        BoxOpeningScreen.AddTo,
        MenuTutorial.AddTo,
        RankScreen.AddTo,
        EquipmentScreen.AddTo,
        ShopScreen.AddTo,
        LooksScreen.AddTo,
        ProfileBox.AddTo,
        LevelBoxes.AddTo,
    ];

    public static void Register(ContentCatalog catalog) => catalog.AddScene(Name, Build, SceneIndex.MainMenu);

    static IEnumerable<SceneObject> Build()
    {
        var menu = new MainMenuViewModel();
        var frame = new ShellFrame(ScreenPanelsContainer.ArenaMenu) { Backdrop = Kit.Backdrop(), Bars = MenuBars.Build(menu) };
        frame.Model(new InstanceManager { isMainMenu = true, mainMenu = menu });
        frame.Model(new BannerController());
        foreach (string tab in MenuBars.TabStates)
            frame.State(tab, []);
        foreach (var addTo in Features)
            addTo(frame);

        // Last, because it enters the first screen at once and that screen's view model must be listening by then.
        frame.Model(menu);
        frame.Model(new ScreenManagerInitState());
        return [SceneServices.Build(), .. frame.Build()];
    }
}
