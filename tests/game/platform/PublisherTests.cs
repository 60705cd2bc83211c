/*
 * Checks what the game reports to its publisher by reading back the file that LocalPublisher
 * writes, one JSON object to a line. Start acts as one launch of the app, and both the file and
 * the stored settings outlive it, which lets the tests follow counters over several launches.
 * Tracked lists the milestone names, while Reports picks the values sent with one kind of event.
 */
using System.Text.Json.Nodes;
using Vorlane.Tovalin.Content;
using Vorlane.Tovalin.Desktop;

namespace Vorlane.Tovalin.Tests;

public sealed class PublisherTests : RunTest
{
    /// <summary>
    /// Reads the file anew at each use, so a test sees what was written up to that moment.
    /// </summary>
    IEnumerable<JsonNode> Lines =>
        File.ReadLines(Path.Combine(DataFolder, LocalPublisher.FileName)).Select(line => JsonNode.Parse(line)).OfType<JsonNode>();

    IEnumerable<string> Tracked => Lines.Select(line => (string?)line["track"]).OfType<string>();

    [Fact]
    public void StartsAndBattlesAreCountedToTheirMilestones()
    {
        for (int start = 1; start <= 10; start++)
        {
            Start();
            KestrumSdkHandler.ReportBattleTimes();
        }

        // Each round adds one start and one battle, so the seventh battle falls between the fifth
        // and tenth starts. The login is tracked once but reported on all ten starts.
        Assert.Equal(["login", "5_sessions", "finish_7", "10_sessions"], Tracked);
        Assert.Equal(Enumerable.Repeat("{}", 10), Reports("login"));
        Assert.Equal(
            $$"""{"event":"login","roleid":"","usercreatetime":"{{StoredSettings.GetString("usercreatetime")}}"}""",
            Lines.ElementAt(1)["report"]?.ToJsonString());
    }

    /// <summary>
    /// The window includes both 86,400 and 172,800 tenths. Before it nothing is stored and GetInt
    /// gives its default of -1; past it 0 settles the matter. The third start must not change or
    /// repeat the decision.
    /// </summary>
    [Theory]
    [InlineData(86_399, -1)]
    [InlineData(86_400, 1)]
    [InlineData(172_800, 1)]
    [InlineData(172_801, 0)]
    public void TheSecondDayIsCountedInTenthsOfASecondAndDecidedOnce(int tenthsLater, int stored)
    {
        Start();
        WallClock.Advance(TimeSpan.FromMilliseconds(100L * tenthsLater));
        Start();
        Start();
        Assert.Equal(stored, StoredSettings.GetInt("2days_login", -1));
        Assert.Equal(stored == 1 ? 1 : 0, Tracked.Count(name => name == "2days_login"));
    }

    [Fact]
    public void TutorialStepsOnlyMoveForwardAcrossRestarts()
    {
        Start();
        KestrumSdkHandler.ReportNewbieGuideStep(2, 201);
        Start();
        // After the restart, (1, 901) is behind by its step despite the larger substep, and (2,
        // 201) is a repeat, so just (2, 301) gets through.
        foreach (var (step, subStep) in ((int, int)[])[(1, 901), (2, 201), (2, 301)])
            KestrumSdkHandler.ReportNewbieGuideStep(step, subStep);
        Assert.Equal(["""{"stepid":"2","substepid":"201"}""", """{"stepid":"2","substepid":"301"}"""], Reports("newbie_guide"));
    }

    [Fact]
    public void OnlineTimeIsReportedOnceForEachSession()
    {
        Start();
        (int, bool)[] notifications = [(0, false), (40, true), (60, false), (10, true), (300, false), (7, true)];
        // The first 40 seconds are reported at the pause. The 60 seconds away continue that
        // session, so the 10 after them add no report, but 300 seconds away begin a new one, which
        // reports its 7. Time spent paused is not counted.
        foreach (var (seconds, paused) in notifications)
        {
            WallClock.Advance(TimeSpan.FromSeconds(seconds));
            Run.SetPaused(paused);
        }

        Assert.Equal(["""{"ol_time":"40"}""", """{"ol_time":"7"}"""], Reports("online_time"));
    }

    [Fact]
    public void ReportTextsAreEscaped()
    {
        Assert.Equal("{}", KestrumSDKManager.DictionaryToJson(null));
        // The expected text is a raw literal, where \n is two characters; the value passed in
        // holds a real line break.
        Assert.Equal(
            """{"k\"":"a\\b\n"}""", KestrumSDKManager.DictionaryToJson(new Dictionary<string, string> { ["k\""] = "a\\b\n" }));
    }

    [Fact]
    public void AMissingModuleIsOnlyAWarning()
    {
        CrashlyticsManager.Instance.InstallKestrumCrashlytics();
        ExpectLog("libNativeCrashlytics, KestrumCrashlyticsManagerInstallCrashlytics, Exception: ", LogSeverity.Warning);
    }

    [Fact]
    public void OnlyAChannelsExactNameReachesTheListener()
    {
        Start();
        List<AnalyticsType> heard = [];
        AnalyticsManager.Instance.SetListener((channel, _, _) => heard.Add(channel));
        // A lenient enum parse would also accept another casing or a number, so both are tried
        // beside the exact name.
        foreach (string channel in (string[])["firebase", "Firebase", "1"])
            libNativeAnalytics.KestrumAnalyticsManagerTrackEventWithToken(channel, "token", "");
        Step();
        Assert.Equal([AnalyticsType.firebase], heard);
    }

    /// <summary>
    /// Restart goes first, because the services are then installed on and spawned into the run that
    /// it begins.
    /// </summary>
    void Start()
    {
        Restart();
        PhoneServices.Install(Run);
        PlatformContent.Services().Spawn();
    }

    IEnumerable<string?> Reports(string name) =>
        Lines.Where(line => (string?)line["report"]?["event"] == name).Select(line => line["values"]?.ToJsonString());
}
