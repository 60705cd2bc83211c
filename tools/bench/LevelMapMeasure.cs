namespace Vorlane.Tovalin.Tools;

/// <summary>What the level map costs while it stands still.</summary>
public sealed class LevelMapMeasure : Measure
{
    public override IEnumerable<(string, double)> Take()
    {
        using var game = Driver.AtMainMenu(new DriverOptions().WithLevelsWon(3, 3, 3));
        game.OpenLevelMap();
        yield return ("frame_level_map_ms", FrameMilliseconds(game));
        yield return ("level_map_step_bytes", Bytes(game.Run.Step));
    }
}
