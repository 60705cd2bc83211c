/*
 * Holds items whose effect depends on a rule chosen by category, with a small numeric parameter
 * beside it. The row only names the rule and supplies its number; the behaviour belongs to the
 * code that reads ItemCategory.
 */
using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>The table "Common/SpecialItemData".</summary>
public sealed class SpecialItemContainer
{
    [JsonRequired]
    public List<SpecialItemData> SpecialItems { get; init; } = [];
}

/// <summary>An item with a rule of its own.</summary>
public sealed class SpecialItemData : IItemData
{
    /// <summary>
    /// None is 0, so a row that omits its category asks for no special rule.
    /// </summary>
    public enum Category
    {
        None,
        LastAvatar,
    }

    [DisplayName("Kind")]
    public ItemType ItemType { get; init; }

    [DisplayName("Id")]
    public string ItemID { get; init; } = "";

    [DisplayName("Category")]
    public Category ItemCategory { get; init; }

    [DisplayName("Icon sprite")]
    public string IconName { get; init; } = "";

    [DisplayName("Name (text key)")]
    public string Name { get; init; } = "";

    [DisplayName("Description in the bag")]
    public string BagDescription { get; init; } = "";

    [DisplayName("Description")]
    public string Description { get; init; } = "";

    [DisplayName("Parameter")]
    public ExtraValue ExtraInfo { get; init; } = new();
}

/// <summary>The parameter of a special item.</summary>
public sealed class ExtraValue
{
    /// <summary>
    /// The type does not record which of the two numbers is in use, and an omitted one is 0.
    /// </summary>
    public int IntValue { get; init; }
    public float FloatValue { get; init; }
}
