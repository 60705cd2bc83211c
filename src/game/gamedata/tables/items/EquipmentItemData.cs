using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>The equipment slots. A skin is worn on the bow arm.</summary>
public enum Enum_EquipType
{
    none,
    Bow,
    Arrow,
    GunSight,
    Skin,
    SightBead,
    Max,
}

/// <summary>The colour of the frame around a piece of equipment.</summary>
public enum EquipmentQuality
{
    White,
    Blue,
    Yellow,
    Green,
    Purple,
}

/// <summary>The table "Common/EquipmentData".</summary>
public sealed class EquipmentContainer
{
    [JsonRequired]
    public List<EquipmentItemData> EquipmentItems { get; init; } = [];
}

/// <summary>A piece of equipment. Its levels count from 1.</summary>
public sealed class EquipmentItemData : PricedItemData
{
    [DisplayName("Id")]
    public string id { get; init; } = "";

    [DisplayName("Slot")]
    public Enum_EquipType type { get; init; }

    [DisplayName("Quality")]
    public EquipmentQuality quality { get; init; }

    [DisplayName("Template used in battle")]
    public string template { get; init; } = "";

    [DisplayName("Template shown in the menus")]
    public string uiTemplate { get; init; } = "";

    [DisplayName("Buffs")]
    public BuffItem[] buff { get; init; } = [];

    [DisplayName("Cards for each upgrade; the length is the top level")]
    public int[] upgradeNeedMats { get; init; } = [];

    [DisplayName("Gold for each upgrade")]
    public int[] upgradeNeedGolds { get; init; } = [];

    [DisplayName("Icon sprite")]
    public string iconName { get; init; } = "";

    [DisplayName("Name (text key)")]
    public string detail { get; init; } = "";

    [DisplayName("Starting equipment")]
    public bool isDefault { get; init; }
}
