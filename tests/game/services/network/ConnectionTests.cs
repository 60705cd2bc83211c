/*
 * Plays the server's side of a connection to test how the link and the session react to drops,
 * silence, refusals, pauses and lost internet. The constructor spawns both controllers, points
 * them at the peer's port and records the name of each connection event in one list, which tests
 * compare in order. Connect brings up the link and LogIn builds on it; after that a test awaits a
 * request before answering it, and moves game time with StepSeconds to cross a timeout.
 */
using static Vorlane.Tovalin.ConnectionController;
using static Vorlane.Tovalin.SessionController;
using Reply = Vorlane.Tovalin.ClientNetworkServiceMsgType;
using Request = Vorlane.Tovalin.ServerNetworkServiceMsgType;

namespace Vorlane.Tovalin.Tests;

/// <summary>The connection and session controllers, as the network bench sets them up.</summary>
public sealed class ConnectionTests : NetworkTest
{
    readonly ConnectionController connection = new();
    readonly SessionController session = new() { startGameLoggedIn = true };
    readonly List<string> events = [];

    public ConnectionTests()
    {
        Spawn(connection, session, new NetworkDebug { serverHost = "127.0.0.1", serverPort = Peer.Port });
        // Found by reflection, so a public event added to the controller is recorded too and can
        // break the tests that compare the full list.
        foreach (var raised in typeof(ConnectionController).GetEvents())
            EventRecorder.Record(connection, raised.Name, _ => events.Add(raised.Name));
        Step();
    }

    [Fact]
    public void LogsInResumesAfterADropAndLogsOut()
    {
        LogIn();

        Peer.DropClient();
        AwaitLink(ConnectionStatus.Disconnected);
        Assert.Equal((NetworkState.Reconnecting, SessionState.Invalid), (connection.CurrentState, session.CurrentState));

        AwaitLink(ConnectionStatus.Connected);
        // The token must be the one LogIn's reply handed out, which shows that the session kept it
        // across the drop.
        Assert.Equal("token", AwaitRequest(Request.Reconnect).ReadObject<ReconnectArgs>()?.loginToken);
        Answer(Reply.ReplyReconnect, LoginResult.Success);
        Assert.Equal(SessionState.Login, session.CurrentState);

        session.Logout();
        AwaitRequest(Request.Logout);
        Answer(Reply.ReplyLogout, LoginResult.Success);
        // Longer than the ten seconds after which an unanswered logout falls back to Login, so a
        // timer left running after the answer would show up here.
        StepSeconds(11);
        Assert.Equal(SessionState.Logout, session.CurrentState);
        Assert.Equal(["Connected", "Disconnected", "Reconnected"], events);
    }

    [Fact]
    public void UnansweredRequestLeavesTheSessionAsItWas()
    {
        LogIn();

        session.Logout();
        // The two steps add up to 10.1 seconds and so straddle the timeout: still waiting at 9.9,
        // back to Login just after.
        StepSeconds(9.9f);
        Assert.Equal(SessionState.LoggingOut, session.CurrentState);
        StepSeconds(0.2f);
        Assert.Equal(SessionState.Login, session.CurrentState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SilentOrRefusingServerTimesTheAttemptOutOnce(bool refuses)
    {
        Peer.Refuses = refuses;
        connection.Connect();
        Step();
        if (refuses)
            AwaitLink(ConnectionStatus.Disconnected);

        // A refusal ends the link early but must not bring the event forward, so both cases wait
        // past 4.8 seconds. The next 30 seconds would expose a second timeout.
        StepSeconds(4.8f);
        Assert.DoesNotContain("ConnectionTimeout", events);
        StepSeconds(30);
        Assert.Single(events, "ConnectionTimeout");
        Assert.Equal(NetworkState.Disconnected, connection.CurrentState);
    }

    [Fact]
    public void ALaterDropReconnectsEvenAfterAnExhaustedRun()
    {
        Connect();
        Peer.DropClient();
        AwaitLink(ConnectionStatus.Disconnected);

        // The peer is not polled while game time passes, so it answers none of the three attempts.
        StepSeconds(14.9f);
        Assert.True(connection.RetryConnection);
        // Brings the total to 15.2 seconds, just past the end of the third attempt.
        StepSeconds(0.3f);
        Assert.Equal("ReconnectionFailed", events[^1]);

        connection.Disconnect();
        connection.Reconnect();
        AwaitLink(ConnectionStatus.Connected);
        Peer.DropClient();
        AwaitLink(ConnectionStatus.Disconnected);
        // The earlier run used up its attempts, so reconnecting here shows that a new connection
        // restores them.
        Assert.Equal(NetworkState.Reconnecting, connection.CurrentState);
    }

    [Fact]
    public void PauseHangsUpAndResumeReconnects()
    {
        // Pausing without a connection must raise no events, and resuming must not open one.
        Run.SetPaused(true);
        Run.SetPaused(false);
        Assert.Empty(events);

        Connect();
        Run.SetPaused(true);
        Assert.False(Network.RequireClient().IsStarted);
        Run.SetPaused(false);
        AwaitLink(ConnectionStatus.Connected);

        Assert.Equal(["Connected", "Disconnected", "Reconnected"], events);
    }

    [Fact]
    public void WithoutInternetTheLinkClosesAndNoSocketOpens()
    {
        Connect();
        Application.IsReachable = false;
        Step(2);

        Assert.False(connection.Connect());
        Assert.False(Network.RequireClient().IsStarted);
        Assert.Equal(["Connected", "Disconnected"], events);
    }

    void Connect()
    {
        // True means only that an attempt has begun; the link is up once AwaitLink returns.
        Assert.True(connection.Connect());
        AwaitLink(ConnectionStatus.Connected);
    }

    void LogIn()
    {
        Connect();
        session.Login();
        Assert.Equal(Application.DeviceId, AwaitRequest(Request.Login).ReadObject<AccountArgs>()?.deviceID);
        Answer(Reply.ReplyLogin, LoginResult.Success, new LoginReplyMessage { loginToken = "token" });
        Assert.Equal(SessionState.Login, session.CurrentState);
    }
}
