using LiteNetLib;

namespace Vorlane.Tovalin;

/// <summary>
/// Sends each request of a service as one message: its 16-bit id, then its arguments in order, each in the encoding of
/// the type that the operation declares for it.
/// </summary>
public abstract class ServiceProxy<TMsgType>(ClientPeer client) where TMsgType : struct, Enum
{
    readonly MessageCodec messageEncoder = new();

    public NetBuffer CreateMessage() => client.CreateMessage();

    public bool SendMessage(NetBuffer message, DeliveryMethod deliveryMethod)
    {
        messageEncoder.EncodeMessage(message);
        return client.SendMessage(message, deliveryMethod);
    }

    protected void Send(TMsgType type) => Send(Frame(type));

    protected void Send<T1>(TMsgType type, T1 first) => Send(Frame(type).WriteArgument(first));

    protected void Send<T1, T2>(TMsgType type, T1 first, T2 second) =>
        Send(Frame(type).WriteArgument(first).WriteArgument(second));

    protected void Send<T1, T2, T3>(TMsgType type, T1 first, T2 second, T3 third) =>
        Send(Frame(type).WriteArgument(first).WriteArgument(second).WriteArgument(third));

    protected void Send<T1, T2, T3, T4>(TMsgType type, T1 first, T2 second, T3 third, T4 fourth) =>
        Send(Frame(type).WriteArgument(first).WriteArgument(second).WriteArgument(third).WriteArgument(fourth));

    NetBuffer Frame(TMsgType type)
    {
        var message = CreateMessage();
        message.Write(Convert.ToUInt16(type));
        return message;
    }

    void Send(NetBuffer message) => SendMessage(message, DeliveryMethod.ReliableOrdered);
}
