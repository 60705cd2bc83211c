using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Vorlane.Tovalin.Desktop;

/// <summary>The vector sprites, each parsed once for the life of the process.</summary>
static class SvgPictures
{
    static readonly ConcurrentDictionary<string, Lazy<SKSvg>> documents = new();
    static readonly Lock parser = new();

    /// <summary>
    /// Draws the sprite's file stretched over the top-left <paramref name="width"/> by <paramref name="height"/>.
    /// </summary>
    public static void Draw(SKCanvas canvas, string file, float width, float height)
    {
        if (Load(file).Picture is not { } picture)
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

    static SKSvg Load(string file) => documents.GetOrAdd(file, static file => new(() =>
    {
        var document = new SKSvg();
        lock (parser)
            document.Load(file);
        return document;
    })).Value;
}
