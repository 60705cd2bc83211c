using SkiaSharp;

namespace Vorlane.Tovalin.Desktop;

/// <summary>Paints pictures on the processor, once each; the interface then only copies them about.</summary>
static class Raster
{
    public const int MaxSide = 2048;

    /// <param name="gpu">
    /// Where the picture is to be drawn, if not in memory. It is moved into a texture there at once, since Skia would
    /// otherwise keep it twice: in memory, and as the texture it uploads.
    /// </param>
    public static SKImage Paint(int width, int height, Action<SKCanvas> paint, GRContext? gpu)
    {
        var info = new SKImageInfo(Math.Clamp(width, 1, MaxSide), Math.Clamp(height, 1, MaxSide), SKColorType.Rgba8888,
            SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        paint(surface.Canvas);
        return Upload(surface.Snapshot(), gpu);
    }

    /// <summary>The picture moved into a texture of <paramref name="gpu"/>, if there is one.</summary>
    public static SKImage Upload(SKImage painted, GRContext? gpu)
    {
        if (gpu is null || painted.ToTextureImage(gpu) is not { } texture)
            return painted;

        painted.Dispose();
        return texture;
    }

    public static SKColor ToSkia(this Color color) => (SKColor)color.ToSkiaFloats();

    public static SKColorF ToSkiaFloats(this Color color) =>
        new(Maths.Clamp01(color.R), Maths.Clamp01(color.G), Maths.Clamp01(color.B), Maths.Clamp01(color.A));

    /// <summary>The same rectangle with y down.</summary>
    public static SKRect ToSkia(this Rect rect) => new(rect.X, -rect.YMax, rect.XMax, -rect.Y);
}
