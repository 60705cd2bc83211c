namespace Vorlane.Tovalin.Tools;

/// <summary>The last moves of a soak, each with its time and its place.</summary>
sealed class Journal(Driver game)
{
    const int Length = 25;

    readonly Queue<string> lines = [];

    public void Note(string move)
    {
        lines.Enqueue($"  {game.Frames / (float)Run.StepsPerSecond,7:F2} s  {Place.Now}: {move}");
        if (lines.Count > Length)
            lines.Dequeue();
    }

    public override string ToString() => string.Join('\n', lines);
}
