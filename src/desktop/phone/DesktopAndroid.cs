/*
 * Stands in for the phone's Android activity and its helper interfaces. Requests named by string
 * enter through Call, and a clipboard read is answered by a message posted to the run, not by a
 * return value.
 */
using System.Text.Json;

namespace Vorlane.Tovalin.Desktop;

/// <summary>The Android side on a desktop: the real clipboard, a fixed channel, and nothing that could vibrate.</summary>
public sealed class DesktopAndroid : IAndroidActivity, IPublisherActivityUtility, IStudioUtility, IStudioVibration
{
    public void RunOnUiThread(Action runnable) => Run.Current.Post(runnable);

    public void SetCurrentActivity(IAndroidActivity activity) { }

    public void Call(string methodName, params object[] args)
    {
        switch (methodName, args)
        {
            // The first argument is ignored and the second must be a non-null string; any other
            // name or argument shape ends in the exception below.
            case ("SetClipboard", [_, string text]):
                Clipboard.Text = text;
                break;
            case ("GetClipboard", []):
                Answer(new("OnGetClipboard", Clipboard.Text));
                break;
            default:
                throw new MissingMethodException(AndroidUtility.JavaClassName, methodName);
        }
    }

    public string GetChannelID() => "Desktop";

    public bool ShowToast(string text)
    {
        Log.Info($"Toast: {text}");
        return true;
    }

    public void StartShock(long[] pattern, int loop) { }

    public void KillApplication() => Application.Quit();

    /// <summary>
    /// The receiver is looked up when the posted action runs, and the answer is dropped if no such
    /// object exists then.
    /// </summary>
    static void Answer(JavaMessage message) => Run.Current.Post(() =>
        Scenes.FindByName(nameof(AndroidUtility))?.SendMessage(nameof(AndroidUtility.NotifyCallback),
            JsonSerializer.Serialize(message)));
}
