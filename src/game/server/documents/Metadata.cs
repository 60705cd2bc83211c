namespace Vorlane.Tovalin;

/// <summary>How often each document has been written.</summary>
public sealed class Metadata
{
    public int playerDocVersion;
    public int inventoryDocVersion;
    public int stateDocVersion;
    public int versionDocVersion;
}
