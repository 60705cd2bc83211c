namespace Vorlane.Tovalin;

/// <summary>The progress of an avatar, daily or player-level mission.</summary>
public sealed class MissionMessage : MarkableMessage, IMissionMessage
{
    [DirtyBit(0)]
    public int MissionID { get; set => Set(ref field, value); }

    [DirtyBit(1)]
    public int CurrentValue { get; set => Set(ref field, value); }

    [DirtyBit(2)]
    public MissionState State { get; set => Set(ref field, value); }
}
