namespace Vorlane.Tovalin;

/// <summary>
/// The client's end of the game service: screens send their requests to <see cref="ServerService"/> and hear the answers
/// as events. A push is consumed by reading it, so each push event has one subscriber: the mirror of its document.
/// </summary>
public sealed partial class ClientService : ServiceEndpoint
{
    static readonly RunLocal<ClientService> instance = new(() => new());

    public static ClientService Instance => instance.Value;

    /// <summary>Where requests go. The server binding sets it during login, before any screen exists.</summary>
    public IServerService ServerService
    {
        get => field ?? throw new InvalidOperationException("No game server is bound yet.");
        set;
    }
}
