using SkiaSharp;

namespace Vorlane.Tovalin.Desktop;

/// <summary>A laid-out text painted once with its outline, so that showing, moving and fading it is one quad.</summary>
sealed class TextPicture : IDisposable
{
    const float ItalicSkew = -0.22f;

    /// <param name="gpu">Where it is drawn, if not in memory.</param>
    public TextPicture(TextLayout text, Look look, GRContext? gpu)
    {
        var (area, pixels) = Measure(text, look);
        (Made, Area) = (look, area);
        Image = Raster.Paint((int)pixels.X, (int)pixels.Y, canvas => PaintInto(canvas, text, look), gpu);
    }

    /// <summary>A picture that was painted elsewhere, by <see cref="PaintInto"/> over the size that <see cref="Measure"/> gave.</summary>
    public TextPicture(Look look, Rect area, SKImage image) => (Made, Area, Image) = (look, area, image);

    public Look Made { get; }

    public SKImage Image { get; }

    /// <summary>Where the image goes, in the text's own space.</summary>
    public Rect Area { get; }

    /// <summary>A rectangle that holds all the ink, with room for accents, descenders and slant.</summary>
    public static Rect AreaOf(TextLayout text, float outlineWidth)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var glyph in text.Glyphs)
        {
            min = Vector2.Min(min, glyph.Position - new Vector2(0.1f, 0.32f) * text.FontSize);
            max = Vector2.Max(max, glyph.Position + new Vector2(glyph.Advance + 0.22f, 1.06f) * text.FontSize);
        }

        return Rect.FromCorners(min, max).Inset(-outlineWidth);
    }

    /// <summary>Where the picture goes in the text's own space, and its size in pixels.</summary>
    public static (Rect Area, Vector2 Pixels) Measure(TextLayout text, Look look)
    {
        var area = AreaOf(text, look.OutlineWidth);
        float density = DensityOf(area, look);
        var pixels = new Vector2(MathF.Ceiling(area.Width * density), MathF.Ceiling(area.Height * density));
        return (new(new Vector2(area.X, area.YMax - pixels.Y / density), pixels / density), pixels);
    }

    /// <summary>Paints the letters from the top-left corner of the canvas.</summary>
    public static void PaintInto(SKCanvas canvas, TextLayout text, Look look)
    {
        var area = AreaOf(text, look.OutlineWidth);
        canvas.Scale(DensityOf(area, look));
        canvas.Translate(-area.X, area.YMax);
        if (look.OutlineWidth > 0)
            PaintLetters(canvas, text, look, outline: true);
        PaintLetters(canvas, text, look, outline: false);
    }

    public void Dispose() => Image.Dispose();

    static float DensityOf(Rect area, Look look) => MathF.Min(look.Density, Raster.MaxSide / MathF.Max(area.Width, area.Height));

    static void PaintLetters(SKCanvas canvas, TextLayout text, Look look, bool outline)
    {
        using var builder = new SKTextBlobBuilder();
        using var paint = new SKPaint { IsAntialias = true, IsStroke = outline, StrokeJoin = SKStrokeJoin.Round };
        using var font = new SKFont { Size = text.FontSize, Subpixel = true, Hinting = SKFontHinting.None };
        (paint.StrokeWidth, font.SkewX) = (2 * look.OutlineWidth, text.Italic ? ItalicSkew : 0);
        foreach (var glyph in text.Glyphs)
        {
            if (!glyph.HasInk)
                continue;

            var letter = SystemFonts.Shared.Find(glyph.CodePoint, text.Font);
            var color = glyph.Color ?? look.Color;
            (font.Typeface, font.Embolden) = (letter.Face, letter.Embolden);
            paint.Color = (outline ? look.Outline.WithAlpha(look.Outline.A * color.A) : color).ToSkia();
            builder.AddRun([letter.Glyph], font);
            using var blob = builder.Build();
            if (blob is not null)
                canvas.DrawText(blob, glyph.Position.X, -glyph.Position.Y, paint);
        }
    }

    /// <summary>All that the picture depends on.</summary>
    /// <param name="Density">Pixels to a unit.</param>
    public readonly record struct Look(int LayoutVersion, Color Color, Color Outline, float OutlineWidth, float Density);
}
