using System.Globalization;
using System.Text;

namespace Vorlane.Engine;

/// <summary>
/// Reads a text with tags into glyphs. Anything in angle brackets that is no known tag stays as it is written. Besides
/// the colour, size and style tags there is one of our own: a file path between &lt;path&gt; and &lt;/path&gt; breaks only after
/// its separators, so that a hyphen or a space in a folder's name does not cut the path in two. "&amp;lt;" and
/// "&amp;amp;" stand for "&lt;" and "&amp;", which is how <see cref="Escape"/> writes a text from outside into a tagged one.
/// </summary>
static class Markup
{
    static readonly (string Written, char Letter)[] entities = [("&lt;", '<'), ("&amp;", '&')];

    public static void Read(string source, bool tags, Font font, float fontSize, IFontMetrics metrics, List<Glyph> glyphs)
    {
        glyphs.Clear();
        Stack<Color>? colors = null;
        bool inPath = false;
        for (int index = 0; index < source.Length;)
        {
            int close = tags && source[index] == '<' ? source.IndexOf('>', index) : -1;
            if (close > 0 && ApplyTag(source.AsSpan(index + 1, close - index - 1), index))
            {
                index = close + 1;
                continue;
            }

            if (tags && source[index] == '&' && Entity(source.AsSpan(index)) is { } entity)
            {
                Add(new Rune(entity.Letter), index);
                index += entity.Written.Length;
                continue;
            }

            Rune.DecodeFromUtf16(source.AsSpan(index), out var rune, out int length);
            Add(rune, index);
            index += length;
        }

        void Add(Rune rune, int index)
        {
            float advance = Rune.IsControl(rune) ? 0 : metrics.Advance(rune.Value, font);
            glyphs.Add(new(rune.Value, index, advance, colors?.Count > 0 ? colors.Peek() : null) { InPath = inPath });
        }

        bool ApplyTag(ReadOnlySpan<char> tag, int index)
        {
            if (tag.StartsWith("color=") && ReadColor(tag["color=".Length..].Trim("\"'")) is { } color)
                (colors ??= []).Push(color);
            else if (tag is "/color")
                colors?.TryPop(out _);
            else if (tag is "path" or "/path")
                inPath = tag is "path";
            else if (tag.StartsWith("quad "))
                glyphs.Add(new(Glyph.Picture, index, (PictureSize(tag) ?? fontSize) / fontSize, null));
            else
                return tag is "b" or "/b" or "i" or "/i" or "/size" || tag.StartsWith("size=");
            return true;
        }
    }

    /// <summary>Writes a text so that it is read letter for letter, tags and all.</summary>
    public static string Escape(string text) => text.Replace("&", "&amp;").Replace("<", "&lt;");

    static (string Written, char Letter)? Entity(ReadOnlySpan<char> text)
    {
        foreach (var entity in entities)
        {
            if (text.StartsWith(entity.Written))
                return entity;
        }

        return null;
    }

    static float? PictureSize(ReadOnlySpan<char> tag)
    {
        foreach (var range in tag.Split(' '))
        {
            if (tag[range].StartsWith("size=")
                && float.TryParse(tag[range]["size=".Length..], CultureInfo.InvariantCulture, out float size))
                return size;
        }

        return null;
    }

    static Color? ReadColor(ReadOnlySpan<char> text) => text switch
    {
        "red" => Color.Red,
        "green" => Color.Green,
        "blue" => Color.Blue,
        "yellow" => Color.Yellow,
        "white" => Color.White,
        "black" => Color.Black,
        _ => Color.TryParse(text, out var color) ? color : null,
    };
}
