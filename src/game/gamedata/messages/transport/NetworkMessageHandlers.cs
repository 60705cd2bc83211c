namespace Vorlane;

/// <summary>Handles one received message, whose read position stands just after its 16-bit type.</summary>
public delegate void NetworkMessageDelegate(NetBuffer message);

/// <summary>The table from message type to its one handler.</summary>
public sealed class NetworkMessageHandlers
{
    static readonly ILogger logger = new EngineLogger(typeof(NetworkMessageHandlers));

    readonly Dictionary<ushort, NetworkMessageDelegate> handlers = [];

    public void RegisterHandler(ushort msgType, NetworkMessageDelegate? handler)
    {
        if (handler is null)
        {
            logger.Error("Handler is null");
            return;
        }

        if (handlers.Remove(msgType))
            logger.Warn("Replace replace {0}", msgType);

        logger.Trace("RegisterHandler msgType: {0} handler {1}", msgType, handler.Method.Name);
        handlers.Add(msgType, handler);
    }

    public void UnregisterHandler(ushort msgType)
    {
        if (handlers.Remove(msgType))
            logger.Trace("UnregisterHandler msgType: {0}", msgType);
        else
            logger.Warn($"Unregistered msgType {msgType}");
    }

    /// <summary>Copies another table into this one, and fails at the first type that both hold.</summary>
    public void AddHandlers(NetworkMessageHandlers other)
    {
        foreach (var (msgType, handler) in other.handlers)
            handlers.Add(msgType, handler);
    }

    public NetworkMessageDelegate? GetHandler(ushort msgType) => handlers.GetValueOrDefault(msgType);

    public void ClearHandler() => handlers.Clear();
}
