/*
 * Opens the gallery with the debug windows on, captures them, then goes through the developer
 * scenes one by one. The local function Visit loads a scene, waits for it and takes a shot under
 * its lower-case name.
 */
using Vorlane.Tovalin.Content;

namespace Vorlane.Tovalin.Tools;

/// <summary>Every test scene of the developer tools, and the windows of <c>--dev</c>.</summary>
public sealed class DebugTour : Tour
{
    public override DriverOptions Options => new() { Scene = GalleryScene.Name, DebugWindows = true };

    protected override void Play(Driver game)
    {
        game.Tap("Language");
        game.Wait(0.5f);
        Shot("overlay");
        game.Find(GameContent.DebugWindowsTemplate).Destroy();

        Visit(DebugScenes.Clipboard);
        Visit(DebugScenes.Languages, "DEU");
        Visit(DebugScenes.Network);
        Visit(DebugScenes.Gestures);
        Visit(DebugScenes.Bend);
        Visit(DebugScenes.Circle, "Add");
        Visit(DebugScenes.Animation, "Ready");
        Visit(DebugScenes.SdkDemo);

        // The button is looked for only after the scene has arrived, as it belongs to that scene.
        void Visit(string scene, string? button = null)
        {
            Scenes.Load(scene);
            game.WaitForScene(scene);
            if (button is not null)
                game.Tap(button);

            game.Wait(0.5f);
            Shot(scene.ToLowerInvariant());
        }
    }
}
