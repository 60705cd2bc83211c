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

    /// <summary>
    /// The value at a level, as a match applies it and the screens show it. The column starts with the value of a piece
    /// that is not owned, level 0, so it holds one entry more than there are levels; one beyond reads as the last.
    /// </summary>
    public float ValueAt(int level) => buffValues.Length == 0 ? 0 : buffValues[Math.Clamp(level, 0, buffValues.Length - 1)];
}
