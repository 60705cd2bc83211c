using System.Runtime.CompilerServices;

namespace Vorlane;

/// <summary>
/// A message that sends only what changed: its dirty mask, then each marked <see cref="DirtyBitAttribute"/> property in bit
/// order, then whatever <see cref="TransferParts"/> names.
/// </summary>
[MessageCodeGeneration(notifyPropertyChangedEnabled: true, markableEnabled: true)]
public abstract class MarkableMessage : MarkableObject, IMessage, INotifyPropertyChanged
{
    List<object>? shadows;

    public event PropertyChangedEventHandler? PropertyChanged;

    protected virtual MaskWidth MaskWidth => MaskWidth.Byte;

    MessageLayout Layout => field ??= MessageLayout.Of(GetType());

    public void NotifyPropertyChanged(string? name) => PropertyChanged?.Invoke(this, name);

    public void Serialize(NetBuffer buffer)
    {
        if (MaskWidth == MaskWidth.Byte)
            buffer.Write((byte)dirtyFlags);
        else if (MaskWidth == MaskWidth.Int32)
            buffer.Write(dirtyFlags);

        Layout.Write(buffer, this, dirtyFlags);
        dirtyFlags = 0;
        TransferParts(MessageParts.Writing(buffer, shadows ??= []));
    }

    public void Deserialize(NetBuffer buffer)
    {
        int mask = MaskWidth switch
        {
            MaskWidth.Byte => buffer.ReadByte(),
            MaskWidth.Int32 => buffer.ReadInt32(),
            _ => 0,
        };

        Layout.Read(buffer, this, mask);
        TransferParts(MessageParts.Reading(buffer));
    }

    /// <summary>Names the nested messages and keyed collections in wire order, for writing and reading alike.</summary>
    protected virtual void TransferParts(MessageParts parts)
    {
    }

    /// <summary>Marks the property when its value changes, but announces every assignment.</summary>
    protected void Set<T>(ref T storage, T value, [CallerMemberName] string name = "")
    {
        SetProperty(ref storage, value, Layout.BitOf(name));
        NotifyPropertyChanged(name);
    }
}

/// <summary>How much of a message's dirty mask travels.</summary>
public enum MaskWidth
{
    None,
    Byte,
    Int32,
}
