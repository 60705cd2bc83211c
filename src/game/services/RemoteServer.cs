namespace Vorlane.Tovalin;

/// <summary>Binds the client to a game server reached over UDP.</summary>
public sealed class RemoteServer : IServer
{
    readonly NetworkCore networkClient = NetworkCore.Instance;
    ServerServiceProxy? serverServiceProxy;

    public void Init() =>
        ClientService.Instance.ServerService = serverServiceProxy = new ServerServiceProxy(networkClient.RequireClient());

    public void Update() => networkClient.GetMessage();

    public void Shutdown() => networkClient.Shutdown();
}
