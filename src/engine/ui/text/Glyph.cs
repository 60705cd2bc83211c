namespace Vorlane.Engine;

/// <summary>One character of a text, or the square that an inline picture keeps free.</summary>
/// <param name="SourceIndex">Where it stands in the text, tags included.</param>
/// <param name="Advance">Its width, as a fraction of the font size.</param>
/// <param name="Color">What a colour tag gave it.</param>
public record struct Glyph(int CodePoint, int SourceIndex, float Advance, Color? Color)
{
    /// <summary>The code point of an inline picture's square.</summary>
    public const int Picture = 0xfffc;

    /// <summary>
    /// It stands in a path, which a line may leave only after a separator, or after a hyphen or a dot in a piece longer
    /// than the line.
    /// </summary>
    public bool InPath { get; init; }

    /// <summary>The left end of its baseline, in the space of the text's rectangle.</summary>
    public Vector2 Position { get; set; }

    public readonly bool HasInk => CodePoint is > ' ' and not Picture;
}
