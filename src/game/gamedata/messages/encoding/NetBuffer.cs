using System.Text;

namespace Vorlane;

/// <summary>
/// A growable bit stream: values are packed least significant bit first, with no alignment. Writes append, reads consume
/// from <see cref="Position"/>, and a read past the end throws <see cref="MalformedMessageException"/>.
/// </summary>
public sealed class NetBuffer
{
    const int MinimumCapacity = 32;

    byte[] data = [];

    public NetBuffer()
    {
    }

    /// <summary>A buffer holding a copy of <paramref name="bytes"/>, ready to be read.</summary>
    public NetBuffer(ReadOnlySpan<byte> bytes) => Write(bytes);

    public int LengthBits { get; private set; }

    public int LengthBytes => BytesFor(LengthBits);

    /// <summary>The read position, in bits.</summary>
    public int Position
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, LengthBits);
            field = value;
        }
    }

    public int RemainingBits => LengthBits - Position;

    /// <summary>The content, its last byte filled up with zero bits. Valid until the next write.</summary>
    public Span<byte> Bytes => data.AsSpan(0, LengthBytes);

    public void Clear() => Truncate(0);

    /// <summary>Drops everything after the first <paramref name="lengthBits"/> bits.</summary>
    public void Truncate(int lengthBits)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(lengthBits);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(lengthBits, LengthBits);

        // Writes only ever set bits, so whatever lies past the end has to be zero.
        Bytes[BytesFor(lengthBits)..].Clear();
        if (lengthBits % 8 != 0)
            data[lengthBits / 8] &= (byte)((1 << (lengthBits % 8)) - 1);

        LengthBits = lengthBits;
        Position = Math.Min(Position, lengthBits);
    }

    /// <summary>Appends zero bits until the length is a whole number of blocks.</summary>
    public void PadToBlock(int blockBytes)
    {
        int blockBits = blockBytes * 8;
        Extend((blockBits - LengthBits % blockBits) % blockBits);
    }

    public void Write(bool value) => WriteBits(value ? 1u : 0u, 1);

    public void Write(byte value) => WriteBits(value, 8);

    public void Write(ushort value) => WriteBits(value, 16);

    public void Write(int value) => WriteBits((uint)value, 32);

    public void Write(uint value) => WriteBits(value, 32);

    public void Write(long value) => WriteBits((ulong)value, 64);

    public void Write(float value) => Write(BitConverter.SingleToInt32Bits(value));

    /// <summary>Writes the UTF-8 byte count and the bytes. An absent text travels as the empty one.</summary>
    public void Write(string? text)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text ?? "");
        WriteVariableUInt32((uint)bytes.Length);
        Write(bytes);
    }

    /// <summary>Writes raw bytes, with no count before them.</summary>
    public void Write(ReadOnlySpan<byte> bytes)
    {
        if (LengthBits % 8 == 0)
        {
            int start = Extend(checked(bytes.Length * 8)) / 8;
            bytes.CopyTo(data.AsSpan(start));
            return;
        }

        foreach (byte value in bytes)
            Write(value);
    }

    /// <summary>Writes seven bits a byte, low group first; the high bit of a byte says that another follows.</summary>
    public void WriteVariableUInt32(uint value)
    {
        for (; value >= 0x80; value >>= 7)
            Write((byte)(value | 0x80));
        Write((byte)value);
    }

    public bool ReadBoolean() => ReadBits(1) != 0;

    public byte ReadByte() => (byte)ReadBits(8);

    public ushort ReadUInt16() => (ushort)ReadBits(16);

    public int ReadInt32() => (int)ReadBits(32);

    public uint ReadUInt32() => (uint)ReadBits(32);

    public long ReadInt64() => (long)ReadBits(64);

    public float ReadSingle() => BitConverter.Int32BitsToSingle(ReadInt32());

    /// <summary>Reads a text. One that claims more bytes than are left is absent, and uses up the buffer.</summary>
    public string? ReadString()
    {
        uint count = ReadVariableUInt32();
        if (count <= RemainingBits / 8)
            return Encoding.UTF8.GetString(ReadBytes((int)count));

        Position = LengthBits;
        return null;
    }

    public byte[] ReadBytes(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        Require(count * 8L);

        var bytes = new byte[count];
        for (int i = 0; i < count; i++)
            bytes[i] = ReadByte();
        return bytes;
    }

    public uint ReadVariableUInt32()
    {
        uint value = 0;
        for (int shift = 0; shift < 32; shift += 7)
        {
            byte group = ReadByte();
            value |= (uint)(group & 0x7F) << shift;
            if (group < 0x80)
                return value;
        }

        throw new MalformedMessageException("A variable-length number runs over five bytes");
    }

    static int BytesFor(int bits) => (int)((bits + 7L) / 8);

    /// <summary>Lengthens the stream by zero bits and returns where they start.</summary>
    int Extend(int bits)
    {
        int start = LengthBits;
        LengthBits = checked(start + bits);
        if (LengthBytes > data.Length)
            Array.Resize(ref data, Math.Max(LengthBytes, Math.Max(data.Length * 2, MinimumCapacity)));
        return start;
    }

    void WriteBits(ulong value, int count)
    {
        for (int at = Extend(count); at < LengthBits;)
        {
            int room = 8 - at % 8;
            data[at / 8] |= (byte)(value << (at % 8));
            value >>= room;
            at += room;
        }
    }

    ulong ReadBits(int count)
    {
        Require(count);

        ulong value = 0;
        for (int done = 0; done < count;)
        {
            int at = Position + done;
            value |= (ulong)(data[at / 8] >> (at % 8)) << done;
            done += 8 - at % 8;
        }

        Position += count;
        return value & (ulong.MaxValue >> (64 - count));
    }

    void Require(long bits)
    {
        if (bits > RemainingBits)
            throw new MalformedMessageException($"Cannot read {bits} bits when {RemainingBits} remain");
    }
}
