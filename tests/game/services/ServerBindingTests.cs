/*
 * Checks when queued server requests run, what a restart keeps and which ids the operations carry.
 * Calls on Queue wait for an update from Step, while calls on Server answer at once, so that
 * choice decides where a test needs a Step. The tests that play log in first, and those about
 * saving restart and log in again before reading the player.
 */
using System.Text;

namespace Vorlane.Tovalin.Tests;

public sealed class ServerBindingTests : ServerTest
{
    [Fact]
    public void RequestsRunInOrderAtTheNextUpdateAndTheirFollowUpsOneLater()
    {
        LogIn();
        // The handler queues its request in the middle of an update, and State is due only from
        // the second Step, so an update must leave such additions for the next one.
        ClientService.Instance.ReplyLogoutEvent += _ => Queue.GetStateData();

        Assert.Equal("", Answers(() =>
        {
            Queue.Logout();
            Queue.WinBattle();
        }));
        Assert.Equal("ReplyLogout Success, Player, ReplyWinBattle", Answers(() => Step()));
        Assert.Equal("State", Answers(() => Step()));
    }

    [Fact]
    public void AFailingHandlerDoesNotHoldUpTheQueue()
    {
        LogIn();
        ClientService.Instance.ReplyLogoutEvent += _ => throw new InvalidOperationException("broken screen");
        Queue.Logout();
        Queue.WinBattle();
        Step();

        Assert.Equal(1, Player.DayWinCount);
        ExpectLog("broken screen");
    }

    [Fact]
    public void ASecondInitialisationKeepsUnsavedChangesAndQueuedRequests()
    {
        LogIn();
        // Changed without a call to Update, so an Init that reloaded the documents would lose the
        // 777.
        DatabaseService.Instance.FindPlayer().Gold = 777;
        Queue.GetPlayerData();
        NetworkCore.Instance.Init();
        Step();

        Assert.Equal(777, Player.Gold);
    }

    [Fact]
    public void AnUnknownModeKeepsTheBindingInPlace()
    {
        LogIn();
        var manager = ServerManager.Instance!;
        var binding = manager.ServerInstance;
        manager.serverMode = (ServerMode)7;
        NetworkCore.Instance.Init();

        Assert.Same(binding, manager.ServerInstance);
        ExpectLog("Unknown server mode");
    }

    [Fact]
    public void OfflineNoSocketOpensAndPushesOutliveTheNetwork()
    {
        LogIn();
        Assert.False(NetworkCore.Instance.RequireClient().IsStarted);
        NetworkCore.Instance.Shutdown();
        DatabaseService.Instance.FindPlayer().Gold = 777;

        Assert.Equal("Player, ReplyWinBattle", Answers(Server.WinBattle));
        Assert.Equal((777, 1), (Player.Gold, Player.DayWinCount));
    }

    [Fact]
    public void SavesGoOnAfterTheStartSceneIsGone()
    {
        LogIn();
        // Destroyed before the win is made, so the later save has to work without this object.
        EncryptionService.Instance!.Object.DestroyNow();
        Server.WinBattle();
        Restart();
        LogIn();

        Assert.Equal(1, Player.DayWinCount);
    }

    [Fact]
    public void QuittingSavesTheDocumentsAndDropsWhatIsStillQueued()
    {
        LogIn();
        DatabaseService.Instance.FindPlayer().Gold = 777;
        // No Step follows, so the win is never counted, while the unsaved gold must still reach
        // the disk.
        Queue.WinBattle();
        Restart();
        LogIn();

        Assert.Equal((777, 0), (Player.Gold, Player.DayWinCount));
    }

    [Theory]
    [InlineData(typeof(ServerServiceMsgType), typeof(IServerService))]
    [InlineData(typeof(ClientServiceMsgType), typeof(IClientService))]
    [InlineData(typeof(ServerNetworkServiceMsgType), typeof(ServerNetworkServiceProxy))]
    [InlineData(typeof(ClientNetworkServiceMsgType), typeof(IClientNetworkService))]
    public void EveryOperationHasTheChecksumOfItsNameAsItsId(Type ids, Type contract)
    {
        // Leaves out methods inherited from object, which have no id, when the contract is a
        // class.
        foreach (var operation in contract.GetMethods().Where(method => method.DeclaringType == contract))
        {
            int crc = 0;
            // A bitwise CRC-16 that starts at 0 and shifts right, applying 0xA001 whenever the
            // lowest bit was set. For Login the first letter, 0x4C, gives 0xF501, and the whole
            // name ends at 0xB912, which is 47378.
            foreach (byte letter in Encoding.ASCII.GetBytes(operation.Name))
                crc = Enumerable.Range(0, 8).Aggregate(crc ^ letter, (sum, _) => (sum >> 1) ^ (sum % 2 * 0xA001));

            Assert.Equal(crc, (int)Enum.Parse(ids, operation.Name));
        }
    }
}
