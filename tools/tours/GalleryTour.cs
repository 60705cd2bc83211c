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
            game.Tap(page);
            game.Wait(1);
            Shot(page);
        }
    }
}
