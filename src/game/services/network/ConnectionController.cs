namespace Vorlane.Tovalin;

/// <summary>Keeps the UDP client connected: it times attempts out and retries after a drop or a pause.</summary>
public sealed class ConnectionController : Component
{
    static readonly ILogger logger = new EngineLogger(typeof(ConnectionController));

    /// <summary>The seconds allowed for one attempt.</summary>
    public float connectTimeout = 5;

    /// <summary>The attempts after a drop before giving up.</summary>
    public int connectRetry = 3;

    readonly ReplyTimeout timeout;
    ClientPeer? netClient;
    ConnectionStatus lastStatus;
    int counter;
    bool enableReconnect;
    bool connectedFlag;

    public ConnectionController() => timeout = new ReplyTimeout(this, logger);

    public event Action? Connected;
    public event Action? Disconnected;
    public event Action? Reconnected;
    public event Action? ConnectionTimeout;
    public event Action? ReconnectionFailed;

    public enum NetworkState
    {
        Disconnected,
        Connected,
        Connecting,
        Reconnecting,
    }

    public static ConnectionController? Instance => SceneInstance<ConnectionController>.FindOrLog();

    public NetworkState CurrentState { get; private set; }

    public SessionController? SessionController => GetComponent<SessionController>();

    /// <summary>Set once the game has fallen back to offline play; nothing reconnects by itself after that.</summary>
    public bool DisableNetwork { get; set; }

    public bool RetryConnection => enableReconnect && counter < connectRetry;

    /// <summary>Begins an attempt, unless the device has no internet access.</summary>
    public bool Connect()
    {
        logger.Info("Connect to server");
        if (!Application.IsReachable)
        {
            logger.Debug("Internet is not reachable");
            return false;
        }

        (lastStatus, CurrentState, enableReconnect) = (ConnectionStatus.Disconnected, NetworkState.Connecting, true);
        NetworkCore.Instance.Start();
        NetworkCore.Instance.Connect();
        timeout.Start(connectTimeout, OnConnectionTimeout);
        return true;
    }

    /// <summary>Closes the peer. The limit on an attempt keeps running, so whoever waits for it still hears.</summary>
    public void Disconnect()
    {
        logger.Info("Disconnect from server");
        (CurrentState, enableReconnect) = (NetworkState.Disconnected, false);
        NetworkCore.Instance.Disconnect();
        NetworkCore.Instance.Shutdown();
    }

    public void Reconnect()
    {
        if (DisableNetwork)
            return;

        if (CurrentState != NetworkState.Disconnected)
            Drop();
        if (!Resume())
            ReconnectionFailed?.Invoke();
    }

    protected override void OnCreate()
    {
        SceneInstance<ConnectionController>.Registered = this;
        this.Listen(NetworkCore.Instance).Initialized += OnNetworkInitialized;
    }

    protected override void OnDisable() => SceneInstance<ConnectionController>.Unregister(this);

    protected override void OnUpdate()
    {
        if (netClient is null)
            return;

        // Read once: the network thread may change it at any moment, and every change has to be seen as one.
        var (before, status) = (lastStatus, netClient.ConnectionStatus);
        lastStatus = status;
        if (status != before && status == ConnectionStatus.Disconnected)
            OnDisconnected();
        else if (status != before && status == ConnectionStatus.Connected)
            OnConnected();

        if (!Application.IsReachable && lastStatus != ConnectionStatus.Disconnected)
            Disconnect();
    }

    protected override void OnPause(bool paused)
    {
        if (!connectedFlag || DisableNetwork)
            return;

        logger.Debug("{0}", paused);
        if (paused)
            Drop();
        else
            Resume();
    }

    void OnNetworkInitialized() => (netClient, lastStatus) = (NetworkCore.Instance.Client, ConnectionStatus.Disconnected);

    void Drop()
    {
        Disconnect();
        Disconnected?.Invoke();
    }

    bool Resume()
    {
        if (Application.IsReachable)
            timeout.Stop();
        if (!Connect())
            return false;

        CurrentState = NetworkState.Reconnecting;
        return true;
    }

    void OnConnected()
    {
        logger.Info("OnConnected");
        timeout.Stop();
        (connectedFlag, counter) = (true, 0);

        if (CurrentState == NetworkState.Reconnecting)
            Reconnected?.Invoke();
        else if (CurrentState == NetworkState.Connecting)
            Connected?.Invoke();
        CurrentState = NetworkState.Connected;
    }

    void OnDisconnected()
    {
        logger.Info("OnDisconnected");
        CurrentState = NetworkState.Disconnected;
        Disconnected?.Invoke();

        // A refused attempt is left to its limit. Starting afresh would hammer the server and never time out.
        if (!RetryConnection || timeout.IsArmed)
            return;

        counter = 0;
        DoReconnection();
    }

    void DoReconnection()
    {
        logger.Info("DoReconnection: counter={0}", counter);
        NetworkCore.Instance.Disconnect();
        NetworkCore.Instance.Connect();
        CurrentState = NetworkState.Reconnecting;
        timeout.Start(connectTimeout, OnReconnectionTimeout);
    }

    void OnConnectionTimeout()
    {
        logger.Info("OnConnectionTimeout");
        CurrentState = NetworkState.Disconnected;
        ConnectionTimeout?.Invoke();
    }

    void OnReconnectionTimeout()
    {
        logger.Info("OnReconnectionTimeout");
        CurrentState = NetworkState.Disconnected;
        counter++;
        if (RetryConnection)
        {
            DoReconnection();
            return;
        }

        logger.Info("Retry connection ended.");
        ReconnectionFailed?.Invoke();
    }
}
