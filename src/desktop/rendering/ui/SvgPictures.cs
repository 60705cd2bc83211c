using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Vorlane.Tovalin.Desktop;

/// <summary>
/// The vector sprites, each parsed once for the life of the process. Only the drawing is kept: the parsed document is many
/// times its size, and is let go as soon as the drawing has been recorded from it.
/// </summary>
static class SvgPictures
{
    static readonly ConcurrentDictionary<string, Lazy<SKPicture?>> pictures = new();
    static readonly Lock parser = new();

    /// <summary>
    /// Draws the sprite's file stretched over the top-left <paramref name="width"/> by <paramref name="height"/>.
    /// </summary>
    public static void Draw(SKCanvas canvas, string file, float width, float height)
    {
        if (Load(file) is not { } picture)
            return;

        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    /// <summary>Parses the files on another thread, so that a screen does not stall when it first shows them.</summary>
    public static void Preload(IEnumerable<string> files) => Task.Run(() =>
    {
        foreach (string file in files)
            Load(file);
    });

    static SKPicture? Load(string file) => pictures.GetOrAdd(file, static file => new(() =>
    {
        using var document = new SKSvg();
        lock (parser)
            document.Load(file);
        if (document.Picture is not { } parsed)
            return null;

        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    })).Value;
}
