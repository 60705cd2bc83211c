/*
 * Holds the endless mode's levels, each with a starting speed and position and the names of its
 * configurations.
 */
using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>The table "Common/EndlessData".</summary>
public sealed class EndlessDataContainer
{
    [JsonRequired]
    public List<EndlessLevelData> LevelDataItems { get; init; } = [];
}

/// <summary>A level of the endless mode.</summary>
public sealed class EndlessLevelData
{
    [DisplayName("Id")]
    public string ItemID { get; init; } = "";

    [DisplayName("Initial speed")]
    public float InitSpeed { get; init; }

    /// <summary>
    /// A fraction, so 0.5 is halfway; the property itself accepts any float.
    /// </summary>
    [DisplayName("Start position, 0 to 1")]
    public float LevelInitPosition { get; init; }

    [DisplayName("Level configurations")]
    public List<string> levelConfigs { get; init; } = [];
}
