namespace Vorlane.Tovalin;

/// <summary>
/// A view model of the game's screens, with the services they all use. What it hooks into is undone when it is destroyed.
/// </summary>
public abstract class ScreenViewModel<TSelf> : ViewModel<TSelf> where TSelf : ScreenViewModel<TSelf>
{
    /// <summary>The replies and pushes. Handlers subscribed through it are dropped when the view model is destroyed.</summary>
    protected ClientService Client => field ??= Listen(ClientService.Instance);

    /// <summary>The target of requests, which are answered at the server's next update.</summary>
    protected static IServerService Server => ClientService.Instance.ServerService;

    protected static ScreenManagerEx? Screens => ScreenManagerEx.Instance;

    protected static MessageBoxManager? Boxes => MessageBoxManager.Instance;

    protected static void Toast(int textId) => ToastViewModel.Show(textId);

    /// <summary>Calls the handlers whenever the screen state is entered and left.</summary>
    protected void OnState(string stateName, Action? enter, Action? exit = null)
    {
        var screens = Screens;
        screens?.RegisterStateEvent(stateName, enter, exit);
        Own(() => screens.OrNull()?.UnregisterStateEvent(stateName, enter, exit));
    }

    /// <summary>Calls the handlers whenever the box is opened and closed.</summary>
    protected void OnBox(string boxName, Action? open, Action? close = null)
    {
        var boxes = Boxes;
        boxes?.RegisterStateEvent(boxName, open, close);
        Own(() => boxes.OrNull()?.UnregisterStateEvent(boxName, open, close));
    }
}
