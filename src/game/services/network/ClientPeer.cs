using System.Net;
using System.Text;
using LiteNetLib;

namespace Vorlane;

public enum ConnectionStatus : byte
{
    Disconnected,
    Connecting,
    Connected,
}

public enum IncomingMessageKind
{
    /// <summary>A <see cref="ConnectionStatus"/> as a byte, then the reason as a text.</summary>
    StatusChanged,

    /// <summary>A datagram from the server, still encoded.</summary>
    Data,

    /// <summary>A text from the socket layer.</summary>
    Diagnostic,
}

/// <summary>The settings of a peer. A server accepts only clients that present its own application identifier.</summary>
public sealed record PeerConfiguration(string AppIdentifier, bool EnableIPv6 = false);

/// <summary>The client end of one reliable-UDP connection. It opens no socket and runs no thread until it is started.</summary>
public sealed class ClientPeer(PeerConfiguration config)
{
    // An attempt lasts 25 seconds, well over any caller's own time-out, so that it is the caller who decides on a retry.
    const int ConnectAttempts = 50;
    const int ConnectAttemptMilliseconds = 500;

    readonly Queue<(IncomingMessageKind Kind, NetBuffer Message)> received = [];
    NetManager? manager;
    NetPeer? server;

    public bool IsStarted => manager is not null;

    /// <summary>Changed by the network thread, whether or not the messages are being read.</summary>
    public ConnectionStatus ConnectionStatus => server?.ConnectionState switch
    {
        ConnectionState.Outgoing => ConnectionStatus.Connecting,
        ConnectionState.Connected => ConnectionStatus.Connected,
        _ => ConnectionStatus.Disconnected,
    };

    public NetBuffer CreateMessage() => new();

    /// <summary>Opens the socket and starts the network thread. If no socket can be had, the peer stays stopped.</summary>
    public void Start()
    {
        if (IsStarted)
            return;

        var starting = new NetManager(CreateListener())
        {
            AutoRecycle = true,
            IPv6Enabled = config.EnableIPv6,
            MaxConnectAttempts = ConnectAttempts,
            ReconnectDelay = ConnectAttemptMilliseconds,
        };
        if (starting.Start())
            manager = starting;
    }

    public void Connect(IPEndPoint endPoint) => server = manager?.Connect(endPoint, config.AppIdentifier);

    public void Disconnect(string farewell)
    {
        server?.Disconnect(Encoding.UTF8.GetBytes(farewell));
        server = null;
    }

    /// <summary>Disconnects, closes the socket and ends the network thread. The peer can be started again.</summary>
    public void Shutdown(string reason)
    {
        Disconnect(reason);
        manager?.Stop();
        manager = null;
    }

    /// <summary>Queues an encoded message for the server. Without a connection it is dropped, and the result is false.</summary>
    public bool SendMessage(NetBuffer message, DeliveryMethod deliveryMethod = DeliveryMethod.ReliableOrdered)
    {
        if (server is not { ConnectionState: ConnectionState.Connected })
            return false;

        server.Send(message.Bytes, deliveryMethod);
        return true;
    }

    /// <summary>Takes the next received message, or none when all have been read.</summary>
    public (IncomingMessageKind Kind, NetBuffer Message)? ReadMessage()
    {
        if (received.Count == 0)
            manager?.PollEvents();
        return received.TryDequeue(out var next) ? next : null;
    }

    EventBasedNetListener CreateListener()
    {
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += request => request.RejectForce();
        listener.PeerConnectedEvent += _ => ReceiveStatus(ConnectionStatus.Connected, "Connected");
        listener.PeerDisconnectedEvent += (_, info) => ReceiveStatus(ConnectionStatus.Disconnected, info.Reason.ToString());
        listener.NetworkErrorEvent += (endPoint, error) => Receive(IncomingMessageKind.Diagnostic).Write($"{endPoint}: {error}");
        listener.NetworkReceiveEvent += (_, reader, _, _) =>
            Receive(IncomingMessageKind.Data).Write(reader.GetRemainingBytesSpan());
        return listener;
    }

    void ReceiveStatus(ConnectionStatus status, string reason)
    {
        var message = Receive(IncomingMessageKind.StatusChanged);
        message.Write((byte)status);
        message.Write(reason);
    }

    NetBuffer Receive(IncomingMessageKind kind)
    {
        var message = CreateMessage();
        received.Enqueue((kind, message));
        return message;
    }
}
