namespace Vorlane.Tovalin;

/// <summary>Registration of state handlers that does nothing in a scene without a screen stack.</summary>
public static class ScreenStates
{
    public static void RegisterStateEvent(string name, Action? enter, Action? exit) =>
        ScreenManagerEx.Instance?.RegisterStateEvent(name, enter, exit);

    public static void UnregisterStateEvent(string name, Action? enter, Action? exit) =>
        ScreenManagerEx.Instance?.UnregisterStateEvent(name, enter, exit);
}
