/*
 * Seeds a save with three boxes whose start times differ, then drives the lobby through its rules,
 * session pages, box opening and rival search, with a shot at each stop. Play depends on what
 * Options stored: it fetches the box in slot 0 and opens the offer on the one in slot 1.
 */
namespace Vorlane.Tovalin.Tools;

/// <summary>The lobby with a box in every state, its questions, a box being opened, and the search for a rival.</summary>
public sealed class LobbyTour : Tour
{
    public override DriverOptions Options => new DriverOptions
    {
        Prepare = _ => PreparedSave.Write((_, _, state) =>
        {
            // Started a day ago, so slot 0 has its Fetch button when Play taps it; slot 1 has run
            // for only 100 seconds.
            state.AddBattleGachaBox(0, "3", Clock.Now.AddDays(-1));
            state.AddBattleGachaBox(1, "2", Clock.Now.AddSeconds(-100));
            state.AddBattleGachaBox(2, "1", TimeUtility.BattleGachaBoxInitDate());
        }),
    }.PastTutorial();

    protected override void Play(Driver game)
    {
        game.WaitForMainMenu();
        Shot("front");
        game.Tap("ArenaMenu/Rules");
        game.Wait(0.5f);
        Shot("rules");
        game.Escape();
        game.TurnTo(SessionType.Train);
        Shot("story");
        game.TurnTo(SessionType.Battle07);
        game.Tap("Slot1/Unlocked");
        game.Wait(0.5f);
        Shot("offer");
        game.Escape();

        game.Tap("Slot0/Fetch");
        game.Wait(1);
        Shot("box");
        game.Tap("OpenBox");
        game.Wait(1.7f);
        Shot("burst");
        game.Tap("Card0/Turn");
        game.Tap("Card2/Turn");
        game.Wait(0.9f);
        Shot("cards");
        game.Tap("RevealAll");
        game.Tap("Collect");

        game.EnterArena(SessionType.Battle01);
        game.Wait(1);
        Shot("search");
        // The pattern is false while Instance is null, so this also waits for the view model to
        // appear.
        game.WaitUntil(() => SearchBattleViewModel.Instance is { FlyDone: true });
        Shot("stakes");
        game.Wait(2);
        Shot("pot");
    }
}
