namespace Vorlane.Engine;

/// <summary>
/// Where a line may end: after spaces and hyphens, and between Chinese or Japanese characters; within a path, only after
/// a separator, unless a piece of it is longer than the line.
/// </summary>
static class LineBreaks
{
    const string NeverFirst = "、。，．：；！？）」』】〉》ー々…・っゃゅょぁぃぅぇぉッャュョァィゥェォ.,:;!?)%";
    const string NeverLast = "（「『【〈《(";

    public static bool IsWide(int codePoint) => codePoint is (>= 0x2e80 and <= 0xd7ff) or (>= 0xf900 and <= 0xff60) or >= 0x20000;

    public static bool AllowedBetween(in Glyph before, in Glyph after) => before.InPath && after.InPath
        ? before.CodePoint is '/' or '\\'
        : AllowedBetween(before.CodePoint, after.CodePoint);

    /// <summary>Where a piece of a path that no line can hold may end: after a hyphen or a dot.</summary>
    public static bool AllowedWithinPiece(in Glyph before, in Glyph after) =>
        before.InPath && after.InPath && before.CodePoint is '-' or '.';

    static bool AllowedBetween(int before, int after) =>
        after != ' ' && !IsAmong(after, NeverFirst) && !IsAmong(before, NeverLast)
        && (before == ' ' || (before == '-' && after is not (>= '0' and <= '9')) || IsWide(before) || IsWide(after));

    static bool IsAmong(int codePoint, string characters) => codePoint <= char.MaxValue && characters.Contains((char)codePoint);
}
