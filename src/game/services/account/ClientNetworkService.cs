namespace Vorlane.Tovalin;

/// <summary>The client's end of the account service: its request target and one event for each answer.</summary>
public sealed partial class ClientNetworkService : ServiceEndpoint
{
    static readonly RunLocal<ClientNetworkService> instance = new(() => new());

    public static ClientNetworkService Instance => instance.Value;

    public IServerNetworkService ServerService
    {
        get => field ?? throw new InvalidOperationException("No account server is bound yet.");
        set;
    }
}
