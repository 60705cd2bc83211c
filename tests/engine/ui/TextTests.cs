/*
 * Checks how text is broken into lines, read for tags, escaped and shrunk to fit, by looking at
 * the arranged glyphs and the plain text. The line-break cases state their expected lines with a
 * bar between them. Markup such as path or color leaves no glyphs of its own but changes how its
 * content is broken or coloured.
 */
namespace Vorlane.Tovalin.Tests;

public sealed class TextTests : UiTest
{
    /// <summary>
    /// Closing marks may not begin a line and opening brackets may not end one, so a neighbour
    /// moves along with them. Within a path a break after a separator is preferred even to a space
    /// or hyphen; a name too long for a line is split after its hyphen or dot, and failing that
    /// between any letters.
    /// </summary>
    [Theory]
    [InlineData("one two three", 90, "one two|three")]
    [InlineData("a\nb", 500, "a|b")]
    [InlineData("0123456", 55, "0123|456")]
    [InlineData("一二三四。五", 80, "一二三|四。五")]
    [InlineData("一二三「四」", 80, "一二三|「四」")]
    [InlineData("ab/cd-ef/gh", 90, "ab/cd-|ef/gh")]
    [InlineData("in <path>ab/cd-ef/gh</path>", 90, "in ab/|cd-ef/gh")]
    [InlineData("<path>ab/c d/e</path>-f g", 60, "ab/|c d/e-|f g")]
    [InlineData(@"<path>C:\my-a\b</path>", 90, @"C:\|my-a\b")]
    [InlineData("<path>ab/cdegh-abcde</path>", 90, "ab/|cdegh-|abcde")]
    [InlineData("<path>abcdeg.hjkabc</path>", 90, "abcdeg.|hjkabc")]
    [InlineData("<path>ab/cdeg-hkab</path>", 90, "ab/|cdeg-|hkab")]
    [InlineData("<path>abcdeghkab</path>", 90, "abcdegh|kab")]
    public void LinesBreakWhereAReaderExpects(string content, float width, string expected)
    {
        var text = new Text { Content = content, FontSize = 20 };
        Show(At(0, 0, width, 200, text));
        // Glyphs of one line share their Y, and the groups keep the order of the text. Trim drops
        // the space left at a break.
        var lines = text.Arranged.Glyphs.ToArray().GroupBy(glyph => glyph.Position.Y)
            .Select(line => string.Concat(line.Select(glyph => (char)glyph.CodePoint)).Trim());
        Assert.Equal(expected, string.Join('|', lines));
    }

    [Theory]
    [InlineData("<color=#ff0000>a</color>b")]
    [InlineData("<color=\"#ff0000\"><b>a</b></color>b")]
    [InlineData("<color='#ff0000ff'>a</color></color>b")]
    public void ColourTagsAreReadInEveryQuoteStyle(string content)
    {
        var text = Host(new Text { Content = content });
        Assert.Equal("ab", text.PlainText);
        // Null means that no tag sets a colour. In the last case the second closing tag has
        // nothing to close and is swallowed.
        Assert.Equal([Color.Red, null], text.Arranged.Glyphs.ToArray().Select(glyph => glyph.Color));
    }

    [Theory]
    [InlineData("a<b>c")]
    [InlineData("<color=red>x</color>")]
    [InlineData("x</path>y")]
    [InlineData("<quad name=Icon size=40 />")]
    [InlineData("&lt;b&amp; & <")]
    public void WhatIsEscapedIsShownAsWrittenAndStaysInItsPath(string written)
    {
        // The path around the text shows up a closing tag that was not escaped: the glyphs after
        // it would no longer be in the path.
        var text = Host(new Text { Content = $"<path>{Text.Escape(written)}</path>" });
        Assert.Equal(written, text.PlainText);
        Assert.All(text.Arranged.Glyphs.ToArray(), glyph => Assert.Equal((true, null), (glyph.InPath, glyph.Color)));
    }

    [Fact]
    public void WhatIsNoTagIsShown() =>
        Assert.Equal("1 <2> <color=x> <", Host(new Text { Content = "1 <2> <color=x> <" }).PlainText);

    [Fact]
    public void BestFitShrinksRatherThanSplitAWordAndOwnsUpWhenItCannot()
    {
        var text = new Text { Content = "0123456789", FontSize = 40, BestFit = true, MinSize = 16 };
        var piece = At(0, 0, 130, 80, text);
        Show(piece);
        // The height of 80 would hold two lines at a larger size, so one line at 20 shows that the
        // word was kept whole.
        Assert.Equal((20, 1, false), (text.Arranged.FontSize, text.Arranged.LineCount, text.Overflows));

        piece.RectTransform.Size = new(60, 20);
        // Even the smallest size is too wide for 60, so the text stays at MinSize and reports the
        // overflow.
        Assert.Equal((16, true), (text.Arranged.FontSize, text.Overflows));
    }
}
