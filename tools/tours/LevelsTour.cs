/*
 * Shows the level map, its begin box and its list for a save with nine levels won, then scrolls
 * the map from its start through each land.
 */
namespace Vorlane.Tovalin.Tools;

/// <summary>The level map from end to end, the level list and the begin box.</summary>
public sealed class LevelsTour : Tour
{
    public override DriverOptions Options =>
        new DriverOptions().WithLevelsWon(3, 3, 2, 3, 1, 2, 3, 2, 1).PastTutorial();

    protected override void Play(Driver game)
    {
        game.WaitForMainMenu();
        game.OpenLevelMap();
        Shot("map");

        game.Tap("PlayReached");
        game.Wait(0.6f);
        Shot("begin");
        game.Escape();

        game.Tap("OpenList");
        game.Wait(0.6f);
        Shot("list");
        game.Tap("LevelList/Level6");
        game.Wait(0.6f);
        Shot("replay");
        // Two boxes are open here, the begin box over the list, so it takes two Escapes to reach
        // the map.
        game.Escape();
        game.Escape();
        game.Wait(0.3f);

        game.Scroll("LevelPanel/Map", 20);
        Shot("meadow");
        // Notches count from the previous stop, not from the start: coast lies at 16, canyon at
        // 27, snow at 32, castle at 39 and night at 47. Changing one shifts all that follow.
        foreach (var (land, notches) in new[] { ("coast", 16), ("canyon", 11), ("snow", 5), ("castle", 7), ("night", 8) })
        {
            game.Scroll("LevelPanel/Map", -notches);
            Shot(land);
        }
    }
}
