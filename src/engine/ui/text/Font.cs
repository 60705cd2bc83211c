namespace Vorlane.Engine;

/// <summary>A face of the system, by family name. The host falls back to what it has.</summary>
public sealed record Font(string Family, int Weight)
{
    public static Font Default { get; } = new("M PLUS 1", 800);
}

public enum FontStyle
{
    Normal,
    Bold,
    Italic,
    BoldItalic,
}

public interface IFontMetrics
{
    /// <summary>The width of a character, as a fraction of the font size.</summary>
    float Advance(int codePoint, Font font);
}

/// <summary>Stands in for real fonts where there is no display: near the default face, and the same on every machine.</summary>
sealed class ApproximateFontMetrics : IFontMetrics
{
    public float Advance(int codePoint, Font font) => codePoint switch
    {
        ' ' or '.' or ',' or ':' or ';' or '!' or '\'' or 'i' or 'j' or 'l' or 'I' => 0.3f,
        'f' or 'r' or 't' or '(' or ')' or '/' or '-' => 0.46f,
        'm' or 'w' or 'M' or 'W' or '%' or '@' => 0.92f,
        >= 'A' and <= 'Z' => 0.7f,
        >= '0' and <= '9' => 0.65f,
        _ => LineBreaks.IsWide(codePoint) ? 1 : 0.59f,
    };
}
