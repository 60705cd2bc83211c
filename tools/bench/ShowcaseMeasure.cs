/*
 * Times frames on the gear tab, then on the looks screen, reached through the arena tab; step
 * allocations are taken on gear, before leaving it.
 */
namespace Vorlane.Tovalin.Tools;

/// <summary>The two menus that draw a 3D model.</summary>
public sealed class ShowcaseMeasure : Measure
{
    public override IEnumerable<(string, double)> Take()
    {
        using var game = Driver.AtMainMenu();
        game.OpenTab("Gear");
        yield return ("frame_gear_ms", FrameMilliseconds(game));
        yield return ("gear_step_bytes", Bytes(game.Run.Step));
        game.OpenTab("Arena");
        game.OpenShortcut("Looks");
        yield return ("frame_looks_ms", FrameMilliseconds(game));
    }
}
