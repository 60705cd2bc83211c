/*
 * Plays the login task against a scripted peer and checks that each tested route ends in offline
 * play with the saved gold, even one where the server accepts the login. Begin writes the save,
 * spawns the services, sets the server address and starts the task. A test then answers requests
 * in the order the client sends them, or lets time run out. AssertPlaysOffline checks the end
 * state, so it must come last.
 */
using Vorlane.Tovalin.Tools;
using Reply = Vorlane.Tovalin.ClientNetworkServiceMsgType;
using Request = Vorlane.Tovalin.ServerNetworkServiceMsgType;

namespace Vorlane.Tovalin.Tests;

public sealed class GameLoginTests : NetworkTest
{
    const long SavedGold = 4321;

    readonly GameLogin login = new();

    [Theory]
    [InlineData(null)]
    [InlineData("game.example")]
    public void WithoutAUsableServerItGoesOfflineAndOpensNoSocket(string? host)
    {
        Begin(host);

        AssertPlaysOffline();
    }

    [Theory]
    [InlineData(ServerMode.LocalServer, false)]
    [InlineData(ServerMode.LocalServer, true)]
    [InlineData(ServerMode.RemoteServer, false)]
    [InlineData(ServerMode.RemoteServer, true)]
    public void SilentServerEndsInOfflinePlayWithTheSave(ServerMode mode, bool accepts)
    {
        Begin("127.0.0.1", mode);
        if (accepts)
        {
            AwaitLink(ConnectionStatus.Connected);
            AwaitRequest(Request.GetServerVersion);
        }

        // The two waits differ. A peer that never accepts the link is given up between 4.5 and 5.5
        // seconds, and one that accepts but never answers between 9.5 and 10.5.
        StepSeconds(accepts ? 9.5f : 4.5f);
        Assert.False(login.IsDone);
        StepSeconds(1);

        AssertPlaysOffline();
    }

    [Fact]
    public void UnknownDeviceGetsAnAccountAndNoCredentialIsLogged()
    {
        // The most detailed level is set first, so that the credential check at the end also
        // covers trace entries.
        EngineLogger.logLevel = EngineLogger.LogLevel.Trace;

        // The game registers no decoders; with them, the rest of the sequence can be reached.
        ClientNetworkService.Instance.RegisterHandlers();
        Begin("127.0.0.1");
        AwaitLink(ConnectionStatus.Connected);
        AwaitRequest(Request.GetServerVersion);
        Answer(Reply.ReplyGetServerVersion, 1);
        AwaitRequest(Request.Login);
        // A rejected token makes the client ask for an account under its device id, then log in a
        // second time.
        Answer(Reply.ReplyLogin, LoginResult.InvalidLoginToken, null);
        Assert.Equal(Application.DeviceId, AwaitRequest(Request.CreateAccount).ReadObject<AccountArgs>()?.deviceID);
        Answer(Reply.ReplyCreateAccount, AccountResult.Success);
        AwaitRequest(Request.Login);
        Answer(Reply.ReplyLogin, LoginResult.Success, new LoginReplyMessage { loginToken = "secret-token" });
        AwaitRequest(Request.SetPlatformInfo);
        // The platform info request stays unanswered, so even after a successful login the task
        // runs out of time and falls back to offline play.
        StepSeconds(10.1f);

        AssertPlaysOffline();
        ExpectLog("Create new account", LogSeverity.Info);
        Assert.DoesNotContain(Logged, entry => $"{entry}".Contains(Application.DeviceId) || $"{entry}".Contains("secret-token"));
    }

    void Begin(string? host, ServerMode mode = ServerMode.LocalServer)
    {
        PreparedSave.Write((player, _, _) => player.Gold = SavedGold);
        var master = new MasterServer();
        Spawn(EncryptionService.FromSettings(), new ServiceProviderManager(), new TimeService(), master);
        Spawn(new ServerManager { serverMode = mode });
        Spawn(new ConnectionController(), new SessionController(), login);
        // A null host also switches the game server off, while any other host leaves it enabled
        // and points it at the peer's port.
        master.currentConfig = new() { enableGameServer = host is not null, gameServer = host, gameServerPort = Peer.Port };
        Step();
        login.StartTask();
        Step(6);
    }

    void AssertPlaysOffline()
    {
        Assert.True(login.IsDone);
        Assert.False(Network.RequireClient().IsStarted);
        Assert.Equal(SavedGold, PlayerCharacter.Instance.Gold);
        Assert.NotNull(BagManager.Instance.CurrentAvaterItem);

        // A pause and a resume must not reopen the link, and a gold change must still be applied
        // locally: 4321 + 9 = 4330.
        Run.SetPaused(true);
        Run.SetPaused(false);
        ClientService.Instance.ServerService.ModifyMoney(CurrencyType.Gold, 9);
        Step(2);
        Assert.Equal(SavedGold + 9, PlayerCharacter.Instance.Gold);
        Assert.False(Network.RequireClient().IsStarted);
    }
}
