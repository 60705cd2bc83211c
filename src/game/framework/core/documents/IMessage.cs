namespace Vorlane;

/// <summary>An object that travels as its dirty mask followed by the fields that the mask marks.</summary>
public interface IMessage
{
    /// <summary>Reads the marked fields and stores them through their setters.</summary>
    void Deserialize(NetBuffer buffer);

    /// <summary>Writes the changed fields, then clears the mask.</summary>
    void Serialize(NetBuffer buffer);
}
