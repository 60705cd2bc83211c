using System.Buffers.Binary;
using K4os.Compression.LZ4;

namespace Vorlane;

/// <summary>The steps applied to a datagram; its last byte.</summary>
[Flags]
public enum ControlFlag : byte
{
    None = 0,
    Compression = 1,
    Encryption = 2,
}

/// <summary>Turns a payload into a datagram and back: LZ4 where it saves space, then XTEA, then the flag byte.</summary>
public sealed class MessageCodec(string keyText)
{
    public const int DataBufferSize = 4096;

    byte[] compressedBuffer = [];
    byte[] decompressedBuffer = [];
    Xtea encryption = Xtea.FromText(keyText);

    public MessageCodec() : this(PublicKey)
    {
    }

    /// <summary>The key text that every peer of a deployment shares.</summary>
    public static string PublicKey => AppSettings.GetString(nameof(PublicKey));

    /// <summary>Every peer compresses where that saves space; the decoder follows the flag byte whatever this says.</summary>
    public static readonly bool EnableCompression = true;

    /// <summary>Every datagram is encrypted, so its payload is whole bytes when the flag byte is appended.</summary>
    public static readonly bool EnableEncryption = true;

    public ControlFlag EncodedFlag { get; private set; }

    public ControlFlag DecodedFlag { get; private set; }

    public void SetEncryptionKey(string text) => encryption = Xtea.FromText(text);

    public void EncodeMessage(NetBuffer message)
    {
        EncodedFlag = ControlFlag.None;
        if (EnableCompression)
            CompressMessage(message);
        if (EnableEncryption)
            EncryptMessage(message);
        WriteControlFlag(message);
    }

    /// <summary>Undoes the steps that the flag byte names, whatever this codec's own switches say.</summary>
    /// <exception cref="MalformedMessageException">The datagram is damaged and must not be dispatched.</exception>
    public void DecodeMessage(NetBuffer message)
    {
        DecodedFlag = ControlFlag.None;
        ReadControlFlag(message);
        if (DecodedFlag.HasFlag(ControlFlag.Encryption))
            DecryptMessage(message);
        if (DecodedFlag.HasFlag(ControlFlag.Compression))
            DecompressMessage(message);
    }

    static Span<byte> EnsureBufferSize(ref byte[] buffer, int size)
    {
        if (buffer.Length < size)
            Array.Resize(ref buffer, Math.Max(size, DataBufferSize));
        return buffer.AsSpan(0, size);
    }

    void CompressMessage(NetBuffer message)
    {
        // The original length travels in 16 bits, so a longer payload has to go as it is.
        int length = message.LengthBytes;
        if (length > ushort.MaxValue)
            return;

        int size = LZ4Codec.Encode(message.Bytes, EnsureBufferSize(ref compressedBuffer, length));
        if (size <= 0 || size + sizeof(ushort) >= length)
            return;

        message.Clear();
        message.Write((ushort)length);
        message.Write(compressedBuffer.AsSpan(0, size));
        EncodedFlag |= ControlFlag.Compression;
    }

    void EncryptMessage(NetBuffer message)
    {
        int lengthBits = message.LengthBits;
        message.PadToBlock(Xtea.BlockSize);
        encryption.Encrypt(message.Bytes);
        message.Write((uint)lengthBits);
        EncodedFlag |= ControlFlag.Encryption;
    }

    void WriteControlFlag(NetBuffer message)
    {
        message.PadToBlock(1);
        message.Write((byte)EncodedFlag);
    }

    void ReadControlFlag(NetBuffer message)
    {
        if (message.LengthBytes == 0)
            throw new MalformedMessageException("The datagram is empty");

        DecodedFlag = (ControlFlag)message.Bytes[^1];
        message.Truncate((message.LengthBytes - 1) * 8);
    }

    void DecryptMessage(NetBuffer message)
    {
        int size = message.LengthBytes - sizeof(uint);
        if (size < 0 || size % Xtea.BlockSize != 0)
            throw new MalformedMessageException("The encrypted part is not a whole number of blocks");

        uint lengthBits = BinaryPrimitives.ReadUInt32LittleEndian(message.Bytes[size..]);
        if (lengthBits > size * 8L)
            throw new MalformedMessageException("The stated length is more than was encrypted");

        encryption.Decrypt(message.Bytes[..size]);
        message.Truncate((int)lengthBits);
    }

    void DecompressMessage(NetBuffer message)
    {
        if (!BinaryPrimitives.TryReadUInt16LittleEndian(message.Bytes, out ushort length))
            throw new MalformedMessageException("The compressed part has no length");

        var payload = EnsureBufferSize(ref decompressedBuffer, length);
        if (length == 0 || LZ4Codec.Decode(message.Bytes[sizeof(ushort)..], payload) != length)
            throw new MalformedMessageException("Decompression failed");

        message.Clear();
        message.Write(payload);
    }
}
