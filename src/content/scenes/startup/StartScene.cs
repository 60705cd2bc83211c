namespace Vorlane.Tovalin.Content;

/// <summary>Checks the save, loads the tables and logs in, behind a loading bar.</summary>
public static class StartScene
{
    public const string Name = SplashController.NextScene;
    public const string ErrorBox = "StartupErrorBox";

    static readonly DataPreloadTask.DataItem[] Tables =
    [
        Table<AdvertisementContainer>("AdvertisementData"),
        Table<AvatarMissionContainer>("AvatarMissionData"),
        Table<BuffContainer>("BuffData"),
        Table<CharacterItemContainer>("CharacterItems"),
        Table<CurrencyItemContainer>("CurrencyItems"),
        Table<DailyRewardContainer>("DailyRewardData"),
        Table<EndlessDataContainer>("EndlessData"),
        Table<EquipmentContainer>("EquipmentData"),
        Table<FragmentItemContainer>("FragmentItems"),
        Table<GachaBoxDataContainer>("GachaBoxData"),
        Table<GachaBoxTypeContainer>("GachaBoxTypeData"),
        Table<KPIContainer>("KPIConfig"),
        Table<LadderTournamentContainer>("LadderTournament"),
        Table<LevelContainer>("Level"),
        Table<LuckyPlateContainer>("LuckyPlateData"),
        Table<MissionContainer>("MissionData"),
        Table<HeadIconContainer>("Name"),
        Table<PackageItemContainer>("PackageItemData"),
        Table<PlayerLevelDataContainer>("PlayerLevelData"),
        Table<PlayerLevelItemContainer>("PlayerLevelItems"),
        Table<ProductContainer>("ProductData"),
        Table<ReviveItemContainer>("ReviveItemData"),
        Table<SessionItemContainer>("SessionData"),
        Table<ShopItemContainer>("ShopItems"),
        Table<SpecialItemContainer>("SpecialItemData"),
    ];

    /// <summary>Only a content host can name a game server, so without one the login is the offline one.</summary>
    static bool HasContentHost => AppSettings.GetString("ContentHost") != "";

    internal static bool HasRun => SceneInstance<ServerManager>.Find() is not null;

    public static void Register(ContentCatalog catalog) => catalog.AddScene(Name, () => Build(MainMenuScene.Name));

    /// <summary>What stands in for a scene that needs the tables and the player, when the game is opened on it.</summary>
    internal static IEnumerable<SceneObject> OnTheWayTo(string scene) => [PlatformContent.Services(), .. Build(scene)];

    static DataPreloadTask.DataItem Table<T>(string name) => new($"Common/{name}", typeof(T).ToString());

    static IEnumerable<SceneObject> Build(string nextScene)
    {
        var frame = new ShellFrame { Backdrop = LoadingScreen() };
        var loading = new SceneLoadingTask { sceneName = nextScene };
        frame.Box(FailureBox());
        if (HasContentHost)
            frame.Box(VersionBox());
        frame.Model(new StartupController
        {
            enableDebug = false,
            configs =
            [
                Task(new VerifyGameDoc { messageBoxName = ErrorBox }),
                Task(new DownloadConfigTask()),
                Task(new CheckPatchTask { messageBoxName = ErrorBox, bundleUri = "patches" }),
                Task(new DataPreloadTask { messageBoxName = ErrorBox, dataList = [.. Tables] }, weight: 12),
                HasContentHost ? Task(new GameLogin { loadingTask = loading }, weight: 3) : Task(new StartLogin(), weight: 3),
                Task(new AdTask()),
                Task(loading),
            ],
        });

        // The server must update before the start-up runner does. What the last task asks for is then answered in the menu's
        // first frame, and not before the menu is there to hear it.
        return [Server(), TutorialGuide.Build(), SaveNotices.Build(), .. frame.Build()];

        StartupController.TaskConfig Task<T>(T task, float weight = 1) where T : StartupTask =>
            new(frame.Model(task).Object, weight);
    }

    /// <summary>The server manager keeps this object for good, and so the daily reset's timer outlives the scene.</summary>
    static SceneObject Server() => new("Server")
    {
        EncryptionService.FromSettings(),
        new MasterServer { cdnUrl = AppSettings.GetString("ContentHost") },
        new TimeService(),
        new ServerManager { serverMode = ServerMode.LocalServer },
        new CloudStorageService(),
        new ConnectionController(),
        new SessionController(),
    };

    static SceneObject LoadingScreen() => Kit.Group("Loading",
        SplashScene.Picture(),
        SplashScene.Logo(),
        Kit.Label("Loading", 32).At(Anchor.Bottom, 0, 150),
        Kit.Progress(Tone.Gold, nameof(StartupController.Progress), width: 540, height: 44).At(Anchor.Bottom, 0, 96))
        .Reads(StartupController.BindingName);

    static SceneObject FailureBox() => WarningBox(ErrorBox, YesButton("Quit", 280).At(Anchor.Bottom));

    static SceneObject VersionBox() => WarningBox(GameLogin.VersionBox,
        Kit.Button(Tone.Red, BoundKey(nameof(MessageBoxViewModel.NoText)), 240).Named("Quit").At(Anchor.Bottom, -136)
            .OnTap(nameof(MessageBoxViewModel.NoCommand)),
        YesButton("Offline", 260).At(Anchor.Bottom, 126));

    // The tasks' fixed texts serve as text keys, so that every player can read them.
    static SceneObject WarningBox(string name, params ReadOnlySpan<ScenePart> buttons) =>
        Kit.Box(name, source: null, BoundKey(nameof(MessageBoxViewModel.TitleText)), closeCommand: null, 400,
        [
            Kit.Icon(Icons.Warning, 110).At(Anchor.Top),
            Kit.Label(BoundKey(nameof(MessageBoxViewModel.MessageText)), 30).Fill(0, 116, 0, 106),
            .. buttons,
        ]).OnEscape(nameof(MessageBoxViewModel.YesCommand));

    static SceneObject YesButton(string name, float width) =>
        Kit.Button(Tone.Gold, BoundKey(nameof(MessageBoxViewModel.YesText)), width).Named(name)
            .OnTap(nameof(MessageBoxViewModel.YesCommand));
}
