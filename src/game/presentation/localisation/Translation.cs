namespace Vorlane.Tovalin;

/// <summary>
/// One text in every language, as a spreadsheet row. The game reads only its split form, the key and value tables.
/// </summary>
public sealed class Translation
{
    [ExcelIgnore]
    public int id { get; init; }

    public string? key { get; init; }
    public string? chs { get; init; }
    public string? enu { get; init; }
    public string? cht { get; init; }
    public string? jpn { get; init; }
    public string? fra { get; init; }
    public string? deu { get; init; }
    public string? spa { get; init; }
    public string? por { get; init; }

    public string? this[Language language] => language switch
    {
        Language.CHS => chs,
        Language.CHT => cht,
        Language.JPN => jpn,
        Language.ENU => enu,
        Language.FRA => fra,
        Language.DEU => deu,
        Language.SPA => spa,
        Language.POR => por,
        _ => null,
    };
}
