/*
 * Renders frames through a hidden window's GL context and hands them out as bitmaps or PNG files.
 */
using SkiaSharp;

namespace Vorlane.Tovalin.Desktop;

/// <summary>Draws the current run without showing a window.</summary>
public sealed class Screenshots : IDisposable
{
    readonly GameWindow window = GameWindow.OpenHidden();
    readonly FrameComposer composer;

    public Screenshots() => composer = new(window.Graphics, multisample: true);

    public static void WritePng(SKBitmap bitmap, string path)
    {
        // Creates missing folders first, since File.Create does not.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        using var file = File.Create(path);
        using var pixels = bitmap.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 4));
    }

    public SKBitmap Take(int width = 720, int height = 1280)
    {
        // GL calls go to whichever context is current, and another window's may be.
        window.MakeCurrent();
        // The composer reuses its buffer, so the pixels are copied out before the next draw.
        return composer.Draw(width, height).ReadPixels();
    }

    public void Save(string path)
    {
        using var bitmap = Take();
        WritePng(bitmap, path);
    }

    public void Dispose()
    {
        // The composer's GL objects must be deleted while their context is current and its window
        // still exists.
        window.MakeCurrent();
        composer.Dispose();
        window.Dispose();
    }
}
