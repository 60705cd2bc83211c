namespace Vorlane.Tovalin;

/// <summary>The whole save as the cloud keeps it.</summary>
public sealed class CloudDocumentPackage
{
    public CloudDocument player = new();
    public CloudDocument inventory = new();
    public CloudDocument state = new();
    public CloudDocument version = new();
}

/// <summary>One document's JSON text, with its MD5 and its write counter.</summary>
public sealed class CloudDocument
{
    public int docVersion;
    public string? hash;
    public string? data;
}
