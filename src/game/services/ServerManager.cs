namespace Vorlane.Tovalin;

/// <summary>Creates the server binding when the network core is ready, drives it each frame and ends it on quit.</summary>
public sealed class ServerManager : Component
{
    public ServerMode serverMode;

    public static ServerManager? Instance => SceneInstance<ServerManager>.FindOrLog();

    public ServerMode Mode => serverMode;

    public IServer? ServerInstance { get; set; }

    public void Init()
    {
        switch (serverMode)
        {
            case ServerMode.LocalServer:
                // The binding is kept, so that requests already queued are not lost with it.
                ServerInstance = ServerInstance as LocalServer ?? new LocalServer();
                break;
            case ServerMode.RemoteServer:
                ServerInstance = new RemoteServer();
                break;
            default:
                Log.Error("Unknown server mode");
                break;
        }

        ServerInstance?.Init();
    }

    protected override void OnCreate()
    {
        NetworkCore.Instance.Initialized += OnNetworkInitialized;
        Object.KeepAcrossScenes();
    }

    protected override void OnUpdate() => ServerInstance?.Update();

    protected override void OnQuit() => ServerInstance?.Shutdown();

    protected override void OnDisable() => SceneInstance<ServerManager>.Unregister(this);

    protected override void OnDestroy() => NetworkCore.Instance.Initialized -= OnNetworkInitialized;

    void OnNetworkInitialized() => Init();
}
