namespace Vorlane.Tovalin;

/// <summary>A player's standing on the ladder.</summary>
public sealed class GameStateMessage : MarkableMessage
{
    [DirtyBit(0)]
    public LadderTournamentGroup LadderGroup { get; set => Set(ref field, value); }

    [DirtyBit(1)]
    public long LadderScore { get; set => Set(ref field, value); }

    [DirtyBit(2)]
    public int PlayerLevel { get; set => Set(ref field, value); }
}
