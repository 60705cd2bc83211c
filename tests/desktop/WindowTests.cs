/*
 * Runs the game as a separate process on a virtual display and judges it from outside, by the
 * display's brightness, the recorded sound, the log, the exit code and the error output. Where a
 * test needs both, it makes the display before the game, so that the game is disposed first;
 * Dispose then deletes the data folder. OpenDialog proves that picture and pointer work before a
 * test goes on, and AssertRefused covers the starts that must fail.
 */
using Vorlane.Tovalin.Content;
using Vorlane.Tovalin.Desktop;
using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

/// <summary>The real executable in a real window, worked by a real pointer.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so settings and log are shared by the
    /// processes of one test but not between tests.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("tovalin-window-").FullName;

    string LogText => File.ReadAllText(Path.Combine(folder, GameLog.FileName));

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [LinuxFact]
    public void TheWindowShowsSoundsAndAnswersAClickAndQuitsInOrderOnASignal()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, folder);
        OpenDialog(display, game);
        game.WaitUntil("there is sound", () => game.Sound.Any(part => part != 0));

        // The second process gets the same folder and display while the first still runs. It must
        // give up without disturbing the first, which afterwards still has to quit with code 0.
        using var second = new GameProcess(display, folder);
        AssertRefused(second, "already running");

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit().Code);
        Assert.Contains("has quit", LogText);
        Assert.DoesNotContain("Error:", LogText);
    }

    [LinuxFact]
    public void ClosingTheWindowAndCtrlCAlsoQuitInOrder()
    {
        using var display = new VirtualDisplay();
        (string Way, Action<GameProcess> Quit)[] ways =
        [
            ("the close button", _ =>
            {
                using var manager = WindowOf(display);
                manager.AskToClose();
            }),
            ("Ctrl-C", game => game.Signal("INT")),
        ];
        int quits = 0;
        foreach (var (way, quit) in ways)
        {
            using var game = new GameProcess(display, folder);
            game.WaitUntil("the gallery is drawn", () => display.Brightness > 30);
            quit(game);
            Assert.Equal((way, 0), (way, game.WaitForExit().Code));
            // Both runs write to one log, so "has quit" must occur once after the first way and
            // twice after the second; Split gives one piece more than there are matches. The way
            // is in the tuple so that a failure names it.
            Assert.Equal((way, ++quits), (way, LogText.Split("has quit").Length - 1));
        }
    }

    [LinuxFact]
    public void AMinimisedGameIsSilentAndIdleUntilItIsRestored()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, folder);
        game.WaitUntil("the music plays", () => !IsSilent(game.Sound));
        using var manager = WindowOf(display);

        manager.SetMinimised(true);
        game.WaitUntil("the minimised game falls silent", () => IsSilent(game.Sound[^QuarterSecond..]));
        // Both marks are taken once silence has set in. Over the next two seconds all new sound
        // must be zero, and the loop may use 0.2 s of processor time, a tenth of the time that
        // passes.
        var (heard, worked) = (game.Sound.Length, game.LoopProcessorTime);
        Thread.Sleep(2000);
        Assert.True(IsSilent(game.Sound[heard..]), "A minimised game stays silent.");
        Assert.InRange(game.LoopProcessorTime - worked, TimeSpan.Zero, TimeSpan.FromSeconds(0.2));

        manager.SetMinimised(false);
        // The mark moves forward so that music from before the window was minimised cannot satisfy
        // the wait.
        heard = game.Sound.Length;
        game.WaitUntil("the music plays again", () => !IsSilent(game.Sound[heard..]));
    }

    [LinuxFact]
    public void WithBothSwitchesOffTheDeviceGetsOnlySilence()
    {
        File.WriteAllText(Path.Combine(folder, StoredSettings.FileName), """{ "SoundSwitch": "0", "EffectSwitch": "0" }""");
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, folder);
        OpenDialog(display, game);

        // Taken once the dialog is open. At 384,000 bytes a second, 100,000 more are about 0.26 s,
        // time for a click sound to be recorded before the whole recording is checked.
        int beforeClickSound = game.Sound.Length;
        game.WaitUntil("the device has played on", () => game.Sound.Length > beforeClickSound + 100_000);
        Assert.DoesNotContain(game.Sound, part => part != 0);
    }

    [LinuxFact]
    public void WithoutAnAudioDeviceItPlaysOn()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, folder, audioDriver: "none");
        OpenDialog(display, game);
        Assert.Contains("no audio device", LogText);
    }

    [LinuxFact]
    public void WhatKeepsItFromStartingIsSaidInOneSentence()
    {
        string blocked = Path.Combine(folder, "file");
        File.WriteAllText(blocked, "");
        (string Folder, string Arguments, string Reason)[] cases =
        [
            (folder, "--scene Gallery", "needs a graphical display"),
            (folder, "--scene Nowhere", "no scene \"Nowhere\""),
            (folder, "--loud", "--loud"),
            (Path.Combine(blocked, "data"), "--scene Gallery", "cannot write"),
        ];
        foreach (var (dataFolder, arguments, reason) in cases)
        {
            // No case has a display, yet only the first may blame that: a wrong argument or folder
            // has to be reported instead, because AssertRefused accepts a single line.
            using var game = new GameProcess(null, dataFolder, arguments);
            AssertRefused(game, reason);
        }

        // The software driver is told to offer no more than an older machine's would.
        using var display = new VirtualDisplay();
        using var old = new GameProcess(display, folder, openGlVersion: "3.0");
        AssertRefused(old, "needs OpenGL 3.3");
    }

    // Of the device's 48,000 stereo samples of four bytes a second.
    const int QuarterSecond = 48_000 * 2 * 4 / 4;

    static bool IsSilent(byte[] sound) => !sound.Any(part => part != 0);

    static WindowManager WindowOf(VirtualDisplay display) => new(display, GameWindow.Title);

    static void AssertRefused(GameProcess game, string reason)
    {
        // Empty entries are dropped, so the newline that ends the message does not count as a
        // second line. Single fails on no output as well as on several lines.
        var (code, errors) = game.WaitForExit();
        Assert.NotEqual(0, code);
        Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    // The window is made wider than the picture first, so that the click must find its way through the letterbox.
    static void OpenDialog(VirtualDisplay display, GameProcess game)
    {
        game.WaitUntil("the gallery is drawn", () => display.Brightness > 30);
        double atFirstSize = display.Brightness;
        display.Xdotool($"search --name {GameWindow.Title} windowmove 0 0 windowsize 100% 100%");
        game.WaitUntil("the picture fills the larger window", () => display.Brightness > atFirstSize * 1.3);

        // Measured again because the larger picture is brighter, and the dimming must be judged
        // against that.
        double undimmed = display.Brightness;
        var button = Letterbox.Fit(VirtualDisplay.Width, VirtualDisplay.Height).ToWindow(DialogButton());
        display.Xdotool($"mousemove {button.X:F0} {button.Y:F0} click 1");
        game.WaitUntil("the dialog dims the picture", () => display.Brightness < undimmed * 0.85);
    }

    static Vector2 DialogButton()
    {
        // A run of the same scene inside the test process tells where the button is in the
        // picture; the caller converts that to window coordinates.
        using var rehearsal = new Driver(new() { Scene = GalleryScene.Name });
        rehearsal.Wait(1);
        return rehearsal.PositionOf("Dialog");
    }
}
