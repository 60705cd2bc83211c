namespace Vorlane.Tovalin;

/// <summary>
/// The start-up task that logs in when a game server is configured. Every failure and every time-out ends in offline play on
/// the in-process server, so the start-up always goes on.
/// </summary>
public sealed class GameLogin : StartupTask
{
    public const string BindingName = nameof(GameLogin);
    public const string VersionBox = "MessageBoxYesNoPanel";
    public const string ServerIndexKey = "Kalvenor.ServerIndex";
    public const int StateCount = 6;

    /// <summary>The seconds allowed from the connection to the end of the login.</summary>
    public const float NetworkTimeout = 10;

    static readonly ILogger logger = new EngineLogger(typeof(GameLogin));

    /// <summary>The version that the server has to report.</summary>
    public int clientVersion = 1;

    public float chooseServerTime = 2;
    public string messageBoxName = VersionBox;

    /// <summary>Activated when the task starts.</summary>
    public SceneObject? store;

    public SceneLoadingTask? loadingTask;

    readonly ReplyTimeout timeout;

    public GameLogin() => timeout = new ReplyTimeout(this, logger);

    public enum State
    {
        ChooseServer,
        ConnectToServer,
        CheckVersion,
        TryLogin,
        CreateAccount,
        EnterGame,
    }

    public State CurrentState { get; set => (field, Progress) = (value, (float)value / StateCount); }

    public List<string>? ServerList { get; set => SetProperty(ref field, value); }

    public bool EnableServerList { get; set => SetProperty(ref field, value); }

    public int ServerIndex
    {
        get;
        set
        {
            SetProperty(ref field, value);
            StoredSettings.SetInt(ServerIndexKey, value);
        }
    }

    static IServerNetworkService Accounts => ClientNetworkService.Instance.ServerService;

    public override void StartTask()
    {
        store?.Active = true;
        StartRoutine(LogIn());
    }

    /// <summary>Ends the task for play against the game server. Unused while that server's answers go undecoded.</summary>
    public void EnterOnlineGame()
    {
        timeout.Stop();
        loadingTask?.sceneName = "MainMenu";
        Finish();
    }

    protected override void OnStart()
    {
        var answers = Listen(ClientNetworkService.Instance);
        answers.ReplyLoginEvent += Instance_ReplyLoginEvent;
        answers.ReplyCreateAccountEvent += Instance_ReplyCreateAccountEvent;
        answers.ReplyGetServerVersionEvent += Instance_ReplyGetServerVersionEvent;

        var connection = Listen(ConnectionController.Instance);
        connection?.ConnectionTimeout += OnConnectionTimeout;
        connection?.Connected += OnConnected;

        RegisterSource(BindingName);
        EnableServerList = false;
    }

    /// <summary>Whether the client was initialised for a game server. One that it cannot address counts as none.</summary>
    static bool InitNetwork(MasterServer.Config? config)
    {
        if (config is not { enableGameServer: true })
        {
            NetworkCore.Instance.Init();
            return false;
        }

        if (config is not { gameServer: { } host, gameServerPort: > 0 and <= ushort.MaxValue }
            || NetworkCore.GetIPAddress(host) is null)
        {
            Log.Warning($"The game server \"{config.gameServer}\", port {config.gameServerPort}, is no usable address");
            NetworkCore.Instance.Init();
            return false;
        }

        NetworkCore.Instance.Init(host, config.gameServerPort);

        // Only the in-process binding gives the account service a request target.
        if (ServerManager.Instance?.Mode == ServerMode.RemoteServer)
            ClientNetworkService.Instance.ServerService = new ServerNetworkServiceProxy(NetworkCore.Instance.RequireClient());
        return true;
    }

    /// <summary>The data requests went to a server that has not answered, so the in-process one is asked again.</summary>
    static void BindLocalServer(ServerManager servers)
    {
        servers.serverMode = ServerMode.LocalServer;
        servers.Init();
        LocalServerService.Instance.GetInventoryData();
        LocalServerService.Instance.GetPlayerData();
        LocalServerService.Instance.GetStateData();
    }

    IEnumerator<Wait> LogIn()
    {
        CurrentState = State.ConnectToServer;
        bool online = InitNetwork(MasterServer.Instance?.currentConfig);
        yield return Wait.For(StartLogin.RequestDocuments());

        if (!online || ConnectionController.Instance?.Connect() != true)
            ChangeToOffline();
    }

    void OnConnected()
    {
        CurrentState = State.CheckVersion;
        Accounts.GetServerVersion();
        timeout.Start(NetworkTimeout, OnNetworkTimeout);
    }

    void Instance_ReplyGetServerVersionEvent(int serverVersion)
    {
        if (CurrentState != State.CheckVersion)
            return;

        if (serverVersion == clientVersion)
            TryLogin();
        else if (MessageBoxManager.Instance is { } boxes && boxes.GetMessageBoxItem(messageBoxName) is not null)
            AskAboutVersion(boxes);
        else
            ChangeToOffline();
    }

    void AskAboutVersion(MessageBoxManager boxes)
    {
        // The player may take any time over the answer.
        timeout.Stop();
        boxes.Open(messageBoxName, new()
        {
            titleText = "版本更新提示",
            messageText = "请更新游戏到最新版本",
            noText = "退出游戏",
            yesText = "离线模式",
            resultCallback = OnMessageBox,
        });
    }

    void OnMessageBox(MessageBoxResult result)
    {
        if (result == MessageBoxResult.No)
            Application.Quit();
        else
            ChangeToOffline();
        MessageBoxManager.Instance?.Close(messageBoxName, true);
    }

    void TryLogin()
    {
        CurrentState = State.TryLogin;
        ConnectionController.Instance?.SessionController?.Login();
    }

    void Instance_ReplyLoginEvent(LoginResult result, LoginReplyMessage? message)
    {
        if (result == LoginResult.Success)
        {
            // The time-out keeps running: there is no online play to enter, and it is what lets the start-up go on.
            var platform = OperatingSystem.IsIOS() ? DevicePlatform.iOS : DevicePlatform.Android;
            Accounts.SetPlatformInfo(new PlatformInfo { devicePlatform = platform });
            CurrentState = State.EnterGame;
        }
        else if (result == LoginResult.InvalidLoginToken)
        {
            // The device id is the whole credential, so the log gets none of it.
            Log.Info("Create new account ********");
            CurrentState = State.CreateAccount;
            Accounts.CreateAccount(new AccountArgs { loginType = LoginType.DeviceID, deviceID = Application.DeviceId });
        }
        else
        {
            Log.Info($"Login failed {result}");
            ChangeToOffline();
        }
    }

    void Instance_ReplyCreateAccountEvent(AccountResult result)
    {
        if (result == AccountResult.Success)
        {
            TryLogin();
            return;
        }

        Log.Info($"Create account failed {result}");
        ChangeToOffline();
    }

    void OnConnectionTimeout()
    {
        logger.Info("Connection Timeout");
        ChangeToOffline();
    }

    void OnNetworkTimeout()
    {
        logger.Info("Network Timeout");
        ChangeToOffline();
    }

    void ChangeToOffline()
    {
        if (IsDone)
            return;

        timeout.Stop();
        CurrentState = State.EnterGame;
        if (ServerManager.Instance is { Mode: not ServerMode.LocalServer } servers)
            BindLocalServer(servers);
        LocalServerService.Instance.BeginGame();

        var connection = ConnectionController.Instance;
        connection?.DisableNetwork = true;
        connection?.Disconnect();
        IsDone = true;
    }
}
