namespace Vorlane.Tovalin.Tools;

/// <summary>What an empty scene costs on this machine: the floor under every other frame time.</summary>
public sealed class FloorMeasure : Measure
{
    public override IEnumerable<(string, double)> Take()
    {
        var content = new ContentCatalog();
        content.AddScene("Empty", () => []);
        using var game = new Driver(new() { Content = () => content, Scene = "Empty" });
        yield return ("frame_floor_ms", FrameMilliseconds(game));
        yield return ("idle_step_bytes", Bytes(game.Run.Step));
    }
}
