/*
 * Passes start, update, pause and report calls to the publisher's module, with exceptions from it
 * logged as warnings. Starting has an order: the current Android activity is handed over, the
 * configuration address is chosen, and only then is the module initialized.
 */
namespace Vorlane.Tovalin;

/// <summary>The guarded entry points for starting the publisher's module and reporting to it.</summary>
public static class libNativeKestrumSDK
{
    public const string KESTRUMSDK_DLL_NAME = "KestrumSDK";

    static readonly GuardedModule guard = new(KESTRUMSDK_DLL_NAME, nameof(libNativeKestrumSDK));

    public static void KestrumSDKManagerSetDebug(bool debug) => guard.Call(module => module.KestrumSDKManager_SetDebug(debug));

    public static void KestrumSDKManagerInit(string appId, string appKey, string? configUrl)
    {
        // A failure here only warns, so the module is still initialized where no Android activity
        // can be had.
        KestrumSDKManagerSetActivity();
        string address = string.IsNullOrEmpty(configUrl) ? AppSettings.GetString("PublisherDefaultConfigUrl") : configUrl;
        guard.Call(module => module.KestrumSDKManager_Init(appId, appKey, address));
    }

    public static void KestrumSDKManagerReportData(string basicInfoJsonStr, string eventDescJsonStr) =>
        guard.Call(module => module.KestrumSDKDataReport_ReportData(basicInfoJsonStr, eventDescJsonStr));

    /// <summary>
    /// Runs every frame; the static lambda captures nothing, so no new delegate is allocated each
    /// time.
    /// </summary>
    public static void KestrumSDKManagerUpdate() => guard.Call(static module => module.KestrumSDKManager_Update(0));

    public static void KestrumSDKManagerOnApplicationPause(bool pause) =>
        guard.Call(module => module.KestrumSDKManager_OnApplicationPause(pause));

    public static void KestrumSDKManagerSetActivity()
    {
        // Has its own try because guard.Call only hands out the publisher's module, while this
        // call goes to an Android class. Warn still picks up this method's name.
        try
        {
            Android.Open<IPublisherActivityUtility>().SetCurrentActivity(Android.CurrentActivity);
        }
        catch (Exception exception)
        {
            guard.Warn(exception);
        }
    }
}
