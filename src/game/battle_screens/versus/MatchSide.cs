namespace Vorlane.Tovalin;

/// <summary>One bow's tally in a match.</summary>
sealed class MatchSide(Shooter bow)
{
    public Shooter Bow => bow;

    /// <summary>By round index; the last entry is the extra time.</summary>
    public int[] Scores { get; } = new int[RealBattlePanelModel.ExtraRound + 1];

    public RoundResult[] Results { get; } = new RoundResult[RealBattlePanelModel.ExtraRound];

    /// <summary>A drawn round counts for both sides.</summary>
    public int WinCount => Results.Count(result => result == RoundResult.Winner);

    /// <summary>The seconds left over from the extra-time series, which break a tie.</summary>
    public float ExtraTimeLeft { get; set; }

    /// <summary>Settles a round against the other side's score, and says whether it earned a cup.</summary>
    public bool Settle(int round, MatchSide other) =>
        (Results[round] = Scores[round] >= other.Scores[round] ? RoundResult.Winner : RoundResult.Loser) == RoundResult.Winner;
}
