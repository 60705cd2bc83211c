using System.CommandLine;
using System.Diagnostics;
using Vorlane.Tovalin.Content;
using Vorlane.Tovalin.Desktop;

namespace Vorlane.Tovalin.Tools;

/// <summary>
/// From the start of a process to an empty window's first frame, and to a main menu that takes input (less the time that the
/// splash is meant to stay). Each start is a child process that plays through the real host.
/// </summary>
public sealed class StartMeasure : Measure
{
    const string ProbeName = "probe-start";
    const string EmptyScene = "Empty";
    const string Reached = "reached";
    const int Starts = 5;
    const float GiveUpSeconds = 60;

    /// <summary>The command that the child processes run.</summary>
    public static Command Probe()
    {
        Argument<string> scene = new("scene"), folder = new("folder");
        var command = new Command(ProbeName) { scene, folder };
        command.Hidden = true;
        command.SetAction(given => PlayUntil(given.GetRequiredValue(scene), given.GetRequiredValue(folder)));
        return command;
    }

    public override IEnumerable<(string, double)> Take()
    {
        using var game = Driver.AtMainMenu();
        game.Run.Quit();
        yield return ("start_floor_ms", MedianStart(EmptyScene, game.DataFolder));
        yield return ("start_menu_ms", MedianStart(MainMenuScene.Name, game.DataFolder) - SplashScene.Seconds * 1000);
    }

    static double MedianStart(string scene, string folder) =>
        Enumerable.Range(0, Starts).Select(_ => Start(scene, folder)).Order().ElementAt(Starts / 2);

    static double Start(string scene, string folder)
    {
        var launch = new ProcessStartInfo("dotnet", [typeof(StartMeasure).Assembly.Location, ProbeName, scene, folder])
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        if (OperatingSystem.IsLinux())
            launch.Environment["SDL_VIDEO_DRIVER"] = "offscreen";

        long start = Stopwatch.GetTimestamp();
        using var child = Process.Start(launch) ?? throw new InvalidOperationException("The game did not start.");
        while (child.StandardOutput.ReadLine() is var line and not Reached)
        {
            if (line is null)
                throw new InvalidOperationException($"The game ended before it showed {scene}.");
        }

        double taken = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        child.WaitForExit();
        return taken;
    }

    static int PlayUntil(string scene, string folder)
    {
        var content = scene == EmptyScene ? new ContentCatalog() : GameContent.Create();
        if (scene == EmptyScene)
            content.AddScene(EmptyScene, () => [], GameContent.FirstSceneIndex);

        return DesktopHost.Play(folder, new Launch(), content, afterTurn: () =>
        {
            if (Time.Real > GiveUpSeconds)
                Application.Quit();

            // The first step comes before the loop, and draws nothing.
            if (Time.FrameCount < 2 || Scenes.Active?.Name != scene || (scene != EmptyScene && !MenuTakesInput()))
                return;

            Console.WriteLine(Reached);
            Application.Quit();
        });
    }

    /// <summary>The tabs, or a gift box that has opened over them by itself.</summary>
    static bool MenuTakesInput() => MessageBoxManager.Instance?.MsgboxNameStack.Count > 0
        || EventSystem.ClickTargetAt(new(Screen.Width / 2f, Kit.BarHeight / 2)) is not null;
}
