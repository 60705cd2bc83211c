/*
 * Defines the row shared by avatars, trails and roads, with the grade and the way of obtaining the
 * look. UnlockType decides which of the other columns matter: the price columns for Payment, the
 * mission for Collection.
 */
namespace Vorlane.Tovalin;

/// <summary>The rarity of an avatar, trail or road.</summary>
public enum CharacterGrade
{
    /// <summary>
    /// Numbered by position, so A is 0 and S is 3; an omitted grade reads as A.
    /// </summary>
    A,
    B,
    C,
    S,
}

/// <summary>Whether a look is bought, or earned through an avatar mission.</summary>
public enum CharacterUnlockType
{
    Payment,
    Collection,
}

/// <summary>An avatar, a trail or a road.</summary>
public sealed class CharacterItemData : IItemData
{
    [DisplayName("Kind")]
    public ItemType ItemType { get; init; }

    [DisplayName("Id")]
    public string ItemID { get; init; } = "";

    [DisplayName("Icon sprite")]
    public string IconName { get; init; } = "";

    [DisplayName("Asset shown in the game")]
    public string AssetName { get; init; } = "";

    [DisplayName("Name (text key)")]
    public string Name { get; init; } = "";

    [DisplayName("Grade")]
    public CharacterGrade Grade { get; init; }

    [DisplayName("How it is obtained")]
    public CharacterUnlockType UnlockType { get; init; }

    [DisplayName("Price")]
    public Payment Payment { get; init; } = new();

    [DisplayName("Store product, for a price in real money")]
    public string ProductID { get; init; } = "";

    /// <summary>
    /// Refers to AvatarMissionData.MissionID and has a meaning for Collection; an omitted value is
    /// 0.
    /// </summary>
    [DisplayName("Avatar mission that unlocks it")]
    public int MissionID { get; init; }

    [DisplayName("Advertisement tied to it")]
    public string AdItemID { get; init; } = "";

    [DisplayName("Road colours")]
    public string RoadColorItemID { get; init; } = "";
}
