namespace Vorlane.Tovalin;

/// <summary>The guarded crash-reporter entry points of the publisher's module.</summary>
public static class libNativeCrashlytics
{
    public const string CRASHLYTICS_DLL_NAME = "KestrumSDK";

    static readonly GuardedModule guard = new(CRASHLYTICS_DLL_NAME, nameof(libNativeCrashlytics));

    /// <returns>Always false: the module's answer is not passed on.</returns>
    public static bool KestrumCrashlyticsManagerInit(string appId, string appKey)
    {
        guard.Call(module => module.KestrumCrashlyticsManager_Init(appId, appKey));
        return false;
    }

    public static void KestrumCrashlyticsManagerInstall() =>
        guard.Call(module =>
            module.KestrumCrashlyticsManager_InstallCrashlytics(), "KestrumCrashlyticsManagerInstallCrashlytics");
}
