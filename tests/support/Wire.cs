using K4os.Compression.LZ4;

namespace Vorlane.Tovalin.Tests;

/// <summary>Short ways to put things on a message buffer and to see what they became.</summary>
static class Wire
{
    public static NetBuffer Of(Action<NetBuffer> write)
    {
        var buffer = new NetBuffer();
        write(buffer);
        return buffer;
    }

    public static NetBuffer FromHex(string hex) => new(Convert.FromHexString(hex.Replace(" ", "")));

    /// <summary>Compares the bytes with hexadecimal digits, which may be grouped by blanks.</summary>
    public static void AssertBytes(string hex, NetBuffer buffer) =>
        Assert.Equal(hex.Replace(" ", ""), Convert.ToHexString(buffer.Bytes));

    /// <summary>
    /// The payload as a peer that sends without encryption would: its length, one LZ4 block and the flag byte. The
    /// game's own codec always encrypts, and a decoder must still follow the flag.
    /// </summary>
    public static void CompressOnly(NetBuffer message)
    {
        byte[] payload = [.. message.Bytes];
        var block = new byte[LZ4Codec.MaximumOutputSize(payload.Length)];
        int size = LZ4Codec.Encode(payload, block);

        message.Clear();
        message.Write((ushort)payload.Length);
        message.Write(block.AsSpan(0, size));
        message.Write((byte)ControlFlag.Compression);
    }

    /// <summary>Sends the changes of one message to another and returns what travelled.</summary>
    public static NetBuffer Push(IMessage from, IMessage to)
    {
        var buffer = Of(from.Serialize);
        to.Deserialize(buffer);
        Assert.Equal(0, buffer.RemainingBits);
        return buffer;
    }
}
