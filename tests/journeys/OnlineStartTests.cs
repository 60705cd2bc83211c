/*
 * Starts the game against a loopback web host and a scripted game server, and checks that start-up
 * ends well when the server stays silent and when it reports another version. The constructor
 * carries the client through the download and the connection until the peer has received
 * something, so the tests pick up from a connected client.
 */
using System.Text;
using Vorlane.Tovalin.Content;
using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

/// <summary>The whole start-up with a content host that names a game server.</summary>
public sealed class OnlineStartTests : IDisposable
{
    readonly LoopbackHttp web = new();
    readonly Driver game;
    readonly ScriptedServer peer;

    public OnlineStartTests()
    {
        game = new(new() { Settings = { ["ContentHost"] = web.Url }, Prepare = _ => PreparedSave.PastTutorial(gold: 4321) });
        peer = new ScriptedServer();
        // The port is known only once the peer exists, and the file must be in place before the
        // exchange below waits for a client that is started from it.
        web.Files["/config/serverConfig.json"] = Encoding.UTF8.GetBytes(
            $$"""{ "enableGameServer": true, "gameServer": "127.0.0.1", "gameServerPort": {{peer.Port}} }""");

        // The download takes real time, which the game's clock must not outrun.
        peer.Exchange(() =>
        {
            game.Step();
            return NetworkCore.Instance.Client is { IsStarted: true };
        });
        peer.Exchange(() => NetworkCore.Instance.Client?.ConnectionStatus == ConnectionStatus.Connected);
        game.Step();
        peer.Exchange(() => peer.Received.Count > 0);
    }

    public void Dispose()
    {
        peer.Dispose();
        game.Dispose();
        web.Dispose();
    }

    [Fact]
    public void SilentServerLeadsToTheMenuWithTheSave()
    {
        game.WaitForScene(MainMenuScene.Name);

        Assert.Equal(4321, PlayerCharacter.Instance.Gold);
    }

    [Theory]
    [InlineData("Offline")]
    [InlineData("Quit")]
    public void VersionBoxWaitsForThePlayer(string button)
    {
        // Raises the version reply directly, without a message from the peer. The start scene must
        // still be active 15 seconds later, as only a button may end the wait.
        ClientNetworkService.Instance.RaiseReplyGetServerVersionEvent(2);
        game.Wait(15);
        Assert.Equal(StartScene.Name, Scenes.Active?.Name);

        game.Tap($"{GameLogin.VersionBox}/{button}");

        if (button == "Quit")
            Assert.True(game.Run.QuitRequested);
        else
            game.WaitForScene(MainMenuScene.Name);
    }
}
