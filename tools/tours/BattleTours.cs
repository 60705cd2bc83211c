/*
 * Plays matches and story levels by script and takes a named shot at each state worth seeing. Play
 * waits for the main menu, makes one Archer for the whole tour, then alternates input with waits
 * so that the screen has settled before a Shot. Each step relies on the state the previous one
 * left, so the order matters.
 */
namespace Vorlane.Tovalin.Tools;

/// <summary>Each arena from the four cameras: ready, aiming, following an arrow, and observing the rival.</summary>
public sealed class ArenasTour : Tour
{
    public override DriverOptions Options => new DriverOptions().PastTutorial();

    protected override void Play(Driver game)
    {
        game.WaitForMainMenu();
        var archer = new Archer(game);
        foreach (var (index, arena) in GameDataSet.Instance.sessionDictionary.Keys.Index())
        {
            BattleManager.Instance.IsFreeSession = true;
            // Rival icons go up in twos: index 0 gives Head_02 and index 1 gives Head_04, so no
            // two arenas share a rival icon.
            game.StartMatch(arena, rivalIcon: $"Head_{2 * index + 2:00}");
            // Read after the match has started, because shots are named after the loaded scene and
            // not after the dictionary key. "ArenaSnow" would give "snow"; without an active scene
            // the name is empty and the shots start with a hyphen.
            string name = Scenes.Active?.Name.Replace("Arena", "").ToLowerInvariant() ?? "";
            game.WaitForTurn();
            game.Wait(0.5f);
            Shot($"{name}-ready");
            archer.Draw();
            archer.Aim(ring: 9);
            Shot($"{name}-aiming");
            archer.Loose();
            // Waits six tenths of distance over speed, to catch the arrow on its way: a distance
            // of 30 at speed 20 gives 0.9 seconds. Without a current session item the distance
            // counts as 0 and there is no wait.
            game.Wait(0.6f * (BattleManager.Instance.CurSessionDataItem?.distance ?? 0) / GlobalStaticVariable.ShooteFlySpeed);
            Shot($"{name}-follow");
            // The pattern also fails while Match is null, so the wait ends only with a match in
            // which the player is not ready and nothing is being shot.
            game.WaitUntil(() => game.Match is { IsLocalPlayerReady: false, IsShooting: false });
            game.Wait(1);
            Shot($"{name}-observing");
        }
    }
}

/// <summary>The states of the versus screen, to a victory, through extra time and to a defeat.</summary>
public sealed class MatchTour : Tour
{
    public override DriverOptions Options => new DriverOptions().PastTutorial();

    protected override void Play(Driver game)
    {
        game.WaitForMainMenu();
        var archer = new Archer(game);
        game.StartMatch();
        game.Wait(0.3f);
        Shot("opening");
        game.WaitForTurn();
        game.Wait(2);
        Shot("turn");
        // The first Escape brings up the give-up question and the second dismisses it, so that the
        // draw below reaches the match again.
        game.Escape();
        game.Wait(0.4f);
        Shot("give-up");
        game.Escape();

        archer.Draw();
        // The bow stays drawn until the countdown effect starts, so that the alarm shot shows both
        // together.
        game.WaitUntil(() => game.Match.CountDownEffect);
        archer.Aim();
        Shot("alarm");
        archer.Loose();
        game.Wait(1.3f);
        Shot("release");
        game.WaitFor("Cheer");
        game.Wait(1.2f);
        Shot("bullseye");

        archer.Draw();
        // Drags the drawn arrow to the cancel area and lets go there with Release, where a normal
        // shot would end with Loose.
        game.MoveTo(game.PositionOf("CancelArea"), 0.2f);
        Shot("cancel");
        game.Release();
        game.Wait(0.3f);
        archer.Shoot();
        game.WaitFor("RoundResult", timeout: 40);
        game.Wait(0.3f);
        Shot("round");
        archer.PlayToEnd();
        game.WaitForEndPanel();
        Shot("victory");

        game.StartMatch();
        // The rival's 8 is matched by six arrows at ring 8 to bring about a draw; otherwise the
        // wait for extra time would run into its timeout.
        game.RigMatch(rivalScore: 8);
        for (int arrow = 0; arrow < 6; arrow++)
            archer.Shoot(ring: 8);
        game.WaitUntil(() => game.Match.IsExtraTimeGame, timeout: 40);
        game.Wait(0.9f);
        Shot("extra-time");
        archer.PlayToEnd(ring: 9);
        game.WaitForEndPanel();
        Shot("extra-time-victory");

        game.StartMatch();
        archer.Shoot(ring: 0);
        game.WaitFor("ScoreBadge");
        game.Wait(0.5f);
        Shot("miss");
        archer.PlayToEnd(ring: 0);
        game.WaitForEndPanel();
        Shot("defeat");
    }
}

/// <summary>A level of arrows that is won, and a level of time that is lost.</summary>
public sealed class StoryTour : Tour
{
    public override DriverOptions Options => new DriverOptions().PastTutorial();

    protected override void Play(Driver game)
    {
        game.WaitForMainMenu();
        var archer = new Archer(game);
        game.StartLevel(9);
        game.Wait(0.6f);
        Shot("opening");
        game.Wait(1.4f);
        Shot("flight");
        archer.Draw();
        archer.Aim();
        Shot("aiming");
        archer.Loose();
        game.WaitFor("Cheer");
        game.Wait(1.2f);
        Shot("head-shot");
        archer.Shoot();
        game.WaitForTurn();
        Shot("one-star");
        archer.PlayToEnd();
        game.WaitForEndPanel();
        Shot("won");

        game.StartLevel(35);
        game.Tap("Skip");
        archer.Draw();
        archer.Aim();
        Shot("longest");
        archer.Loose();

        game.StartLevel(5);
        archer.Shoot(ring: 6);
        game.WaitFor("ScoreBadge");
        game.Wait(1.4f);
        Shot("timed");
        // No arrow follows the one at ring 6, so the level runs out of time and ends in the defeat
        // the last shot needs.
        game.WaitUntil(() => game.IsBattleOver, timeout: 60);
        game.WaitForEndPanel();
        Shot("lost");
    }
}
