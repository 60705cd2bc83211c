/*
 * Holds the missions behind looks that are earned instead of bought; CharacterItemData.MissionID
 * refers to a row here by its id.
 */
using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>The table "Common/AvatarMissionData".</summary>
public sealed class AvatarMissionContainer
{
    [JsonRequired]
    public List<AvatarMissionData> AvatarMissions { get; init; } = [];
}

/// <summary>A mission that unlocks an avatar, a trail or a road.</summary>
public sealed class AvatarMissionData
{
    [DisplayName("Id")]
    public int MissionID { get; init; }

    [DisplayName("Name")]
    public string AchievmentName { get; init; } = "";

    [DisplayName("Description")]
    public string Description { get; init; } = "";

    [DisplayName("Statistic")]
    public KPIType Type { get; init; }

    [DisplayName("Starting value")]
    public int InitialValue { get; init; }

    /// <summary>
    /// The value for measuring progress; DisPlayTargetValue is a separate figure for display, so a
    /// change to one does not carry over to the other.
    /// </summary>
    [DisplayName("Target")]
    public int TargetValue { get; init; }

    [DisplayName("Target as shown")]
    public int DisPlayTargetValue { get; init; }
}
