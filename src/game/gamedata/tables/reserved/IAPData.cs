namespace Vorlane.Tovalin;

/// <summary>The item behind an in-app purchase. No shipped table carries it.</summary>
public sealed class IAPData
{
    public string ID { get; init; } = "";
    public ItemReferenceData Item { get; init; } = new(ItemType.None, "");
}
