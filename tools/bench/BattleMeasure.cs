namespace Vorlane.Tovalin.Tools;

/// <summary>What a match costs. Each figure is that of the arena in which it is worst.</summary>
public sealed class BattleMeasure : Measure
{
    public override IEnumerable<(string, double)> Take()
    {
        using var game = Driver.AtMainMenu();
        var archer = new Archer(game);
        var (frame, step, bytes, triangles) = (0.0, 0.0, 0.0, 0.0);
        foreach (var arena in GameDataSet.Instance.sessionDictionary.Keys)
        {
            BattleManager.Instance.IsFreeSession = true;
            game.StartMatch(arena);
            game.WaitForTurn();
            double ready = FrameMilliseconds(game);
            triangles = Math.Max(triangles, Triangles(game));
            archer.Draw();
            game.MoveTo(game.Bow.DragAnchor.XY() + new Vector2(-8, 12));
            frame = Math.Max(frame, Math.Max(ready, FrameMilliseconds(game)));
            bytes = Math.Max(bytes, OfFrames(game, (drawn, _) => Bytes(drawn)));
            triangles = Math.Max(triangles, Triangles(game));
            archer.Aim();
            archer.Loose();

            // Twenty seconds take in both archers' shots and the hand-overs between them.
            double[] steps = [.. Enumerable.Range(0, 20 * Run.StepsPerSecond).Select(_ => Once(game.Run.Step)).Order()];
            step = Math.Max(step, steps[steps.Length * 99 / 100]);
        }
        return [("frame_battle_ms", frame), ("step_p99_ms", step), ("alloc_step_bytes", bytes), ("triangles_battle_count", triangles)];
    }

    /// <summary>The median number of triangles of solid things that a frame of the view draws, the still layer's included.</summary>
    static double Triangles(Driver game) => OfFrames(game, (frame, composer) =>
    {
        int[] drawn = [.. Enumerable.Range(0, 60).Select(_ =>
        {
            frame();
            return composer.WorldTriangles;
        }).Order()];
        return drawn[drawn.Length / 2];
    });
}
