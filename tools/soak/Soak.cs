namespace Vorlane.Tovalin.Tools;

/// <summary>
/// Lets a <see cref="Monkey"/> play, and checks the game after each of its moves. The driver itself stops at an exception or a
/// logged error.
/// </summary>
public sealed class Soak : IDisposable
{
    public const int FramesPerMinute = 60 * Run.StepsPerSecond;

    const int MinutesBetweenWalks = 4;

    readonly Driver game;
    readonly Journal journal;
    readonly Monkey monkey;
    readonly Visits visits;
    GrowthWatch growth = new();

    public Soak(DriverOptions options, Visits visits)
    {
        this.visits = visits;
        game = new(options with { Prepare = options.Prepare + (_ => WatchSceneLoads()) });
        journal = new(game);
        monkey = new(game, new(options.Seed), journal, visits);
    }

    /// <summary>Plays for so long, with a walk to the lobby now and then and at the end.</summary>
    /// <exception cref="DriverException">A check failed. The message has the last moves and what was on screen.</exception>
    public void Play(float minutes)
    {
        try
        {
            for (long end = game.Frames + (long)(minutes * FramesPerMinute); game.Frames < end;)
            {
                long nextWalk = Math.Min(end, game.Frames + MinutesBetweenWalks * FramesPerMinute);
                while (game.Frames < nextWalk)
                    Checked(monkey.Move);
                WalkToLobby();
            }
        }
        catch (Exception failure)
        {
            string problem = (failure as DriverException ?? game.Failure(failure.ToString())).Message;
            throw new DriverException($"{problem}\nPlace: {Place.Now}\nThe last moves of seed {game.Seed}:\n{journal}");
        }
    }

    public void Dispose() => game.Dispose();

    void WatchSceneLoads()
    {
        growth = new();

        // After the new scene's first frame, in which the engine's own lists let go of the old one.
        var run = Run.Current;
        Scenes.Loaded += scene => run.Post(() => run.Post(() => growth.Compare(scene.Name)));
    }

    void WalkToLobby()
    {
        journal.Note("walk to the lobby");
        for (var walk = new WayHome(game, monkey); !walk.HasArrived();)
            Checked(walk.Move);
        Require(Books.TopBarFaults());
        visits.Count("Feats", "walk to the lobby");
    }

    void Checked(Action move)
    {
        move();
        Require(Books.Faults().Concat(growth.Faults));
        visits.Look(game);
        if (game.Run.QuitRequested)
            monkey.Restart();
    }

    void Require(IEnumerable<string> faults)
    {
        if (string.Join('\n', faults) is not "" and var problem)
            throw game.Failure(problem);
    }
}
