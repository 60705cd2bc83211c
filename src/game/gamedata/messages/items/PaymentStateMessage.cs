namespace Vorlane.Tovalin;

/// <summary>The one-time packages that the player has bought.</summary>
public sealed class PaymentStateMessage : MarkableMessage
{
    [DirtyBit(0)]
    public PackageCategoryFlag PackageFlag { get; set => Set(ref field, value); }
}
