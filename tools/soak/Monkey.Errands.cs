/*
 * Steers the monkey towards a battle for a limited number of moves. Move asks IsOnErrand only
 * while there is no bow, and a change of bow sets errandMoves back to 0.
 */
using Vorlane.Tovalin.Content;

namespace Vorlane.Tovalin.Tools;

// Chance alone seldom gets as far as a battle, so now and then the monkey sets out for one.
sealed partial class Monkey
{
    static readonly string[] waysToBattle = ["Play", "PlayReached", "FreeEntry"];
    static readonly string[] waysToLobby = ["Collect", "Close", "Back", "Arena"];

    SessionType destination;
    int errandMoves;

    bool IsOnErrand()
    {
        // One call in 70 sets out, and at least half of the errands go to Train.
        if (errandMoves == 0 && random.Next(70) == 0)
            (errandMoves, destination) = (25, OneOf(SessionType.Train, OneOf(Enum.GetValues<SessionType>())));
        // One move in six is still left to chance, and does not use up the errand.
        return errandMoves > 0 && random.Next(6) > 0;
    }

    void RunErrand()
    {
        errandMoves--;
        var controls = game.Tappables;
        int page = Scenes.Find<HorizontalScrollSnap>()?.CurrentPage ?? 0;
        var turns = Named(page < (int)destination ? Icons.Right : page > (int)destination ? Icons.Left : "");
        // Turning the page comes before play, and play before the ways back to the lobby.
        if (new[] { turns, Named(waysToBattle), Named(waysToLobby) }.FirstOrDefault(ways => ways.Length > 0) is { } best)
        {
            var (control, point) = OneOf(best);
            Tap(control.Path, point);
            game.Wait(0.3f);
        }

        (SceneObject, Vector2)[] Named(params string[] names) => [.. controls.Where(tappable => names.Contains(tappable.Control.Name))];
    }
}
