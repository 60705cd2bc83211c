namespace Vorlane.Tovalin;

/// <summary>A server document: saved whole as the JSON of its properties, pushed as the delta of the message it wraps.</summary>
public abstract class Document<TMessage>(TMessage message) : MarkableObject, IDocument where TMessage : IMessage
{
    protected readonly TMessage message = message;

    /// <summary>Writes what changed since the previous call; the changes are then forgotten, so send the buffer.</summary>
    public NetBuffer GetMessageBuffer()
    {
        var buffer = new NetBuffer();
        message.Serialize(buffer);
        return buffer;
    }
}
