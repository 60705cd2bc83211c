/*
 * Tracks whether the player is logged in, driven by connection events on one side and account
 * replies on the other. Login and Logout check the state, send a request and start a time limit;
 * the matching reply goes through Settle, which stops that limit and fixes the new state. A drop
 * makes the state Invalid, and both calls are then refused until a connection event or a reply
 * changes it. After a reconnection, a player who had logged in is resumed with the token kept from
 * the login reply.
 */
namespace Vorlane.Tovalin;

/// <summary>Keeps the account session over the connection of the <see cref="ConnectionController"/> on the same object.</summary>
public sealed class SessionController : Component
{
    static readonly ILogger logger = new EngineLogger(typeof(SessionController));

    /// <summary>The seconds allowed for each answer.</summary>
    public float timeout = 10;

    /// <summary>Whether a session is resumed with its token after a reconnection.</summary>
    public bool startGameLoggedIn;

    readonly ReplyTimeout replyTimeout;
    /// <summary>
    /// Written only by a successful reply in Settle. A drop leaves it alone, which is how
    /// OnReconnected knows there is a session to resume.
    /// </summary>
    bool hasLoggedIn;

    public SessionController() => replyTimeout = new ReplyTimeout(this, logger);

    public event Action? LoggedIn;
    public event Action? LoggedOut;

    /// <summary>
    /// Invalid stands first and so is the initial value: Login is refused until the connection has
    /// been made.
    /// </summary>
    public enum SessionState
    {
        /// <summary>There is no connection.</summary>
        Invalid,
        Logout,
        Login,
        LoggingIn,
        LoggingOut,
    }

    public SessionState CurrentState { get; private set; }

    public LoginType CurrentLoginType { get; set; }

    public string? LoginToken { get; private set; }

    static IServerNetworkService Accounts => ClientNetworkService.Instance.ServerService;

    public void Login()
    {
        if (CurrentState is SessionState.Login or SessionState.LoggingIn)
            logger.Warn("Already login");
        else if (CurrentState == SessionState.Invalid)
            logger.Warn("Login failed. invalid state {0}", CurrentState);
        else
            DoLogin();
    }

    public void Logout()
    {
        if (CurrentState is SessionState.Logout or SessionState.LoggingOut)
            logger.Warn("Already logout");
        else if (CurrentState == SessionState.Invalid)
            logger.Warn("Logout failed. invalid state {0}", CurrentState);
        else
            DoLogout();
    }

    protected override void OnCreate()
    {
        // For each connection made, the controller raises either Connected or Reconnected, not
        // both, so a resumed session does not first pass through OnConnected.
        var connection = this.Listen(Require<ConnectionController>());
        connection.Connected += OnConnected;
        connection.Disconnected += OnDisconnected;
        connection.Reconnected += OnReconnected;

        var answers = this.Listen(ClientNetworkService.Instance);
        answers.ReplyLoginEvent += OnReplyLoginEvent;
        answers.ReplyReconnectEvent += OnReplyReconnectEvent;
        answers.ReplyLogoutEvent += OnReplyLogoutEvent;
    }

    void DoLogin()
    {
        logger.Info("DoLogin");
        // Set before the request goes out, so a second Login call during the wait is turned away.
        CurrentState = SessionState.LoggingIn;
        Accounts.Login(new AccountArgs { loginType = LoginType.DeviceID, deviceID = Application.DeviceId });
        Await("OnLoginTimeout", otherwise: SessionState.Logout);
    }

    void DoLogout()
    {
        logger.Info("DoLogout");
        CurrentState = SessionState.LoggingOut;
        Accounts.Logout();
        // An unanswered logout counts as not done, so the state returns to Login and Logout can be
        // tried again.
        Await("OnLogoutTimeout", otherwise: SessionState.Login);
    }

    void DoReconnect()
    {
        logger.Info("DoReconnect");
        if (!startGameLoggedIn)
            return;

        Accounts.Reconnect(new() { loginType = LoginType.DeviceID, loginToken = LoginToken, deviceID = Application.DeviceId });
        Await("OnReconnectTimeout", otherwise: SessionState.Logout);
    }

    /// <summary>
    /// Runs the lambda only if no reply stops the limit first. With the default timeout of 10, a
    /// login still unanswered after 10 real seconds goes from LoggingIn back to Logout, and neither
    /// LoggedIn nor LoggedOut is raised.
    /// </summary>
    void Await(string timeoutName, SessionState otherwise) => replyTimeout.Start(timeout, () =>
    {
        logger.Info(timeoutName);
        CurrentState = otherwise;
    });

    void OnConnected()
    {
        logger.Info("OnConnected");
        CurrentState = SessionState.Logout;
    }

    void OnDisconnected()
    {
        logger.Info("OnDisconnected");
        CurrentState = SessionState.Invalid;
        LoggedOut?.Invoke();
    }

    void OnReconnected()
    {
        logger.Info("OnReconnected");
        if (!hasLoggedIn)
        {
            CurrentState = SessionState.Logout;
            return;
        }

        logger.Info("Re-Reconnect");
        DoReconnect();
    }

    void OnReplyLoginEvent(LoginResult result, LoginReplyMessage? reply)
    {
        logger.Info("OnLogin: {0}", result);
        // Stored before Settle raises LoggedIn, so its listeners already see the new token.
        if (result == LoginResult.Success)
            LoginToken = reply?.loginToken;
        Settle(result, wanted: SessionState.Login);
    }

    void OnReplyReconnectEvent(LoginResult result)
    {
        logger.Info("Onreconnect: {0}", result);
        Settle(result, wanted: SessionState.Login);
    }

    void OnReplyLogoutEvent(LoginResult result)
    {
        logger.Info("OnLogout: {0}", result);
        Settle(result, wanted: SessionState.Logout);
    }

    /// <summary>Enters the wanted state on success, and the opposite one on a refusal.</summary>
    void Settle(LoginResult result, SessionState wanted)
    {
        // A limit left running would later overwrite the state set below.
        replyTimeout.Stop();
        if (result != LoginResult.Success)
        {
            // A refused login gives Logout, which lets GameLogin call Login again once it has
            // created the account; a refused logout gives Login. hasLoggedIn keeps its value in
            // both cases.
            CurrentState = wanted == SessionState.Login ? SessionState.Logout : SessionState.Login;
            return;
        }

        (CurrentState, hasLoggedIn) = (wanted, wanted == SessionState.Login);
        (hasLoggedIn ? LoggedIn : LoggedOut)?.Invoke();
    }
}
