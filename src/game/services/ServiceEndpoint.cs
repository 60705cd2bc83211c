namespace Vorlane.Tovalin;

/// <summary>The client's end of a service: the decoders of its answers, by message id.</summary>
public abstract class ServiceEndpoint
{
    public NetworkMessageHandlers Handlers { get; } = new();

    public void RegisterHandler(ushort msgType, NetworkMessageDelegate handler) => Handlers.RegisterHandler(msgType, handler);
}
