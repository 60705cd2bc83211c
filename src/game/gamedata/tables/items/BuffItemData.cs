using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>What equipment improves: draw strength, zoom, prize money, steadiness in wind.</summary>
public enum BuffType
{
    Power,
    Focal,
    IncentiveBonus,
    ResistWind,
}

/// <summary>The table "Common/BuffData".</summary>
public sealed class BuffContainer
{
    [JsonRequired]
    public List<BuffItemData> BuffItems { get; init; } = [];
}

/// <summary>How a kind of buff is shown.</summary>
public sealed class BuffItemData
{
    [DisplayName("Buff")]
    public BuffType type { get; init; }

    [DisplayName("Name (text key)")]
    public string detail { get; init; } = "";

    [DisplayName("Icon sprite")]
    public string icon { get; init; } = "";

    [DisplayName("Values that it takes")]
    public Range range { get; init; } = new();
}

/// <summary>One buff of a piece of equipment.</summary>
public sealed class BuffItem
{
    [DisplayName("Buff")]
    public BuffType buffType { get; init; }

    [DisplayName("Value at each level")]
    public float[] buffValues { get; init; } = [];
}
