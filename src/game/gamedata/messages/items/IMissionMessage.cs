namespace Vorlane.Tovalin;

/// <summary>What the mission checker needs of either kind of mission.</summary>
public interface IMissionMessage
{
    int MissionID { get; set; }

    int CurrentValue { get; set; }

    MissionState State { get; set; }
}

/// <summary>Where a mission stands.</summary>
public enum MissionState
{
    Uncompleted,
    Completed,
    Claimed,
}
