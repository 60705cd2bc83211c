namespace Vorlane.Tovalin;

/// <summary>Binds the client to the in-process server through a queue that is run once a frame.</summary>
public sealed class LocalServer : IServer
{
    readonly NetworkCore networkClient = NetworkCore.Instance;
    readonly LocalServerService localServerService = LocalServerService.Instance;
    readonly ServerServiceWrapper serverServiceWrapper = new(LocalServerService.Instance);

    public void Init()
    {
        var accounts = ClientNetworkService.Instance;
        var proxy = new ServerNetworkServiceProxy(networkClient.RequireClient());
        localServerService.remoteServerService = proxy;
        localServerService.Init();

        accounts.ServerService = proxy;
        ClientService.Instance.ServerService = serverServiceWrapper;
        networkClient.Handlers.ClearHandler();
        networkClient.Handlers.AddHandlers(accounts.Handlers);
    }

    public void Update()
    {
        networkClient.GetMessage();
        localServerService.WatchClock();
        var queue = serverServiceWrapper.GetQueue();

        // Reply handlers run inside the request; one that fails must not hold up the requests behind it.
        while (queue.TryDequeue(out var request))
            Log.Guard(request);
    }

    public void Shutdown()
    {
        networkClient.Shutdown();
        localServerService.EndGame();
        localServerService.Shutdown();
    }
}
