namespace Vorlane.Tovalin;

/// <summary>What changed in the save since the copy that the cloud last confirmed.</summary>
public sealed class CloudPatchPackage
{
    public CloudPatch player = new();
    public CloudPatch inventory = new();
    public CloudPatch state = new();
    public CloudPatch version = new();
}

/// <summary>One document's JSON patch, if it has one, with the MD5 of the patched text.</summary>
public sealed class CloudPatch
{
    public int sourceDocVersion;
    public int targetDocVersion;
    public string? hash;
    public string? diff;
}
