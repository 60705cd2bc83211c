/*
 * Gives the game one entry to the platform's clipboard and channel id, with optional logging, and
 * turns the application's version text into a number. Calls on Instance are forwarded to the
 * backend that AndroidUtility supplied when the object was built.
 */
namespace Vorlane.Tovalin;

/// <summary>The clipboard, the channel id and the version code.</summary>
public sealed class SystemUtility
{
    static readonly RunLocal<SystemUtility> instance = new(() => new());

    readonly ISystemUtility systemUtility = AndroidUtility.Instance;

    /// <summary>
    /// While true, each clipboard or channel call is logged first, SetClipboard with its whole
    /// text.
    /// </summary>
    public bool enableDebug;

    public static SystemUtility Instance => instance.Value;

    /// <summary>10203 for "1.2.3"; 0 for anything but three numbers.</summary>
    public static int VersionCodeOf(string version) =>
        version.Split('.') is [var a, var b, var c]
        && int.TryParse(a, out int major) && int.TryParse(b, out int minor) && int.TryParse(c, out int patch)
            ? major * 10000 + minor * 100 + patch
            : 0;

    public void SetClipboard(string text)
    {
        if (enableDebug)
            Log.Info($"SetClipboard, text={text}");
        systemUtility.SetClipboard(text);
    }

    public void GetClipboard(Action<string> callback)
    {
        if (enableDebug)
            Log.Info($"GetClipboard, callback={callback}");
        systemUtility.GetClipboard(callback);
    }

    public string GetChannelID()
    {
        // Kept in a local so that the logged and the returned id come from one call.
        string channel = systemUtility.GetChannelID();
        if (enableDebug)
            Log.Info($"GetChannelID: {channel}");
        return channel;
    }

    /// <summary>
    /// Codes sort like versions while minor and patch stay below 100, as each has two decimal
    /// places.
    /// </summary>
    public int GetVersionCode() => VersionCodeOf(Application.Version);
}
