namespace Vorlane.Tovalin;

/// <summary>The analytics channels. The names are the texts exchanged with the publisher's module.</summary>
public enum AnalyticsType
{
    adjust,
    appsflyer,
    facebookads,
    firebase,
}

/// <summary>Tracks events through the publisher's module, and gives its callback a typed form.</summary>
public sealed class AnalyticsManager
{
    static readonly RunLocal<AnalyticsManager> instance = new(() => new());

    // One object for the life of the run, because the module keeps a pointer to it.
    AnalyticsModuleCallback? moduleCallback;
    Action<AnalyticsType, string, string>? _analyticsCallback;

    public static AnalyticsManager Instance => instance.Value;

    public void Init(string appId, string appKey) => libNativeAnalytics.KestrumAnalyticsManagerInit(appId, appKey);

    public void TrackEvent(string eventName, string eventValue) =>
        libNativeAnalytics.KestrumAnalyticsManagerTrackEvent(eventName, eventValue);

    public void TrackEventWithToken(AnalyticsType analyticsType, string eventToken, string eventValue) =>
        libNativeAnalytics.KestrumAnalyticsManagerTrackEventWithToken(analyticsType.ToString(), eventToken, eventValue);

    public void OnApplicationPause(bool pause) => libNativeAnalytics.KestrumAnalyticsManagerOnApplicationPause(pause);

    /// <summary>The listener runs on whatever thread the module calls from.</summary>
    public void SetListener(Action<AnalyticsType, string, string>? callback)
    {
        _analyticsCallback = callback;
        libNativeAnalytics.KestrumAnalyticsManagerSetListener(moduleCallback ??= onAnalyticsCallback);
    }

    void onAnalyticsCallback(string? analyticsType, string eventName, string jsonMsg)
    {
        if (analyticsType is null || !Enum.IsDefined(typeof(AnalyticsType), analyticsType))
            return;

        try
        {
            _analyticsCallback?.Invoke(Enum.Parse<AnalyticsType>(analyticsType), eventName, jsonMsg);
        }
        catch (Exception exception)
        {
            Log.Warning($"AnalyticsManager, onAdjustCallback, Exception: {exception.Message}");
        }
    }
}
