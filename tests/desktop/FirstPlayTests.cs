using System.Diagnostics;
using System.Text.Json;
using SkiaSharp;
using Vorlane.Tovalin.Desktop;
using Vorlane.Tovalin.Tools;
using Lesson = Vorlane.Tovalin.GuideStepType;

namespace Vorlane.Tovalin.Tests;

/// <summary>A new player's first minutes in the real window, from the splash to the save on disk.</summary>
public sealed class FirstPlayTests : RunTest
{
    // An arrow's flight and the camera's return take a second or two, and many times that on a loaded machine.
    static readonly TimeSpan patience = TimeSpan.FromSeconds(90), beforeTryingAgain = TimeSpan.FromSeconds(12);

    // A tap that is made again does no harm, and the first one often comes while the splash still covers the lesson.
    static readonly TimeSpan beforeTappingAgain = TimeSpan.FromSeconds(2);

    static readonly Lesson[] arrows = [Lesson.FirstShoote, Lesson.GravityShoote, Lesson.WindShoote];

    // The lesson's steps are reported as the stage's number plus one, times a hundred, plus the step's place from one.
    const int LessonReport = ((int)GuideStageType.NewPlayerGetAvatar + 1) * 100;
    const int FirstMatchReport = ((int)GuideStageType.Battle + 1) * 100 + 1;

    VirtualDisplay? screen;

    [LinuxFact]
    public void A_new_player_shoots_the_lesson_by_mouse_in_the_window_and_finds_it_saved_after_closing()
    {
        using var display = screen = new VirtualDisplay();
        using var game = new GameProcess(display, DataFolder, arguments: "");
        game.WaitUntil("the window opens", () => display.Xdotool($"search --name {GameWindow.Title}") != "", Seen);
        var toScreen = PointerPlaces(display);
        game.WaitUntil("the lesson welcomes the player", () => LessonStep() == Lesson.WelcomeEnterGame, Seen);

        List<Lesson> shotAt = [];
        var playing = Stopwatch.StartNew();
        while (LessonStep() is { } step)
        {
            Assert.True(playing.Elapsed < patience, $"The lesson stood at {step} for too long.{Seen()}");
            WaitForRest(display);
            if (arrows.Contains(step))
                Shoot(display, toScreen);
            else
                display.Xdotool($"mousemove {toScreen(Screen.Size / 2)} click 1");

            // A press in the moment before a step takes input is lost, and is made again.
            var again = arrows.Contains(step) ? beforeTryingAgain : beforeTappingAgain;
            for (var waited = Stopwatch.StartNew(); LessonStep() == step && waited.Elapsed < again;)
                Thread.Sleep(100);
            if (arrows.Contains(step) && LessonStep() != step)
                shotAt.Add(step);
        }

        game.WaitUntil("the main menu leads on to the first match", () => Reported().Contains(FirstMatchReport), Seen);
        Assert.Equal(arrows, shotAt);

        using (var manager = new WindowManager(display, GameWindow.Title))
            manager.AskToClose();
        var (code, errors) = game.WaitForExit();
        Assert.True(code == 0, $"The game ended with {code}: {errors}{Seen()}");
        Assert.Contains("has quit", Read(GameLog.FileName));
        Assert.DoesNotContain("Error:", Read(GameLog.FileName));

        using var store = new DatabaseService(DataFolder, Host(EncryptionService.FromSettings()));
        Assert.False(store.Load(), $"The save could not be read, and a new one was begun.{Seen()}");
        Assert.DoesNotContain(Logged, entry => entry.Severity >= LogSeverity.Warning);
        Assert.Equal((GuideStageType.Battle, NewUserData.Create().player.Gold),
            ((GuideStageType)store.FindState().TutorialState, store.FindPlayer().Gold));
        Assert.Equal(FirstMatchReport, StoredSettings.GetInt("newbieguide_substep"));
    }

