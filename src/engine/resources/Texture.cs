using System.Buffers.Binary;

namespace Vorlane.Engine;

/// <summary>A picture of pixels. The engine knows only its size; the host holds the pixels.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;
}

/// <summary>A picture that a camera draws into.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    public bool IsReleased { get; private set; }

    /// <summary>Set by the host when it has no picture to show, so that its owner can have it drawn.</summary>
    public bool WasMissed { get; set; }

    /// <summary>Lets the host free the pixels.</summary>
    public void Release() => IsReleased = true;
}

/// <summary>A picture kept as the bytes of its file, which the host decodes when it first draws it.</summary>
public sealed class ImageTexture(int width, int height, byte[] encoded) : Texture(width, height)
{
    public byte[] Encoded => encoded;

    static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4e, 0x47, 0x0d, 0x0a, 0x1a, 0x0a];

    /// <summary>None when the bytes do not begin as a PNG file does.</summary>
    public static ImageTexture? FromEncoded(byte[] bytes) => bytes.Length >= 24 && bytes.AsSpan().StartsWith(PngSignature)
        ? new(BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20)), bytes)
        : null;

    /// <summary>Any picture file that the host can read, as a PNG texture. A run without a host reads only PNG.</summary>
    public static ImageTexture? Decode(byte[] bytes) =>
        FromEncoded(Run.Current.Service<IImageCodec>() is { } codec ? codec.ToPng(bytes) ?? [] : bytes);
}

/// <summary>The host's picture decoders.</summary>
public interface IImageCodec
{
    /// <summary>None when the bytes are no picture.</summary>
    byte[]? ToPng(byte[] encoded);
}
