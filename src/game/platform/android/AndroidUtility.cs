using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>The envelope of an answer from the Android side.</summary>
public sealed record JavaMessage(string? method, string? args);

/// <summary>Calls the studio's Android utility, whose answers come back as messages to this component's object.</summary>
public sealed class AndroidUtility : Component, ISystemUtility
{
    public const string JavaClassName = "com.vorlane.utility.AndroidUtility";

    const string ClipboardLabel = "Harlowick";

    readonly IStudioUtility javaObject = Android.Open<IStudioUtility>(JavaClassName);
    readonly IAndroidActivity mainActivity = Android.CurrentActivity;
    readonly Dictionary<string, Action<string>> messageHandlers = [];
    Action<string>? getClipboardCallback;

    public bool enableDebug = true;

    public static AndroidUtility Instance => KeptInstance.Of<AndroidUtility>();

    public void SetClipboard(string text) => SendToJava("SetClipboard", true, ClipboardLabel, text);

    /// <summary>Replaces a read that is still waiting for its answer.</summary>
    public void GetClipboard(Action<string> callback)
    {
        getClipboardCallback = callback;
        SendToJava("GetClipboard", true);
    }

    public string GetChannelID() => javaObject.GetChannelID();

    public void SendToJava(string methodName, bool runOnUiThread, params object[] args)
    {
        if (runOnUiThread)
            mainActivity.RunOnUiThread(() => javaObject.Call(methodName, args));
        else
            javaObject.Call(methodName, args);
    }

    /// <param name="json">A <see cref="JavaMessage"/>.</param>
    public void NotifyCallback(string json)
    {
        var message = JsonConvert.DeserializeObject<JavaMessage>(json,
            new JsonSerializerSettings { DateParseHandling = DateParseHandling.None });
        if (message?.method is { } method && messageHandlers.TryGetValue(method, out var handler))
            handler(message.args ?? "");
        else if (enableDebug)
            Log.Warning($"Unhandled message, method={message?.method}, args={message?.args}");
    }

    public void OnGetClipboard(string text)
    {
        var callback = getClipboardCallback;
        getClipboardCallback = null;
        callback?.Invoke(text);
    }

    protected override void OnCreate()
    {
        if (enableDebug)
            Log.Info("Created AndroidUtility");
        messageHandlers[nameof(OnGetClipboard)] = OnGetClipboard;
    }
}
