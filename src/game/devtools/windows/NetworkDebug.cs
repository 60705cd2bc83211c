/*
 * Connects the client services to a remote server at start, then polls for messages on each
 * update. The window shows the states of the connection and session controllers, and its buttons
 * call them directly. Host and port are read once, in OnStart, so they must be set before it.
 */
namespace Vorlane.Tovalin;

/// <summary>A bench for the connection to a remote account server, driving the two controllers on its object.</summary>
public sealed class NetworkDebug : GuiComponent
{
    public string serverHost = "";
    public int serverPort;
    public int windowID;

    /// <summary>
    /// Looked up at first use and then kept.
    /// </summary>
    ConnectionController Connection => field ??= Require<ConnectionController>();

    SessionController Session => field ??= Require<SessionController>();

    protected override void OnStart()
    {
        var network = NetworkCore.Instance;
        // Init comes first, because the proxy is built on the client that RequireClient returns.
        network.Init(serverHost, serverPort);
        ClientNetworkService.Instance.ServerService = new ServerNetworkServiceProxy(network.RequireClient());

        // The game itself never registers these decoders; without them no login could be answered.
        ClientNetworkService.Instance.RegisterHandlers();
        // Clearing first leaves only the handlers of ClientNetworkService, which RegisterHandlers
        // has to have run for.
        network.Handlers.ClearHandler();
        network.Handlers.AddHandlers(ClientNetworkService.Instance.Handlers);
    }

    protected override void OnUpdate() => NetworkCore.Instance.GetMessage();

    protected override void OnGui(Gui gui)
    {
        // The returned rectangle is dropped, so each drawing starts again from the same position.
        gui.BeginWindow(windowID, new Rect(10, 10, 500, 500), "Network Debug");
        gui.Row();
        gui.Label("Network State");
        gui.Label(Connection.CurrentState.ToString());
        gui.Row();
        gui.Label("Session State");
        gui.Label(Session.CurrentState.ToString());
        gui.Row();
        gui.Label("LocalServerService Mode");

        gui.Row();
        if (gui.Button("Connect"))
            Connection.Connect();
        if (gui.Button("Disconnect"))
            Connection.Disconnect();
        if (gui.Button("Reconnect"))
            Connection.Reconnect();

        gui.Row();
        if (gui.Button("Login"))
            Session.Login();
        if (gui.Button("Logout"))
            Session.Logout();
    }
}
