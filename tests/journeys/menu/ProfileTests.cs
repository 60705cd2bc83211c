/*
 * Covers the profile box, with its name, portrait and level reward, and the popup that offers a
 * reward after a level is gained. LevelledUp brings the game to that popup and Revisit loads the
 * menu again, since the offer is made on entering it. Results are checked in the stored player as
 * well as on screen.
 */
using Vorlane.Tovalin.Content;
using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

public sealed class ProfileTests
{
    const string LevelUp = MainMenuStateName.LadderRewardMessagebox;

    static Player Player => DatabaseService.Instance.FindPlayer();

    /// <summary>
    /// Read from the settings, where the pending offer is kept apart from the player.
    /// </summary>
    static bool IsRewardDue => GameSettingViewModel.SettingsGetBool(PlayerViewModel.NeedPopLadderRewardKey);

    [Fact]
    public void A_name_is_cut_to_six_characters_and_is_never_left_empty()
    {
        using var game = Driver.AtMainMenu();
        game.Tap("TopBar/Profile");
        game.Tap("Rename");
        // The typing adds to the name already there: Wren and ella make eight letters, cut to
        // Wrenel.
        game.Run.Input.Type("ella");
        game.Step();
        game.Tap("RoleHeadIconBox/Confirm");
        game.WaitFor("Your name has been changed.");
        Assert.Equal(("Wrenel", "Wrenel"), (Player.Username, game.TextOf("TopBar/Profile")));

        game.Tap("Rename");
        // An empty entry is dropped and the former name stays.
        game.Type("Editing/Name", "");
        Assert.Equal(("Wrenel", "Wrenel"), (Player.Username, game.TextOf("Naming")));

        game.Tap("Rename");
        game.Type("Editing/Name", "Ivy");
        // Closing the box in place of confirming still keeps the new name, and the restart proves
        // it was saved.
        game.Tap("RoleHeadIconBox/Close");
        game.Restart();
        game.WaitForMainMenu();
        Assert.Equal("Ivy", game.TextOf("TopBar/Profile"));
    }

    [Fact]
    public void A_picked_or_random_portrait_is_stored_and_is_the_only_one_marked()
    {
        using var game = Driver.AtMainMenu();
        game.Tap("TopBar/Profile");
        game.Tap("RoleHeadIconBox/Head_24");
        Assert.Equal("Head_24", Player.UserIcon);

        // A draw that could repeat the current portrait might pass once by luck, but hardly fifty
        // times.
        for (int draw = 0; draw < 50; draw++)
        {
            string before = Player.UserIcon;
            game.Tap("Random");
            Assert.NotEqual(before, Player.UserIcon);
        }

        var heads = RoleHeadIconBoxViewModel.Instance!.RoleHeadIconModels;
        // Single fails on no match as well as on several, so exactly one portrait is marked.
        Assert.Equal(Player.UserIcon, Assert.Single(heads, head => head.IsActive).Icon);
        Assert.Equal(Player.UserIcon, game.Find("TopBar/Portrait").Require<Image>().Sprite?.Name);
        game.Escape();
        game.WaitUntilGone(ScreenPanelsContainer.RoleHeadIconBox);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(30, 30)]
    public void The_next_level_shows_its_reward_and_the_top_level_its_own(int level, int shownLevel)
    {
        using var game = Driver.AtMainMenu(new() { Prepare = _ => PreparedSave.PastTutorial(level: level) });
        game.Tap("TopBar/Profile");
        game.Tap("RoleHeadIconBox/Level");

        Assert.Equal($"{GameDataSet.Instance.GetPlayerLevelData(shownLevel)?.Rewards[0].Amount:N0}", game.TextOf("Prize/Amount"));
        game.Escape();
        // Escape closes only the reward, leaving the profile box alone on the stack.
        Assert.Equal([ScreenPanelsContainer.RoleHeadIconBox], MessageBoxManager.Instance!.MsgboxNameStack);
    }

    [Fact]
    public void A_new_level_offers_its_reward_at_each_visit_to_the_menu_until_it_is_claimed()
    {
        using var game = LevelledUp();
        game.Escape();
        game.WaitUntilGone(LevelUp);
        Revisit(game);

        game.Tap($"{LevelUp}/Claim");
        game.WaitFor("FlyItem");
        game.WaitUntilGone(LevelUp);
        // The claim adds 400 gold and 3 diamonds to the starting 5,000 and 500.
        game.AssertBalances(5400, 503);
        Revisit(game);
        Assert.False(game.Sees(LevelUp));
    }

    [Fact]
    public void A_refused_claim_flies_nothing_and_stays_due()
    {
        using var game = LevelledUp();
        // With the flag cleared the server refuses the claim, while the popup is already open.
        Player.ClaimPlayerLevelFlag = false;

        game.Tap($"{LevelUp}/Claim");
        game.Wait(0.3f);

        Assert.Equal((false, true), (game.Sees("FlyItem"), IsRewardDue));
        game.WaitUntilGone(LevelUp);
        game.AssertBalances(5000, 500);
    }

    static Driver LevelledUp()
    {
        var game = Driver.AtMainMenu();
        LocalServerService.Instance.AddPlayerEmpircle(30);
        // The points alone do not open the popup; entering the menu does.
        Revisit(game);
        game.WaitFor(LevelUp);
        return game;
    }

    static void Revisit(Driver game)
    {
        Scenes.Load(MainMenuScene.Name);
        // Two frames let the load take effect, so the wait does not settle for the menu being
        // left.
        game.Step(2);
        game.WaitForMainMenu();
    }
}
