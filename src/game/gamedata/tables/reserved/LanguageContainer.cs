namespace Vorlane.Tovalin;

/// <summary>The texts as a workbook of one sheet for each topic. No shipped table carries it.</summary>
public sealed class LanguageContainer
{
    public List<Translation> Menu { get; init; } = [];
    public List<Translation> Game { get; init; } = [];
    public List<Translation> Tutorial { get; init; } = [];
    public List<Translation> Hint { get; init; } = [];
    public List<Translation> Enum { get; init; } = [];
    public List<Translation> Data { get; init; } = [];
    public List<Translation> Store { get; init; } = [];
}
