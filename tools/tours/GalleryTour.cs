/*
 * Walks through the gallery's tabs with one shot each, then returns to some of them for states
 * that need input: a flight, an open dropdown, an empty list, a dialog and a video.
 */
using Vorlane.Tovalin.Content;

namespace Vorlane.Tovalin.Tools;

/// <summary>Every page of the kit's gallery.</summary>
public sealed class GalleryTour : Tour
{
    public override DriverOptions Options => new() { Scene = GalleryScene.Name };

    protected override void Play(Driver game)
    {
        foreach (string page in GalleryScene.PageNames)
        {
            game.Tap($"Tabs/{page}");
            game.Wait(1);
            Shot(page);
        }

        game.Tap("Tabs/Effects");

        // Thumbnails take turns at one camera, a picture each.
        for (int picture = 0; picture < 6; picture++)
        {
            // The picture is wanted only for the rendering it causes, so it is disposed at once;
            // the step then moves the game on to the next thumbnail's turn.
            game.Capture().Dispose();
            game.Step();
        }

        game.Tap("Collect");
        game.Wait(0.6f);
        Shot("Flight");

        game.Tap("Inputs");
        game.Tap(nameof(GalleryViewModel.LanguageIndex));
        Shot("Dropdown");
        // Closes the dropdown before the next tab is tapped.
        game.Escape();

        game.Tap("Lists");
        game.Tap("Clear");
        game.Wait(0.2f);
        Shot("EmptyList");

        game.Tap("Buttons");
        game.Tap("Page/Dialog");
        game.Wait(1);
        Shot("Dialog");
        game.Tap("Dialog/No");

        game.Tap("Sound");
        game.Tap("Video");
        game.Wait(1.2f);
        Shot("Video");
    }
}
