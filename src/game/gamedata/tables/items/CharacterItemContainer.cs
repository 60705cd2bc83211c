/*
 * Gathers the looks of the player in one table: avatars, trails and roads, plus the display data
 * of grades and the colour sets of roads. The three kinds of look share one row type and are told
 * apart by list and by ItemType. All five lists must be present in the JSON, even if empty.
 */
using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>The table "Common/CharacterItems".</summary>
public sealed class CharacterItemContainer
{
    [JsonRequired]
    public List<CharacterItemData> CharacterItems { get; init; } = [];

    [JsonRequired]
    public List<CharacterItemData> TailItems { get; init; } = [];

    [JsonRequired]
    public List<CharacterItemData> RoadItems { get; init; } = [];

    [JsonRequired]
    public List<CharacterGradeItemData> CharacterGradeItems { get; init; } = [];

    [JsonRequired]
    public List<RoadColorItemData> RoadColorItems { get; init; } = [];
}

/// <summary>How a grade is shown.</summary>
public sealed class CharacterGradeItemData
{
    [DisplayName("Grade")]
    public CharacterGrade Grade { get; init; }

    [DisplayName("Name")]
    public string ItemName { get; init; } = "";

    [DisplayName("Background sprite")]
    public string ItemBgName { get; init; } = "";
}

/// <summary>A road's four colours.</summary>
public sealed class RoadColorItemData
{
    /// <summary>
    /// The key by which a road's RoadColorItemID finds its colour set.
    /// </summary>
    public string ItemID { get; init; } = "";
    public string RedColor { get; init; } = "";
    public string YellowColor { get; init; } = "";
    public string BlueColor { get; init; } = "";
    public string GreenColor { get; init; } = "";
}
