using System.Net;
using System.Net.Sockets;

namespace Vorlane.Tovalin;

/// <summary>The game's one UDP client: it owns the peer and hands each received message to the handler of its id.</summary>
public sealed class NetworkCore : IDisposable
{
    public const string NetworkID = "Tovalin";

    static readonly RunLocal<NetworkCore> instance = new(() => new NetworkCore());
    static readonly ILogger logger = new EngineLogger(typeof(NetworkCore));

    PeerConfiguration config = new(NetworkID);
    IPEndPoint? serverEndPoint;
    MessageCodec? messageDecoder;

    /// <summary>Raised at the end of every <c>Init</c>.</summary>
    public event Action? Initialized;

    public static NetworkCore Instance => instance.Value;

    /// <summary>None before the first <c>Init</c>. Offline it exists but is never started.</summary>
    public ClientPeer? Client { get; private set; }

    public NetworkMessageHandlers Handlers { get; } = new();

    /// <summary>The peer, for callers that run only after an <c>Init</c>.</summary>
    public ClientPeer RequireClient() => Client ?? throw new InvalidOperationException("The network core is not initialised.");

    /// <summary>Parses a literal address; there is no name lookup.</summary>
    public static IPAddress? GetIPAddress(string? ipv4) => IPAddress.TryParse(ipv4, out var address) ? address : null;

    /// <summary>Initialises for offline play.</summary>
    public void Init()
    {
        Client = new ClientPeer(config);
        messageDecoder = new MessageCodec();
        Initialized?.Invoke();
    }

    /// <summary>Initialises for a server at a literal address. Starting and connecting are left to the caller.</summary>
    /// <exception cref="ArgumentException">The host is not a literal address, or the port is out of range.</exception>
    public void Init(string serverHost, int port)
    {
        var address = GetIPAddress(serverHost) ?? throw new ArgumentException($"\"{serverHost}\" is not an IP address");
        serverEndPoint = new IPEndPoint(address, port);
        if (address.AddressFamily == AddressFamily.InterNetworkV6)
            config = config with { EnableIPv6 = true };

        logger.Info("NetworkCore initialized, server={0}, ipv6={1}", serverEndPoint, config.EnableIPv6);
        Init();
    }

    public void Start()
    {
        logger.Info("Start Client");
        Client?.Start();
    }

    public void Connect()
    {
        logger.Info("Client Connect");
        if (serverEndPoint is not null)
            Client?.Connect(serverEndPoint);
    }

    public void Disconnect()
    {
        logger.Info("Client Disconnect");
        Client?.Disconnect("Client Disconnect");
    }

    public void Shutdown()
    {
        logger.Info("Client Shutdown");
        Client?.Shutdown("Client Shutdown");
    }

    /// <summary>Handles everything that has arrived since the last call, on the calling thread.</summary>
    public void GetMessage()
    {
        while (Client?.ReadMessage() is var (kind, message))
        {
            switch (kind)
            {
                case IncomingMessageKind.StatusChanged:
                    logger.Debug("StatusChanged {0}: {1}", (ConnectionStatus)message.ReadByte(), message.ReadText());
                    break;
                case IncomingMessageKind.Data:
                    ProcessDataMessage(message);
                    break;
                case IncomingMessageKind.Diagnostic:
                    logger.Debug(message.ReadText());
                    break;
                default:
                    logger.Warn("Unhandled type: {0} {1} bytes", kind, message.LengthBytes);
                    break;
            }
        }
    }

    /// <summary>Decodes one datagram and calls its handler. A malformed one is logged and dropped.</summary>
    public void ProcessDataMessage(NetBuffer im)
    {
        try
        {
            messageDecoder?.DecodeMessage(im);
            ushort id = im.ReadUInt16();
            if (Handlers.GetHandler(id) is { } handler)
                handler(im);
            else
                logger.Warn("Unhandled data message, type: {0} size: {1} bytes", (ClientServiceMsgType)id, im.LengthBytes);
        }
        catch (MalformedMessageException error)
        {
            logger.Error("Dropped a malformed datagram: {0}", error.Message);
        }
    }

    void IDisposable.Dispose() => Client?.Shutdown("Client Shutdown");
}
