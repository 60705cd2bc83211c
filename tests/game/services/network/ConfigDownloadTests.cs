/*
 * Runs the config download against a local web server and checks what it leaves in the master
 * server's current config. Each test goes through Download, which publishes a body, starts the
 * task and steps until it is done; the test then compares the config and the log.
 */
using System.Text;

namespace Vorlane.Tovalin.Tests;

public sealed class ConfigDownloadTests : RunTest
{
    readonly LoopbackHttp web = new();
    readonly MasterServer master = new();
    readonly DownloadConfigTask task = new();

    public ConfigDownloadTests()
    {
        EngineLogger.logLevel = EngineLogger.LogLevel.Trace;
        master.cdnUrl = web.Url;
        Spawn(master, task);
    }

    /// <summary>
    /// The web server goes first, so it is released even if the base class throws.
    /// </summary>
    public override void Dispose()
    {
        web.Dispose();
        base.Dispose();
    }

    [Fact]
    public void MissingKeysKeepTheirDefaults()
    {
        Download("""{ "enableGameServer": true }""");

        Assert.Equal(["/config/serverConfig.json"], web.Requests);
        var config = master.currentConfig;
        Assert.Equal((true, null, 0, false, null), (config.enableGameServer, config.gameServer, config.gameServerPort,
            config.enablePatchServer, config.patchVersions));
        ExpectLog("Download config success", LogSeverity.Info);
    }

    /// <summary>
    /// A null body publishes no file, so the request itself fails; the other bodies arrive but do
    /// not yield a config object.
    /// </summary>
    [Theory]
    [InlineData(null, "Failed to download config.")]
    [InlineData("", "Invalid config.")]
    [InlineData("null", "Invalid config.")]
    [InlineData("[1, 2]", "Invalid config.")]
    [InlineData("""{ "enableGameServer": "perhaps" }""", "Invalid config.")]
    public void AFailedDownloadLeavesTheGameOfflineAndStillFinishes(string? body, string warning)
    {
        var before = master.currentConfig;

        Download(body);

        // Compares references, so even a new config with equal values would fail.
        Assert.Same(before, master.currentConfig);
        Assert.False(master.currentConfig.enableGameServer);
        ExpectLog(warning, LogSeverity.Warning);
    }

    [Fact]
    public void AnUnreachableHostIsAFailedDownload()
    {
        // Set after the constructor has spawned the task, so the address must not be read before
        // StartTask.
        master.cdnUrl = "http://127.0.0.1:1";

        Download(null);

        ExpectLog("Failed to download config.", LogSeverity.Warning);
    }

    /// <summary>Serves the body, or nothing when it is none, and waits in real time for the task to finish.</summary>
    void Download(string? body)
    {
        if (body is not null)
            web.Files["/config/serverConfig.json"] = Encoding.UTF8.GetBytes(body);

        task.StartTask();
        StepUntil(() => task.IsDone, "The download did not end.");

        // Failed downloads must reach full progress too, or whatever waits on the task would
        // stall.
        Assert.Equal(1, task.Progress);
    }
}
