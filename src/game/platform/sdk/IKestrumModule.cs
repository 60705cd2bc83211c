namespace Vorlane.Tovalin;

/// <summary>How the module tells of an analytics event. It may call from any thread.</summary>
public delegate void AnalyticsModuleCallback(string? analyticsType, string eventName, string jsonMsg);

/// <summary>The entry points of the publisher's module, under the names it exports. The host provides it.</summary>
public interface IKestrumModule
{
    void KestrumSDKManager_SetDebug(bool debug);
    void KestrumSDKManager_Init(string appId, string appKey, string configUrl);
    void KestrumSDKManager_Update(float time);
    void KestrumSDKManager_OnApplicationPause(bool pause);
    void KestrumSDKDataReport_ReportData(string basicInfoJsonStr, string eventDescJsonStr);

    void KestrumAnalyticsManager_SetListener(AnalyticsModuleCallback fp);
    bool KestrumAnalyticsManager_Init(string appId, string appKey);
    void KestrumAnalyticsManager_TrackEvent(string eventName, string eventValue);
    void KestrumAnalyticsManager_TrackEventWithToken(string analyticsType, string eventToken, string eventValue);
    void KestrumAnalyticsManager_OnApplicationPause(bool pause);

    bool KestrumCrashlyticsManager_Init(string appId, string appKey);
    bool KestrumCrashlyticsManager_InstallCrashlytics();
}
