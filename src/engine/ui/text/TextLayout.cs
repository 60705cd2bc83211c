using System.Runtime.InteropServices;

namespace Vorlane.Engine;

/// <summary>A text broken into lines and placed in its rectangle.</summary>
public sealed class TextLayout
{
    const float LineHeight = 1.25f;

    // Half the height of a capital: a line is centred on its capitals and digits, not on the face's loose bounds.
    const float BaselineDrop = 0.365f;
    const float Tolerance = 0.01f;

    readonly List<Glyph> glyphs = [];
    readonly List<Line> lines = [];
    Source source;
    Frame? frame;
    int shown;

    /// <summary>Without those that truncation cut off.</summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs)[..shown];

    public Font Font => source.Font;

    public bool Italic => frame?.Italic ?? false;

    /// <summary>The size after best fit.</summary>
    public float FontSize { get; private set; }

    public int LineCount { get; private set; }

    /// <summary>The text needs more room than its rectangle has.</summary>
    public bool Overflows { get; private set; }

    /// <summary>Grows whenever the glyphs were placed anew.</summary>
    public int Version { get; private set; }

    /// <summary>The square that a picture glyph keeps free.</summary>
    public Rect SquareOf(Glyph picture)
    {
        float side = picture.Advance * FontSize;
        return new(picture.Position.X, picture.Position.Y + BaselineDrop * FontSize - side / 2, side, side);
    }

    internal void Read(Source text)
    {
        if (text == source)
            return;

        (source, frame, shown) = (text, null, 0);
        Markup.Read(text.Content, text.RichText, text.Font, text.FontSize, text.Metrics, glyphs);
    }

    /// <summary>The room that the text takes at its own font size when no line may be wider than the width.</summary>
    internal Vector2 Measure(float width, float lineSpacing)
    {
        float widest = Break(width / source.FontSize, out _);
        return new Vector2(widest, ((lines.Count - 1) * lineSpacing + 1) * LineHeight) * source.FontSize;
    }

    internal void Arrange(Frame next)
    {
        if (next == frame)
            return;

        frame = next;
        Version++;
        FontSize = next.MaxSize;
        while (!Fits(next, wholeWords: true) && FontSize > next.MinSize)
            FontSize = MathF.Max(next.MinSize, FontSize - 1);
        Overflows = !Fits(next, wholeWords: false);

        float pitch = FontSize * LineHeight * next.LineSpacing;
        LineCount = next.Truncate
            ? Math.Clamp((int)((next.Rect.Height - FontSize) / pitch + Tolerance) + 1, 1, lines.Count)
            : lines.Count;
        shown = lines[LineCount - 1].End;

        var alignment = next.Alignment.Fraction();
        float height = (LineCount - 1) * pitch + FontSize * LineHeight;
        float top = next.Rect.YMax - (next.Rect.Height - height) * (1 - alignment.Y);
        for (int row = 0; row < LineCount; row++)
        {
            var line = lines[row];
            var pen = new Vector2(
                next.Rect.X + (next.Rect.Width - line.Width * FontSize) * alignment.X,
                top - row * pitch - FontSize * (LineHeight / 2 + BaselineDrop));
            foreach (ref var glyph in CollectionsMarshal.AsSpan(glyphs)[line.Start..line.End])
            {
                glyph.Position = pen;
                pen.X += glyph.Advance * FontSize;
            }
        }
    }

    bool Fits(Frame frame, bool wholeWords)
    {
        float widest = Break(frame.Wrap ? frame.Rect.Width / FontSize : float.PositiveInfinity, out bool splitWord);
        float height = ((lines.Count - 1) * LineHeight * frame.LineSpacing + 1) * FontSize;
        return !(wholeWords && splitWord) && widest * FontSize <= frame.Rect.Width + 1 && height <= frame.Rect.Height + Tolerance;
    }

    /// <summary>Fills <see cref="lines"/> and gives the widest one's width. Widths are fractions of the font size.</summary>
    float Break(float limit, out bool splitWord)
    {
        lines.Clear();
        splitWord = false;
        float widest = 0;
        int start = 0;
        do
        {
            var line = NextLine(start, limit + Tolerance, ref splitWord);
            lines.Add(line);
            widest = MathF.Max(widest, line.Width);
            start = line.End;
        }
        while (start < glyphs.Count);
        return widest;
    }

    Line NextLine(int start, float limit, ref bool splitWord)
    {
        Line? lastBreak = null, lastBreakInPiece = null;
        float pen = 0;
        float inked = 0;
        for (int i = start; i < glyphs.Count; i++)
        {
            int codePoint = glyphs[i].CodePoint;
            if (codePoint == '\n')
                return new(start, i + 1, inked);
            if (i > start && LineBreaks.AllowedBetween(glyphs[i - 1], glyphs[i]))
                lastBreak = new(start, i, inked);
            else if (i > start && LineBreaks.AllowedWithinPiece(glyphs[i - 1], glyphs[i]))
                lastBreakInPiece = new(start, i, inked);

            pen += glyphs[i].Advance;
            if (codePoint == ' ')
                continue;

            if (pen > limit && i > start)
            {
                splitWord |= lastBreak is null;
                return lastBreak ?? lastBreakInPiece ?? new(start, i, inked);
            }

            inked = pen;
        }

        return new(start, glyphs.Count, inked);
    }

    /// <summary>All that decides which glyphs there are.</summary>
    internal readonly record struct Source(string Content, bool RichText, Font Font, float FontSize, IFontMetrics Metrics);

    /// <summary>All that decides where they go.</summary>
    internal readonly record struct Frame(
        Rect Rect, Anchor Alignment, bool Wrap, bool Truncate, bool Italic, float MinSize, float MaxSize, float LineSpacing);

    /// <param name="Width">Without the spaces at its end.</param>
    readonly record struct Line(int Start, int End, float Width);
}
