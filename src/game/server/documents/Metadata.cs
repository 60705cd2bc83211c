namespace Vorlane.Tovalin;

/// <summary>
/// How often each document has been written, and the record of the last save: the tag of the file that holds each
/// document in it. A save written before the tags were kept has none, and a reader that knows only the counters passes
/// over them.
/// </summary>
public sealed class Metadata
{
    public int playerDocVersion;
    public int inventoryDocVersion;
    public int stateDocVersion;
    public int versionDocVersion;

    public string? playerDocTag;
    public string? inventoryDocTag;
    public string? stateDocTag;
    public string? versionDocTag;
}
