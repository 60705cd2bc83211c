namespace Vorlane.Tovalin.Tests;

/// <summary>A test of the client against a <see cref="ScriptedServer"/>.</summary>
public abstract class NetworkTest : RunTest
{
    protected NetworkTest() => Peer = new ScriptedServer();

    protected ScriptedServer Peer { get; }

    protected static NetworkCore Network => NetworkCore.Instance;

    public override void Dispose()
    {
        Peer.Dispose();
        base.Dispose();
    }

    /// <summary>Waits for the link to reach a status, and gives the controllers a frame to see it.</summary>
    protected void AwaitLink(ConnectionStatus status)
    {
        Peer.Exchange(() => Network.Client?.ConnectionStatus == status);
        Step();
    }

    protected NetBuffer AwaitRequest<TId>(TId id) where TId : Enum
    {
        Peer.Exchange(() => Peer.Received.Count > 0);
        var request = Peer.Received.Dequeue();
        Assert.Equal(Convert.ToUInt16(id), request.Id);
        return request.Payload;
    }

    /// <summary>Sends an answer of the account service, and returns when the client has handled it.</summary>
    protected void Answer(ClientNetworkServiceMsgType type, params object?[] arguments)
    {
        Peer.Send((ushort)type, message =>
        {
            foreach (object? argument in arguments)
            {
                if (argument is ValueType)
                    message.WriteBoxedObject(argument);
                else
                    message.WriteObject(argument);
            }
        });
        AwaitDelivery();
    }

    /// <summary>Returns when the client has read all that the peer has sent, or has hung up over it.</summary>
    protected void AwaitDelivery()
    {
        const ushort Marker = 1;
        bool arrived = false;
        Network.Handlers.RegisterHandler(Marker, _ => arrived = true);
        Peer.Send(Marker);
        Peer.Exchange(() => arrived || Network.Client is { IsStarted: false });
    }
}
