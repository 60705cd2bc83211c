/*
 * Plays the developer scenes and the debug overlay through a running game. Each test starts its
 * own Driver in a chosen scene, taps or types by visible label, then waits for text or reads
 * shared state to see what came of it. The driver is disposed when the test ends.
 */
using Vorlane.Tovalin.Content;
using Vorlane.Tovalin.Desktop;
using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

public sealed class DebugWindowTests
{
    [Fact]
    public void TheOverlaySwitchesTheLanguageInAnyScene()
    {
        using var game = new Driver(new() { Scene = DebugScenes.Circle, DebugWindows = true });
        // Loading another scene after the start shows that the overlay outlives the Circle scene
        // it was opened in.
        Scenes.Load(GalleryScene.Name);
        game.WaitForScene(GalleryScene.Name);
        game.Tap("Language");
        game.Tap("FRA");
        game.Step(2);
        Assert.Equal(Language.FRA, Localization.Instance.Language);

        game.Tap("Clipboard");
        game.WaitUntilGone("Localization Debug");
    }

    [Fact]
    public void TheClipboardWindowCopiesAndPastes()
    {
        using var game = new Driver(new() { Scene = DebugScenes.Clipboard });
        game.Type("Field", "fletching");
        game.Tap("Copy");
        game.WaitUntil(() => Clipboard.Text == "fletching");

        // Set directly, so "nock" can only reach the screen through Paste, not from the text typed
        // before.
        Clipboard.Text = "nock";
        game.Tap("Paste");
        game.WaitFor("nock");
    }

    [Fact]
    public void TheGestureListKeepsTheLastNine()
    {
        using var game = new Driver(new() { Scene = DebugScenes.Gestures });
        for (int tap = 0; tap < 12; tap++)
        {
            game.TapAt(Screen.Center);
            game.Wait(0.5f);
        }

        // The drag is gesture 13 after twelve taps, so the last nine are eight taps and "Right".
        game.Drag(Screen.Center, Screen.Center + new Vector2(300, 0), 0.1f);
        game.WaitFor(string.Join(", ", [.. Enumerable.Repeat("SingleTap", 8), "Right"]));
    }

    [Fact]
    public void TheFrameRateCountsPicturesNotSteps()
    {
        using var game = new Driver(new() { Scene = DebugScenes.Circle, DebugWindows = true });
        for (int picture = 0; picture < 5; picture++)
        {
            // Three steps go to each picture, so a counter of steps would read three times the
            // expected 20.
            game.Step(3);
            Time.DrawnFrameCount++;
        }

        game.WaitFor("FPS: 20");
    }

    [Fact]
    public void TheDemoButtonsReachThePublisher()
    {
        using var game = new Driver(new() { Scene = DebugScenes.SdkDemo });
        foreach (string button in new[] { "SetDebug", "SetListener", "Init", "ReportData", "trackEvent", "Make Crash" })
            game.Tap(button);

        game.Step(2);
        string reports = File.ReadAllText(Path.Combine(game.DataFolder, LocalPublisher.FileName));
        Assert.All(["newbie_guide", "login", "crash"], word => Assert.Contains(word, reports));
        Assert.NotEqual(Quaternion.Identity, Scenes.FindByName("Cube")?.Transform.LocalRotation);
    }
}
