namespace Vorlane.Tovalin;

/// <summary>One day of the lucky package's login series.</summary>
public sealed class DayLoginReward
{
    [DisplayName("Day")]
    public int day { get; init; }

    [DisplayName("Item")]
    public ItemReferenceData itemRef { get; init; } = new(ItemType.None, "");

    [DisplayName("How many")]
    public int count { get; init; }
}
