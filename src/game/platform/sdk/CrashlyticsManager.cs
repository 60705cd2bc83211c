/*
 * Forwards the start and the installation of the crash reporter to the guarded wrapper, where a
 * failing module call ends as a warning, not an exception.
 */
namespace Vorlane.Tovalin;

/// <summary>The publisher's crash reporter.</summary>
public sealed class CrashlyticsManager
{
    public static CrashlyticsManager Instance { get; } = new();

    /// <param name="debug">Not passed on.</param>
    public void Init(string appId, string appKey, bool debug) =>
        libNativeCrashlytics.KestrumCrashlyticsManagerInit(appId, appKey);

    public void InstallKestrumCrashlytics() => libNativeCrashlytics.KestrumCrashlyticsManagerInstall();
}
