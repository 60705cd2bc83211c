namespace Vorlane.Tovalin;

/// <summary>Marks an object in a compression test scene; it does nothing itself.</summary>
public sealed class TestCompression : Component;
