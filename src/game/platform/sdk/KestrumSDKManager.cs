/*
 * Drives the publisher's module through the guarded wrapper, so a missing module gives warnings
 * and no exception. Init starts the module, then creates the kept component whose update calls the
 * module in every frame once the pumping flag is set. Reports come in as dictionaries and leave as
 * JSON texts.
 */
using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>Starts the publisher's module and hands it reports as two flat JSON texts.</summary>
public sealed class KestrumSDKManager
{
    static readonly RunLocal<bool> pumping = new();

    public static KestrumSDKManager Instance { get; } = new();

    public static bool isInitKestrumSDK => pumping.Value;

    /// <summary>
    /// Null becomes an empty object, because serializing it would give the text "null", which is no
    /// JSON object.
    /// </summary>
    public static string DictionaryToJson(IReadOnlyDictionary<string, string>? dic) =>
        dic is null ? "{}" : JsonConvert.SerializeObject(dic);

    public void SetDebug(bool debug) => libNativeKestrumSDK.KestrumSDKManagerSetDebug(debug);

    public void Init(string appId, string appKey, string? configUrl)
    {
        libNativeKestrumSDK.KestrumSDKManagerInit(appId, appKey, configUrl);
        KeptInstance.Of<KestrumSDKComponent>("KestrumSDK");
        // Reached even when the module failed to start, since the guard has already turned that
        // exception into a warning.
        pumping.Value = true;
    }

    public void Update() => libNativeKestrumSDK.KestrumSDKManagerUpdate();

    public void OnApplicationPause(bool pause) => libNativeKestrumSDK.KestrumSDKManagerOnApplicationPause(pause);

    public void ReportData(IReadOnlyDictionary<string, string>? basicInfo, IReadOnlyDictionary<string, string>? eventDesc) =>
        libNativeKestrumSDK.KestrumSDKManagerReportData(DictionaryToJson(basicInfo), DictionaryToJson(eventDesc));
}

/// <summary>Gives the publisher's module its turn in every frame.</summary>
public sealed class KestrumSDKComponent : Component
{
    protected override void OnUpdate()
    {
        if (KestrumSDKManager.isInitKestrumSDK)
            libNativeKestrumSDK.KestrumSDKManagerUpdate();
    }
}
