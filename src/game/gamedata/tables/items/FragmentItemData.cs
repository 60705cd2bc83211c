/*
 * Holds the collectibles, whose rows carry only identity and display data. They implement
 * IItemData, as currency, package and special items do, so code can handle them through that
 * interface.
 */
using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>The table "Common/FragmentItems".</summary>
public sealed class FragmentItemContainer
{
    [JsonRequired]
    public List<FragmentItemData> FragmentItems { get; init; } = [];
}

/// <summary>A collectible.</summary>
public sealed class FragmentItemData : IItemData
{
    [DisplayName("Kind")]
    public ItemType ItemType { get; init; }

    [DisplayName("Id")]
    public string ItemID { get; init; } = "";

    [DisplayName("Icon sprite")]
    public string IconName { get; init; } = "";

    [DisplayName("Name (text key)")]
    public string Name { get; init; } = "";

    [DisplayName("Description")]
    public string Description { get; init; } = "";

    /// <summary>
    /// Text for the player; it holds no condition that code could test.
    /// </summary>
    [DisplayName("How it is unlocked")]
    public string UnlockDesc { get; init; } = "";
}
