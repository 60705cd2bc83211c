using LiteNetLib;

namespace Vorlane.Tovalin;

/// <summary>Sends each request of a service as one message: its 16-bit id, then its arguments in order.</summary>
public abstract class ServiceProxy<TMsgType>(ClientPeer client) where TMsgType : struct, Enum
{
    readonly MessageCodec messageEncoder = new();

    public NetBuffer CreateMessage() => client.CreateMessage();

    public bool SendMessage(NetBuffer message, DeliveryMethod deliveryMethod)
    {
        messageEncoder.EncodeMessage(message);
        return client.SendMessage(message, deliveryMethod);
    }

    protected void Send(TMsgType type, params ReadOnlySpan<object?> arguments)
    {
        var message = CreateMessage();
        message.Write(Convert.ToUInt16(type));
        foreach (var argument in arguments)
        {
            if (argument is string or ValueType)
                message.WriteBoxedObject(argument);
            else
                message.WriteObject(argument);
        }

        SendMessage(message, DeliveryMethod.ReliableOrdered);
    }
}
