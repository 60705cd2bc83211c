using Vorlane.Tovalin.Content;

namespace Vorlane.Tovalin.Tools;

/// <summary>What the kit costs, on the gallery's busiest pages, without the range behind them.</summary>
public sealed class GalleryMeasure : Measure
{
    public override IEnumerable<(string, double)> Take()
    {
        using var game = new Driver(new() { Scene = GalleryScene.Name });
        game.Find("Range").Active = false;
        foreach (string page in (string[])["Arenas", "Prizes"])
        {
            game.Tap(page);
            game.Wait(1);
            yield return ($"frame_gallery_{page.ToLowerInvariant()}_ms", FrameMilliseconds(game));
        }

        yield return ("gallery_step_bytes", Bytes(game.Run.Step));
    }
}
