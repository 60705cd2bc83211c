namespace Vorlane.Tovalin.Tools;

/// <summary>The menu screen on which most moves: the lucky plate while it turns.</summary>
public sealed class PlateMeasure : Measure
{
    public override IEnumerable<(string, double)> Take()
    {
        using var game = Driver.AtMainMenu();
        game.OpenShortcut("LuckyPlate");
        game.Tap("Controls/Spin");
        yield return ("frame_plate_ms", FrameMilliseconds(game));
    }
}
