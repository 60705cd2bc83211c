/*
 * Holds the prizes of the lucky plate, each with its place, its weight in the draw and the item it
 * gives.
 */
using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>The table "Common/LuckyPlateData".</summary>
public sealed class LuckyPlateContainer
{
    [JsonRequired]
    public List<LuckyPlateItem> items { get; init; } = [];
}

/// <summary>A prize of the lucky plate.</summary>
public sealed class LuckyPlateItem
{
    [DisplayName("Position on the plate")]
    public int index { get; init; }

    /// <summary>
    /// Relative to the other rows: weights 1 and 3 give chances of 1/4 and 3/4.
    /// </summary>
    [DisplayName("Weight in the spin")]
    public float weight { get; init; }

    [DisplayName("Prize")]
    public ItemReferenceData ItemRef { get; init; } = new(ItemType.None, "");

    [DisplayName("How many")]
    public int count { get; init; }
}
