/*
 * Draws a column of buttons that each run one call on the publisher's SDK or on AnalyticsManager,
 * with the pressed action handed to Log.Guard. Settings supply the crash class, app id, key and
 * config host, so the calls depend on configuration. Pauses are passed on to the SDK, and a cube
 * turns by vec in each update.
 */
namespace Vorlane.Tovalin;

/// <summary>The publisher's Android class that provokes a crash report.</summary>
public interface IPublisherCrashReporter
{
    void Raise();
}

/// <summary>Buttons that exercise the publisher's SDK by hand, and a turning cube that shows that frames keep coming.</summary>
public sealed class KestrumSDKDemo : GuiComponent
{
    static readonly (string Label, Action Act)[] buttons =
    [
        ("SetDebug", () => KestrumSDKManager.Instance.SetDebug(true)),
        ("SetListener", () => AnalyticsManager.Instance.SetListener(OnAnalytics)),
        ("ReportData", ReportData),
        ("Init", Init),
        ("trackEvent", () => AnalyticsManager.Instance.TrackEvent("login", "")),
        ("Make Crash", () => Android.Open<IPublisherCrashReporter>(AppSettings.GetString("DemoCrashClass")).Raise()),
    ];

    /// <summary>The cube's turn in each frame, in degrees.</summary>
    public Vector3 vec = Vector3.UnitY;

    SceneObject? cube;

    /// <summary>
    /// The lookup repeats on each update until a cube is found, then the found object is kept; a
    /// scene without one simply shows no rotation.
    /// </summary>
    protected override void OnUpdate() => (cube ??= Scenes.FindByName("Cube"))?.Transform.Rotate(vec);

    protected override void OnPause(bool paused) => KestrumSDKManager.Instance.OnApplicationPause(paused);

    protected override void OnGui(Gui gui)
    {
        // Six buttons sit at sevenths of the height, in array order: at 1400 high the first starts
        // at 100 and the last at 1100. A longer array needs a larger divisor.
        for (int i = 0; i < buttons.Length; i++)
        {
            if (gui.Button(new Rect(Screen.Width / 2 - 100, Screen.Height / 7 * (i + 1) - 100, 200, 80), buttons[i].Label))
                Log.Guard(buttons[i].Act);
        }
    }

    static void OnAnalytics(AnalyticsType analyticsType, string funcName, string jsonMsg) =>
        Log.Info($"AnalyticsDemo, analyticsType = {analyticsType}, funcName = {funcName}, jsonMsg = {jsonMsg}");

    static void ReportData() => KestrumSDKManager.Instance.ReportData(
        new Dictionary<string, string>
        {
            ["event"] = "newbie_guide",
            ["roleid"] = "100200300400",
            ["usercreatetime"] = "1700000000",
        },
        new Dictionary<string, string> { ["stepid"] = "1" });

    static void Init()
    {
        // An empty host setting passes an empty URL to Init instead of an address with no host in
        // it.
        string host = AppSettings.GetString("DemoConfigHost");
        string configUrl = host is "" ? "" : $"http://{host}:10101/app_config";
        KestrumSDKManager.Instance.Init(AppSettings.GetString("DemoAppId"), AppSettings.GetString("DemoAppKey"), configUrl);
    }
}
