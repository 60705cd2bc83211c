/*
 * Records the game's analytics and crash reports locally and tells the game that its
 * initialisation succeeded. Each reporting method builds one JSON object and passes it to Write,
 * which stamps the time and appends it to a file. Only events tracked with a token are also
 * reported back, through the listener and by way of the run's queue.
 */
using System.Text.Json.Nodes;

namespace Vorlane.Tovalin.Desktop;

/// <summary>
/// The publisher's module on a desktop. Reports become JSON lines in the data folder; nothing leaves the machine.
/// </summary>
public sealed class LocalPublisher(string dataFolder) : IKestrumModule, IPublisherCrashReporter
{
    public const string FileName = "reports.jsonl";

    readonly BoundedFile file = new(Path.Combine(dataFolder, FileName));
    AnalyticsModuleCallback? listener;

    /// <summary>
    /// Both strings are parsed so that they nest as JSON instead of as quoted text; malformed input
    /// throws before anything is written.
    /// </summary>
    public void KestrumSDKDataReport_ReportData(string basicInfoJsonStr, string eventDescJsonStr) =>
        Write(new() { ["report"] = JsonNode.Parse(basicInfoJsonStr), ["values"] = JsonNode.Parse(eventDescJsonStr) });

    public void KestrumAnalyticsManager_TrackEvent(string eventName, string eventValue) =>
        Write(new() { ["track"] = eventName, ["value"] = eventValue });

    public void KestrumAnalyticsManager_TrackEventWithToken(string analyticsType, string eventToken, string eventValue)
    {
        var entry = new JsonObject { ["track"] = eventToken, ["value"] = eventValue, ["channel"] = analyticsType };
        Write(entry);
        // Write has already added the time to this same object, so the listener receives it too.
        // The listener is read when the action runs, so one set in the meantime is the one called.
        Run.Current.Post(() => listener?.Invoke(analyticsType, "onEventTracked", entry.ToJsonString()));
    }

    public void KestrumAnalyticsManager_SetListener(AnalyticsModuleCallback fp) => listener = fp;

    public void KestrumSDKManager_SetDebug(bool debug) { }

    public void KestrumSDKManager_Init(string appId, string appKey, string configUrl) { }

    public void KestrumSDKManager_Update(float time) { }

    public void KestrumSDKManager_OnApplicationPause(bool pause) { }

    public bool KestrumAnalyticsManager_Init(string appId, string appKey) => true;

    public void KestrumAnalyticsManager_OnApplicationPause(bool pause) { }

    // Crashes go to the data folder's crash file whether or not anyone asks.
    public bool KestrumCrashlyticsManager_Init(string appId, string appKey) => true;

    public bool KestrumCrashlyticsManager_InstallCrashlytics() => true;

    public void Raise() => Write(new() { ["crash"] = "raised on purpose" });

    /// <summary>
    /// Unindented JSON escapes line breaks inside strings, so each entry stays on one line.
    /// </summary>
    void Write(JsonObject entry)
    {
        entry["time"] = Clock.UtcNow;
        file.AppendLine(entry.ToJsonString());
    }
}
