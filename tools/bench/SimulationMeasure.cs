using System.Diagnostics;
using Vorlane.Tovalin.Content;

namespace Vorlane.Tovalin.Tools;

/// <summary>
/// How many seconds of the game pass in a real second when nothing is drawn, as under the tests and the soak: a minute in
/// the lobby, and in every arena the shots of both archers that follow one of the player's. The second such tour counts,
/// once the code is warm.
/// </summary>
public sealed class SimulationMeasure : Measure
{
    const float LobbySeconds = 60;
    const float MatchSeconds = 20;

    public override IEnumerable<(string, double)> Take()
    {
        using var game = Driver.AtMainMenu();
        var archer = new Archer(game);
        Tour(game, archer);
        var (simulated, real) = Tour(game, archer);
        return [("sim_speed", simulated / real.TotalSeconds)];
    }

    static (double Simulated, TimeSpan Real) Tour(Driver game, Archer archer)
    {
        var (simulated, real) = (0.0, TimeSpan.Zero);
        void Play(float seconds)
        {
            long start = Stopwatch.GetTimestamp();
            game.Wait(seconds);
            (simulated, real) = (simulated + seconds, real + Stopwatch.GetElapsedTime(start));
        }

        Scenes.Load(MainMenuScene.Name);
        game.WaitForMainMenu();
        Play(LobbySeconds);
        foreach (var arena in GameDataSet.Instance.sessionDictionary.Keys)
        {
            BattleManager.Instance.IsFreeSession = true;
            game.StartMatch(arena);
            archer.Shoot();
            Play(MatchSeconds);
        }

        return (simulated, real);
    }
}