    /// <summary>The step of the lesson that was reported last; null before the lesson and after it.</summary>
    Lesson? LessonStep()
    {
        var reported = Reported();
        int last = reported.LastOrDefault(substep => substep / 100 == LessonReport / 100);
        return last == 0 || reported.Contains(FirstMatchReport) ? null : (Lesson)(last - LessonReport);
    }

    // The publisher's reports, which the desktop keeps in the data folder.
    List<int> Reported() =>
    [
        .. from line in Read(LocalPublisher.FileName).Split('\n', StringSplitOptions.RemoveEmptyEntries)
           let entry = JsonDocument.Parse(line).RootElement
           where entry.TryGetProperty("values", out var values) && values.TryGetProperty("substepid", out _)
           select int.Parse(entry.GetProperty("values").GetProperty("substepid").GetString() ?? ""),
    ];

    string Read(string name)
    {
        string path = Path.Combine(DataFolder, name);
        return File.Exists(path) ? File.ReadAllText(path) : "";
    }

    /// <summary>What there was to see: the lesson's steps so far, the log and a picture of the screen, which is kept.</summary>
    string Seen()
    {
        string picture = Path.Combine(Path.GetTempPath(), $"tovalin-first-play-{Environment.ProcessId}.png");
        using (var shown = screen?.Capture())
        {
            if (shown is not null)
                Screenshots.WritePng(shown, picture);
        }

        return $"\nReported steps: {string.Join(", ", Reported())}\nScreen: {picture}\nLog:\n{Read(GameLog.FileName)}";
    }

    /// <summary>From the engine's screen units to the display's pixels, as xdotool takes them.</summary>
    static Func<Vector2, string> PointerPlaces(VirtualDisplay display)
    {
        var geometry = display.Xdotool($"search --name {GameWindow.Title} getwindowgeometry --shell").Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        var picture = Letterbox.Fit(geometry["WIDTH"], geometry["HEIGHT"]);
        var corner = new Vector2(geometry["X"], geometry["Y"]);
        return point =>
        {
            var at = picture.ToWindow(point) + corner;
            return $"{at.X:F0} {at.Y:F0}";
        };
    }

    /// <summary>
    /// Presses, holds until the camera has come to rest behind the sight, drags a little and lets go. The press also
    /// puts away what the teacher said.
    /// </summary>
    static void Shoot(VirtualDisplay display, Func<Vector2, string> toScreen)
    {
        using var before = display.Capture();
        display.Xdotool($"mousemove {toScreen(Archer.Thumb)} mousedown 1");
        WaitForRest(display, moved: before);
        for (int i = 1; i <= 5; i++)
            display.Xdotool($"mousemove {toScreen(Archer.Thumb + new Vector2(4 * i, 2 * i))}");
        display.Xdotool("mouseup 1");
    }

    /// <summary>
    /// Waits until the picture has kept still for a moment, and differs from <paramref name="moved"/> if given. The
    /// scenery's own motion is far below the threshold; a camera's move or a box that pops in is far above it.
    /// </summary>
    static void WaitForRest(VirtualDisplay display, SKBitmap? moved = null)
    {
        var last = display.Capture();
        for (var (waited, still) = (Stopwatch.StartNew(), 0); still < 3 && waited.Elapsed < beforeTryingAgain;)
        {
            Thread.Sleep(150);
            var now = display.Capture();
            double change = Difference(last, now);
            still = change < 1 && (moved is null || Difference(moved, now) > 10) ? still + 1 : 0;
            last.Dispose();
            last = now;
        }

        last.Dispose();
    }

    /// <summary>The mean difference of the colour channels, from 0 to 255, over a grid of the screen's pixels.</summary>
    static double Difference(SKBitmap one, SKBitmap other)
    {
        const int spacing = 8;
        double sum = 0;
        int count = 0;
        for (int y = 0; y < one.Height; y += spacing)
        {
            for (int x = 0; x < one.Width; x += spacing, count++)
            {
                var (a, b) = (one.GetPixel(x, y), other.GetPixel(x, y));
                sum += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
            }
        }

        return sum / count / 3;
    }
}
