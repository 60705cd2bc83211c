using Vorlane.Tovalin.Content;

namespace Vorlane.Tovalin.Tools;

/// <summary>
/// One walk to the lobby by pointer alone, through the rest of the tutorial if need be. It tries the usual ways out first and
/// then everything else; when nothing leads there in time, the game is at a dead end.
/// </summary>
sealed class WayHome(Driver game, Monkey monkey)
{
    static readonly string[] menuExits = ["Collect", "No", "Close", "Back", "Continue", "Arena"];
    static readonly string[] battleExits = ["Yes", "Menu", "Back", "Continue"];

    readonly long start = game.Frames;
    readonly int minutesAllowed = Scenes.Active?.Name == MainMenuScene.Name && Place.TutorialStep is null ? 2 : 10;
    readonly Dictionary<string, int> tries = [];

    bool IsInLobby =>
        Place.Now is { Scene: MainMenuScene.Name, State: ScreenPanelsContainer.ArenaMenu, Boxes: [] } && Place.TutorialStep is null
        && game.CanTap("BottomBar/Shop") && game.CanTap("ArenaMenu/Shortcuts/Missions");

    /// <summary>Whether the lobby takes clicks, and still does once whatever was under way has ended.</summary>
    public bool HasArrived()
    {
        if (!IsInLobby)
            return false;

        game.Wait(3);
        return IsInLobby;
    }

    public void Move()
    {
        if (game.Frames - start > minutesAllowed * Soak.FramesPerMinute)
            throw game.Failure($"The lobby could not be reached in {minutesAllowed} minutes.");

        var controls = game.Tappables;
        if (monkey.CanShoot && controls.TrueForAll(tappable => tries.ContainsKey(tappable.Control.Path)))
        {
            monkey.Shoot();
            tries.Clear();
        }
        else if (controls.Count > 0 && !IsInLobby)
        {
            var (control, point) = controls.MinBy(tappable => Reluctance(tappable.Control));
            tries[control.Path] = tries.GetValueOrDefault(control.Path) + 1;
            monkey.Tap(control.Path, point);
        }

        game.Wait(0.6f);
    }

    int Reluctance(SceneObject control)
    {
        int rank = Array.IndexOf(Scenes.Active?.Name == MainMenuScene.Name ? menuExits : battleExits, control.Name);
        return (rank < 0 ? 40 : rank) + 4 * tries.GetValueOrDefault(control.Path);
    }
}
