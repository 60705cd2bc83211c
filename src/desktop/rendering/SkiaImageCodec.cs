using SkiaSharp;

namespace Vorlane.Tovalin.Desktop;

/// <summary>Reads downloaded pictures in any format that Skia knows.</summary>
public sealed class SkiaImageCodec : IImageCodec
{
    // A file of a few bytes can claim any size, and decoding allocates all of it.
    const int MaxSide = 4096;

    public byte[]? ToPng(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: <= MaxSide, Height: <= MaxSide } })
            return null;

        using var bitmap = SKBitmap.Decode(codec);
        using var png = bitmap?.Encode(SKEncodedImageFormat.Png, 100);
        return png?.ToArray();
    }
}
