namespace Vorlane;

/// <summary>One pass over the parts that follow a message's fields, so that a class states their order once.</summary>
public sealed class MessageParts
{
    readonly NetBuffer buffer;

    /// <summary>The entries of each keyed collection as last written, in wire order; none while reading.</summary>
    readonly List<object>? shadows;

    int nextShadow;

    MessageParts(NetBuffer buffer, List<object>? shadows) => (this.buffer, this.shadows) = (buffer, shadows);

    internal static MessageParts Writing(NetBuffer buffer, List<object> shadows) => new(buffer, shadows);

    internal static MessageParts Reading(NetBuffer buffer) => new(buffer, null);

    public void Nested(IMessage message)
    {
        if (shadows is null)
            buffer.ReadMessage(message);
        else
            buffer.WriteMessage(message);
    }

    public void Delta<TKey, TMessage>(IDictionary<TKey, TMessage> live)
        where TKey : notnull
        where TMessage : class, IMessage, IMarkable, new()
    {
        if (shadows is null)
        {
            buffer.ReadMessageDictionaryDelta(live);
            return;
        }

        if (nextShadow == shadows.Count)
            shadows.Add(new Dictionary<TKey, TMessage>());
        buffer.WriteMessageDictionaryDelta(live, (Dictionary<TKey, TMessage>)shadows[nextShadow++]);
    }
}
