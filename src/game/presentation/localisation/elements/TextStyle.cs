/*
 * Spreads the groups into one style per language on construction, then copies the current
 * language's style onto whatever text ApplyStyle is given.
 */
namespace Vorlane.Tovalin;

/// <summary>The font, size and colour of a kind of text in each language.</summary>
/// <param name="groups">No two may claim the same language.</param>
public sealed class TextStyle(params IEnumerable<TextStyle.Group> groups)
{
    public sealed record Group(LanguageFlag languageFlag, Style style);

    public sealed class Style
    {
        public Font? font;
        public int fontSize;
        public int resizeMinSize;
        public int resizeMaxSize;
        public FontStyle fontStyle;
        public Color color = Color.White;
    }

    public bool enableColor;
    public bool enableFontStyle;
    public bool enableResize;

    /// <summary>
    /// A group flagged CHS | JPN (1 | 4 = 5) yields two entries sharing one Style object.
    /// ToDictionary throws if a language comes up twice.
    /// </summary>
    readonly Dictionary<Language, Style> styleDictionary = groups
        .SelectMany(group => Localization.ConvertLanguageFlag(group.languageFlag), (group, language) => (language, group.style))
        .ToDictionary();

    public void ApplyStyle(Text text)
    {
        var language = Localization.Instance.Language;
        // There is no fallback: a language that no group claims leaves the text untouched.
        if (!styleDictionary.TryGetValue(language, out var style))
        {
            Log.Warning($"Invalid language {language}");
            return;
        }

        (text.FontSize, text.Font) = (style.fontSize, style.font);
        // A switch that is off leaves the text's own setting alone; it does not turn BestFit off.
        if (enableResize)
            (text.BestFit, text.MinSize, text.MaxSize) = (true, style.resizeMinSize, style.resizeMaxSize);
        if (enableColor)
            text.color = style.color;
        if (enableFontStyle)
            text.FontStyle = style.fontStyle;
    }
}
