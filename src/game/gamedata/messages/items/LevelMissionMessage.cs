namespace Vorlane.Tovalin;

/// <summary>The progress of an achievement, a mission that is completed level by level.</summary>
public sealed class LevelMissionMessage : MarkableMessage, IMissionMessage
{
    [DirtyBit(0)]
    public int MissionID { get; set => Set(ref field, value); }

    [DirtyBit(1)]
    public int Level { get; set => Set(ref field, value); }

    [DirtyBit(2)]
    public int CurrentValue { get; set => Set(ref field, value); }

    [DirtyBit(3)]
    public MissionState State { get; set => Set(ref field, value); }
}
