using System.Collections.Concurrent;
using SkiaSharp;

namespace Vorlane.Tovalin.Desktop;

/// <summary>
/// The system's fonts: the face asked for, else the platform's bold one, and any face for a character both lack.
/// </summary>
public sealed class SystemFonts : IFontMetrics
{
    const float MeasuringSize = 256;

    // The face that goes best with ours for Chinese, ahead of whatever the system would choose.
    const string ChineseFamily = "WenQuanYi Micro Hei";

    readonly ConcurrentDictionary<Font, SKTypeface> faces = new();
    readonly ConcurrentDictionary<(Font, int), Letter> letters = new();

    SystemFonts()
    {
    }

    public static SystemFonts Shared { get; } = new();

    public float Advance(int codePoint, Font font) => Find(codePoint, font).Advance;

    public Letter Find(int codePoint, Font font) =>
        letters.GetOrAdd((font, codePoint), static (key, self) => self.Look(key), this);

    static SKFontStyle StyleOf(Font font) => new(font.Weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    SKTypeface FaceOf(Font font) => faces.GetOrAdd(font, static font =>
        SKFontManager.Default.MatchFamily(font.Family, StyleOf(font)) ?? SKTypeface.FromFamilyName(null, StyleOf(font)));

    Letter Look((Font Font, int CodePoint) key)
    {
        var (font, codePoint) = key;
        using var sized = new SKFont(FaceOf(font), MeasuringSize) { LinearMetrics = true, Hinting = SKFontHinting.None };
        if (!sized.ContainsGlyph(codePoint))
            sized.Typeface = FaceOf(font with { Family = ChineseFamily });
        if (!sized.ContainsGlyph(codePoint))
            sized.Typeface = SKFontManager.Default.MatchCharacter(null, StyleOf(font), null, codePoint) ?? FaceOf(font);

        ushort glyph = sized.GetGlyph(codePoint);
        bool tooLight = font.Weight - sized.Typeface.FontWeight >= 300;
        return new(sized.Typeface, glyph, sized.MeasureText([glyph]) / MeasuringSize, tooLight);
    }

    /// <param name="Embolden">The face is much lighter than was asked for, and is thickened to match its neighbours.</param>
    public sealed record Letter(SKTypeface Face, ushort Glyph, float Advance, bool Embolden);
}
