using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Vorlane.Tovalin.Content;
using Vorlane.Tovalin.Desktop;

namespace Vorlane.Tovalin.Tools;

/// <summary>
/// A trip through every scene in a fresh process, so that each is met for the first time as in a player's session: from the
/// start-up to the lobby, into every arena and a story level, and back after each. A match is entered as a player enters
/// it: through the search for a rival, or by the training ground's page and button, played in real time with every frame
/// drawn. It gives the slowest change of scene, counted from the frame that puts the new scene in place through the frame of its first update, and the most
/// memory that the process held on the way.
/// </summary>
public sealed class TripMeasure : Measure
{
    const string ProbeName = "probe-trip";
    const int BytesPerMegabyte = 1 << 20;
    const int SearchSeconds = 30;

    /// <summary>The command that the child process runs.</summary>
    public static Command Probe()
    {
        var command = new Command(ProbeName) { Hidden = true };
        command.SetAction(_ =>
        {
            foreach (var (name, value) in Travel())
                Console.WriteLine(FormattableString.Invariant($"{name} {value}"));
        });
        return command;
    }

    public override IEnumerable<(string, double)> Take()
    {
        var launch = new ProcessStartInfo("dotnet", [typeof(TripMeasure).Assembly.Location, "bench", ProbeName])
        {
            RedirectStandardOutput = true,
        };
        using var child = Process.Start(launch) ?? throw new InvalidOperationException("The trip did not start.");
        string[] lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();
        if (child.ExitCode != 0)
            throw new InvalidOperationException($"The trip through the scenes failed.\n{string.Join('\n', lines)}");

        return lines.Select(line => line.Split(' ')).Select(parts => (parts[0], double.Parse(parts[1], CultureInfo.InvariantCulture)));
    }

    static IEnumerable<(string, double)> Travel()
    {
        List<(string Change, double Milliseconds)> changes = [];
        using var window = GameWindow.OpenHidden();
        using var composer = new FrameComposer(window.Graphics, multisample: !window.Graphics.IsSoftware);
        // Each search takes its stake, as it does from a player.
        var rich = new DriverOptions { Prepare = _ => PreparedSave.Write((player, _, _) => player.Gold = 10_000_000) };
        using var game = new Driver(rich.PastTutorial());
        UiPainter.Prepare();

        void Show()
        {
            window.Show(composer);
            window.Graphics.Gl.Finish();
        }

        double Frame() => Once(() =>
        {
            game.Step();
            Show();
        });

        // A frame, and then a wait for the real time that it stands for, as the player sees a screen play.
        double Watch(Stopwatch watched, int frames)
        {
            double taken = Frame();
            var early = TimeSpan.FromSeconds((double)frames / Run.StepsPerSecond) - watched.Elapsed;
            if (early > TimeSpan.Zero)
                Thread.Sleep(early);
            return taken;
        }

        // The change that a step of the driver has just made, drawn, and the new scene's first update.
        void Note(string change, double activation) => changes.Add((change, activation + Once(Show) + Frame()));

        void Return() => Note($"{Scenes.Active?.Name} to the lobby", Once(() =>
        {
            Scenes.Load(MainMenuScene.Name);
            game.WaitForScene(MainMenuScene.Name);
        }));

        bool loaded = false;
        double slowestSearchFrame = 0;

        // The play button, then the search as the player watches it, until the match is in place and has updated once.
        void Search(SessionType arena)
        {
            game.EnterArena(arena);
            loaded = false;
            var watched = Stopwatch.StartNew();
            for (int frames = 1; frames < SearchSeconds * Run.StepsPerSecond; frames++)
            {
                double taken = Watch(watched, frames);
                if (loaded)
                {
                    changes.Add(($"the search to the match in {arena}", taken + Frame()));
                    return;
                }

                slowestSearchFrame = Math.Max(slowestSearchFrame, taken);
            }

            throw game.Failure($"The search for a rival in {arena} did not end.");
        }

        // The training ground's page, turned to and watched in real time until it rests, and a tap on its button.
        void Train()
        {
            string button = $"{ScreenPanelsContainer.ArenaMenu}/Training";
            game.TurnTo(SessionType.Amateur);
            game.Tap($"{ScreenPanelsContainer.ArenaMenu}/{Icons.Left}");
            var (watched, at) = (Stopwatch.StartNew(), Vector2.Zero);
            for (int frames = 1; !game.CanTap(button) || Vector2.Distance(at, at = game.PositionOf(button)) >= 1; frames++)
                Watch(watched, frames);

            Note("the lobby to the training match", Once(() =>
            {
                game.Tap(button);
                game.WaitForScene(BattleScenes.Training);
            }));
        }

        Scenes.Loaded += _ => loaded = true;
        for (int framesLeft = 60 * Run.StepsPerSecond; Scenes.Active?.Name != MainMenuScene.Name || Scenes.IsLoading; framesLeft--)
        {
            if (framesLeft == 0)
                throw game.Failure("The start-up did not reach the lobby.");

            string? before = Scenes.Active?.Name;
            double taken = Frame();
            if (loaded)
                changes.Add(($"{before} to {Scenes.Active?.Name}", taken + Frame()));
            loaded = false;
        }

        game.WaitForMainMenu();
        foreach (var arena in GameDataSet.Instance.sessionDictionary.Keys)
        {
            if (arena == SessionType.Train)
                Train();
            else
                Search(arena);

            game.Wait(1);
            Return();

            // The lobby greets the return from a match with a new search in the same arena.
            game.Tap($"{ScreenPanelsContainer.SearchBattleMenu}/Cancel");
            game.WaitForMainMenu();
        }

        Note("the lobby to the first level", Once(() => game.StartLevel(1)));
        game.Wait(1);
        Return();

        foreach (var (change, milliseconds) in changes)
            Console.Error.WriteLine($"{milliseconds,8:0.0} ms  {change}");
        var slowest = changes.MaxBy(change => change.Milliseconds);
        Console.Error.WriteLine($"The slowest change of scene was {slowest.Change}.");
        Console.Error.WriteLine($"The slowest frame of a search took {slowestSearchFrame:0.#} ms.");
        yield return ("scene_load_ms", slowest.Milliseconds);
        yield return ("rss_mb", (double)Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte);
    }
}
