/*
 * Passes analytics calls to the publisher's module through one shared guard, which looks the
 * module up at each call and logs any exception as a warning. Callers therefore learn of a failure
 * only from the log.
 */
namespace Vorlane.Tovalin;

/// <summary>The guarded analytics entry points of the publisher's module.</summary>
public static class libNativeAnalytics
{
    /// <summary>
    /// Serves as the message of the exception raised when the host provides no module.
    /// </summary>
    public const string ANALYTICS_DLL_NAME = "KestrumSDK";

    static readonly GuardedModule guard = new(ANALYTICS_DLL_NAME, nameof(libNativeAnalytics));

    /// <summary>
    /// The caller must keep the delegate referenced while the module may call it, as
    /// AnalyticsManager does with a field. The guard takes the wrapper's name for its warnings from
    /// the calling method.
    /// </summary>
    public static void KestrumAnalyticsManagerSetListener(AnalyticsModuleCallback fp) =>
        guard.Call(module => module.KestrumAnalyticsManager_SetListener(fp));

    /// <returns>Always false: the module's answer is not passed on.</returns>
    public static bool KestrumAnalyticsManagerInit(string appId, string appKey)
    {
        guard.Call(module => module.KestrumAnalyticsManager_Init(appId, appKey));
        return false;
    }

    public static void KestrumAnalyticsManagerTrackEvent(string eventName, string eventValue) =>
        guard.Call(module => module.KestrumAnalyticsManager_TrackEvent(eventName, eventValue));

    public static void KestrumAnalyticsManagerTrackEventWithToken(string analyticsType, string eventToken, string eventValue) =>
        guard.Call(module => module.KestrumAnalyticsManager_TrackEventWithToken(analyticsType, eventToken, eventValue));

    public static void KestrumAnalyticsManagerOnApplicationPause(bool pause) =>
        guard.Call(module => module.KestrumAnalyticsManager_OnApplicationPause(pause));
}
