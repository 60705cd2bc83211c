namespace Vorlane.Tovalin.Tools;

/// <summary>The screen that players see most, with a box in every state.</summary>
public sealed class LobbyMeasure : Measure
{
    public override IEnumerable<(string, double)> Take()
    {
        using var game = new Driver(new LobbyTour().Options);
        game.WaitForMainMenu();
        yield return ("frame_lobby_ms", FrameMilliseconds(game));
        yield return ("lobby_step_bytes", Bytes(game.Run.Step));
    }
}
