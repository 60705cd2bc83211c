namespace Vorlane.Tovalin.Tools;

/// <summary>The matches played in one arena: how many were won, and what the player's arrows scored.</summary>
public sealed class Tally
{
    readonly List<int> arrows = [];

    public int Matches { get; private set; }
    public int Wins { get; private set; }

    public float WinRate => Matches == 0 ? float.NaN : Wins / (float)Matches;
    public float MeanArrow => arrows.Count == 0 ? float.NaN : (float)arrows.Average();

    public void Add(bool won, IEnumerable<int> scores)
    {
        Matches++;
        Wins += won ? 1 : 0;
        arrows.AddRange(scores);
    }

    public override string ToString() =>
        $"{Wins}/{Matches} won ({WinRate:P0}), {arrows.Count} arrows averaging {MeanArrow:0.00}";
}
