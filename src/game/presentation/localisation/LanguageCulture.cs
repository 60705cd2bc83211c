/*
 * Builds one read-only culture per language when the type is first used, and Of returns that same
 * instance on later calls. Localization takes it at start and at each language switch, and formats
 * texts with it. Whatever Make does not set stays as in the invariant culture.
 */
using System.Globalization;

namespace Vorlane.Tovalin;

/// <summary>
/// How a language writes numbers and dates. The game carries these few rules itself, so that it formats alike everywhere
/// and needs no culture data on the player's machine.
/// </summary>
sealed class LanguageCulture : CultureInfo
{
    const string HardSpace = "\u00A0";

    static readonly Dictionary<Language, CultureInfo> cultures = new()
    {
        [Language.CHS] = Make("zh-CN", ".", ",", "yyyy/M/d"),
        [Language.CHT] = Make("zh-TW", ".", ",", "yyyy/M/d"),
        [Language.JPN] = Make("ja-JP", ".", ",", "yyyy/MM/dd"),
        [Language.ENU] = Make("en-US", ".", ",", "M/d/yyyy"),
        [Language.FRA] = Make("fr-FR", ",", HardSpace, "dd/MM/yyyy", spaceBeforePercent: true),
        [Language.DEU] = Make("de-DE", ",", ".", "dd.MM.yyyy", spaceBeforePercent: true),
        [Language.SPA] = Make("es-ES", ",", ".", "d/M/yyyy", spaceBeforePercent: true),
        [Language.POR] = Make("pt-PT", ",", HardSpace, "dd/MM/yyyy"),
    };

    /// <summary>
    /// The empty name selects the invariant culture, so the base class looks up no regional data;
    /// the real tag is only reported through Name.
    /// </summary>
    LanguageCulture(string name) : base("") => Name = name;

    public override string Name { get; }

    /// <summary>
    /// SetLanguage calls this before it changes any state, so the throw leaves the old language in
    /// force.
    /// </summary>
    public static CultureInfo Of(Language language) =>
        cultures.GetValueOrDefault(language) ?? throw new ArgumentException("Unhandled language");

    static CultureInfo Make(string name, string point, string thousands, string date, bool spaceBeforePercent = false)
    {
        var culture = new LanguageCulture(name);
        var numbers = culture.NumberFormat;
        numbers.NumberDecimalSeparator = numbers.PercentDecimalSeparator = point;
        numbers.NumberGroupSeparator = numbers.PercentGroupSeparator = thousands;
        // Pattern 0 puts a space before the sign and 1 does not: 0.5 as "P0" gives "50 %" in
        // French, "50%" in English.
        numbers.PercentPositivePattern = numbers.PercentNegativePattern = spaceBeforePercent ? 0 : 1;
        culture.DateTimeFormat.ShortDatePattern = date;
        return ReadOnly(culture);
    }
}
