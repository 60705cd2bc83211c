/*
 * Covers the panel where characters, trails and roads are previewed, bought, earned and worn.
 * AtLooks opens it on a save with a chosen number of diamonds, and the tests compare the panel
 * with the stored player and inventory. Balances are read from the top bar, so a test leaves the
 * panel before checking them.
 */
using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

public sealed class LooksTests
{
    static Player Player => DatabaseService.Instance.FindPlayer();

    [Fact]
    public void A_look_is_previewed_bought_worn_at_once_and_changed_back()
    {
        using var game = AtLooks(diamonds: 100);
        // Previewing a look and escaping must cost nothing; the final balance would show it.
        game.Tap("AvatarPanel/Avatar_Aldric");
        game.WaitFor("Sir Aldric");
        game.Escape();
        game.Tap("AvatarPanel/Avatar_Marlow");
        game.Wait(0.3f);
        Assert.Equal(("Marlow", "100"), (game.TextOf("PreviewMessagebox/Name"), game.TextOf("PreviewMessagebox/Buy")));

        game.Tap("PreviewMessagebox/Buy");
        game.WaitUntilGone(PreviewViewModel.BoxName);
        Assert.Equal(("Avatar_Marlow", "Marlow"), (Player.SelectedCharacter, game.TextOf("AvatarPanel/Name")));
        Assert.True(game.Sees("1/2"));

        // An owned look is put on by a single tap, with no preview in between.
        game.Tap("AvatarPanel/Avatar_Wren");
        Assert.Equal(("Avatar_Wren", "Wren"), (Player.SelectedCharacter, game.TextOf("AvatarPanel/Name")));
        game.Tap("AvatarPanel/Back");
        game.AssertBalances(5000, 0);
    }

    [Fact]
    public void Too_few_diamonds_show_the_shortfall_and_buy_nothing()
    {
        // One diamond short of the price of 80.
        using var game = AtLooks(diamonds: 79);
        game.Tap("Trails");
        Assert.False(game.Sees("Avatar_Wren"));
        game.Tap("AvatarPanel/Trail_Ember");
        game.Tap("PreviewMessagebox/Buy");

        Assert.True(game.Sees("You have 79 of the 80 diamonds needed"));
        game.Escape();
        game.Escape();
        Assert.Equal("Trail_Breeze", Player.SelectedTrail);
        game.AssertBalances(5000, 79);
    }

    [Fact]
    public void The_first_earned_look_is_claimed_by_itself_and_the_next_by_a_tap()
    {
        using var game = Driver.AtMainMenu();
        var missions = DatabaseService.Instance.FindState().AvatarMissions;
        (missions[1].State, missions[2].State) = (MissionState.Completed, MissionState.Completed);
        game.Restart();
        game.WaitForMainMenu();
        var inventory = DatabaseService.Instance.FindInventory();
        Assert.Contains("Avatar_Sigrid", inventory.CharacterItems);
        Assert.DoesNotContain("Trail_Frost", inventory.TailItems);
        Assert.Equal("Avatar_Wren", Player.SelectedCharacter);

        game.OpenShortcut("Looks");
        Assert.True(game.Sees("Avatar_Sigrid/New"));
        Assert.False(game.Sees("Avatar_Wren/New"));
        game.Tap("AvatarPanel/Avatar_Sigrid");
        game.WaitUntilGone("Avatar_Sigrid/New");

        game.Tap("Trails");
        // This tap claims the second reward and wears it at once.
        game.Tap("AvatarPanel/Trail_Frost");
        game.WaitUntil(() => Player.SelectedTrail == "Trail_Frost");

        game.Tap("Roads");
        game.Tap("AvatarPanel/Road_Cobble");
        // An unearned road shows its progress in place of a price, so there is nothing to buy.
        game.WaitFor("0/30");
        Assert.False(game.Sees("PreviewMessagebox/Buy"));
    }

    static Driver AtLooks(long diamonds)
    {
        var game = Driver.AtMainMenu(new() { Prepare = _ => PreparedSave.PastTutorial(diamonds: diamonds) });
        game.OpenShortcut("Looks");
        return game;
    }
}
