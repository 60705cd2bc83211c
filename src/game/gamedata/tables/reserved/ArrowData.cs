namespace Vorlane.Tovalin;

/// <summary>An arrow's model and the names of its parts. No shipped table carries it.</summary>
public sealed class ArrowData
{
    public int id { get; init; }
    public string ResourceName { get; init; } = "";
    public string SkinName { get; init; } = "";
    public string HeadNodeName { get; init; } = "";
    public string CenterNodeName { get; init; } = "";
}
