namespace Vorlane.Tovalin;

/// <summary>The version of the save format.</summary>
public sealed class Version : IDocument
{
    public const string CurrentVersion = "1.0.1";

    public string saveVersion = "";
}
