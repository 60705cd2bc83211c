/*
 * Holds one reward row, which GameDataSet indexes by ItemID, the value that a pool entry's
 * RewardItem.gachaBoxId refers to.
 */
namespace Vorlane.Tovalin;

/// <summary>A reward that the pools of boxes name.</summary>
public sealed record NewGachaBoxConfig
{
    [DisplayName("Id")]
    public string ItemID { get; init; } = "";

    [DisplayName("Item")]
    public ItemReferenceData ItemRef { get; init; } = new(ItemType.None, "");

    [DisplayName("How many")]
    public int Count { get; init; }

    [DisplayName("Gold it converts to")]
    public int ReturnSoulCount { get; init; }
}
