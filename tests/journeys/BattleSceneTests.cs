/*
 * Opens the game directly on each listed battle scene, waits until a Shooter exists, and requires
 * a shot there to score from 10 to 12.
 */
using Vorlane.Tovalin.Content;
using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

public sealed class BattleSceneTests
{
    [Theory]
    [InlineData("ArenaNight")]
    [InlineData("StoryDesert")]
    [InlineData(BattleScenes.Training)]
    public void A_battle_scene_can_be_played_when_the_game_is_opened_on_it(string scene)
    {
        using var game = new Driver(new() { Scene = scene });
        game.WaitUntil(() => Scenes.Find<Shooter>() is not null);

        Assert.InRange(new Archer(game).Shoot(), 10, 12);
    }
}
