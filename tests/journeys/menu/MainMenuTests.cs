/*
 * Covers the frame around the menu's screens: tabs, Escape and quitting, the top bar, settings,
 * reward popups and the refusal of a newer save. Tests run the game through a Driver and check
 * visible controls against the screen manager, the audio source or the stored settings. Restarting
 * within a test separates what was really saved from what was only in memory.
 */
using Vorlane.Tovalin.Content;
using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

public sealed class MainMenuTests
{
    const string QuitQuestion = "Quit the game?";

    [Fact]
    public void The_game_starts_into_the_arena_with_music_and_every_tab_opens_its_screen()
    {
        using var game = Driver.AtMainMenu();
        Assert.Equal("ArenaMenu", ScreenManagerEx.Instance?.GetPeekStateName());
        Assert.True(Music(game).IsPlaying);

        // Zip pairs by position, so these names must keep the order of TabStates. It also stops at
        // the shorter list: a state added there without a name here would go unchecked.
        foreach (var (tab, state) in ((string[])["Mail", "Gear", "Arena", "Rank", "Shop"]).Zip(MenuBars.TabStates))
        {
            game.OpenTab(tab);
            Assert.Equal(state, ScreenManagerEx.Instance?.GetPeekStateName());
            Assert.True(game.Find($"BottomBar/{tab}").Require<TabLook>().Selected);
        }
    }

    [Fact]
    public void Escape_leads_from_every_other_tab_back_to_the_arena()
    {
        using var game = Driver.AtMainMenu();
        // Arena is left out because Escape asks there whether to quit.
        foreach (string tab in (string[])["Mail", "Gear", "Rank", "Shop"])
        {
            game.OpenTab(tab);
            game.Escape();
            game.WaitUntil(() => ScreenManagerEx.Instance?.GetPeekStateName() == ScreenPanelsContainer.ArenaMenu);
            // Half a second more lets a quit question show itself if the same press had also
            // reached the arena.
            game.Wait(0.5f);
            Assert.False(game.Sees(QuitQuestion));
            Assert.True(game.Find("BottomBar/Arena").Require<TabLook>().Selected);
        }
    }

    [Fact]
    public void One_press_of_escape_does_one_thing()
    {
        using var game = Driver.AtMainMenu();
        game.Tap("Settings");
        game.Escape();
        game.WaitUntilGone("SettingPanel");
        Assert.False(game.Sees(QuitQuestion));

        // With the settings closed, the next press asks the question. Answering No must clear it
        // completely, so that a third press can ask again.
        game.Escape();
        game.Tap("SelectedMessageBox/No");
        game.WaitUntilGone(QuitQuestion);
        Assert.False(game.Run.QuitRequested);

        game.Escape();
        game.Agree();
        Assert.True(game.Run.QuitRequested);
    }

    [Fact]
    public void The_game_can_be_left_by_mouse_alone()
    {
        using var game = Driver.AtMainMenu();
        game.Tap("Settings");
        game.Tap("SettingPanel/Quit");
        game.Tap("SelectedMessageBox/No");
        // Quit is tapped again without reopening the settings, which shows that No leads back to
        // them.
        game.Tap("SettingPanel/Quit");
        Assert.False(game.Run.QuitRequested);
        game.Agree();
        Assert.True(game.Run.QuitRequested);
    }

    [Fact]
    public void The_gear_tab_marks_a_piece_won_on_the_plate()
    {
        using var game = Driver.AtMainMenu();
        Assert.False(game.Sees("BottomBar/Gear/Badge"));
        // The prize is taken straight from the server with the first piece of equipment in the
        // table, so the result does not hang on a draw.
        LocalServerService.Instance.FetchLuckyPlateReward(
            GameDataSet.Instance.luckyPlateDictionary.Values.First(prize => prize.ItemRef.ItemType == ItemType.Equipment));
        game.CollectReward();
        Assert.Equal("1", game.TextOf("BottomBar/Gear/Badge"));
    }

    [Fact]
    public void The_top_bar_follows_every_reward_and_the_next_start_finds_it_saved()
    {
        using var game = Driver.AtMainMenu();
        Assert.Equal("5,000", game.TextOf("TopBar/GoldCounter"));

        ClientService.Instance.ServerService.ClaimDailyReward();
        // Gives the counters time to finish running up to the new amounts.
        game.Wait(2);
        var player = PlayerCharacter.Instance;
        (string, string) balances = ($"{player.Gold:N0}", $"{player.Diamond:N0}");
        // Without this check a claim that gave nothing would pass, because the unchanged amounts
        // would match too.
        Assert.NotEqual(("5,000", "500"), balances);
        Assert.Equal(balances, Shown());

        game.Restart();
        game.WaitForMainMenu();
        Assert.Equal(balances, Shown());

        (string, string) Shown() => (game.TextOf("TopBar/GoldCounter"), game.TextOf("TopBar/DiamondCounter"));
    }

    [Fact]
    public void The_player_s_switches_hold_across_both_settings_boxes_and_a_restart()
    {
        // Stored by the sound manager alone, before the settings box has ever stored anything.
        using var game = Driver.AtMainMenu(new() { Prepare = _ => StoredSettings.SetInt("EffectSwitch", 0) });
        game.Tap("Settings");
        game.Tap("SettingPanel/SoundSwitch");
        game.Tap("SettingPanel/Close");
        Assert.True(Music(game).Mute);

        game.Restart();
        game.WaitForMainMenu();
        // A missing manager gives null here, which is not false, so it fails as well.
        Assert.Equal((false, false), (GameAudioManager.Instance?.SoundSwitch, GameAudioManager.Instance?.EffectSwitch));

        // The second settings box is opened by name through the manager. It must start from the
        // state the first one stored, since one tap is expected to turn the sound back on.
        MessageBoxManager.Instance?.Open(MainMenuStateName.SettingMessagebox);
        game.Tap("SettingMessagebox/SoundSwitch");
        game.Tap("SettingMessagebox/Close");
        game.WaitUntilGone("SettingMessagebox");
        Assert.Equal((false, 1), (Music(game).Mute, StoredSettings.GetInt("SoundSwitch")));
    }

    [Fact]
    public void Queued_rewards_show_one_after_another_and_each_sends_its_own_icons_flying()
    {
        using var game = Driver.AtMainMenu();
        var popup = Assert.IsType<RewardMssagemodel>(RewardMssagemodel.Instance);
        // Both are queued before either is collected, so the second count can appear only after
        // the first popup is done.
        popup.Show(Icons.Gold, "Gold", 50, UIItemFlyManager.TargetType.GoldReward, default);
        popup.Show(Icons.Diamond, "Diamond", 7, UIItemFlyManager.TargetType.DiamondReward, default);

        // A tap anywhere collects, on the plate under the words too.
        foreach (var (count, icon, where) in new[] { ("×50", Icons.Gold, "Collect"), ("×7", Icons.Diamond, "Plate") })
        {
            game.WaitFor(count);
            // The icons fly as soon as a reward shows, before the tap. Comparing the sprite makes
            // the second round wait for the diamond rather than accept a leftover gold icon.
            game.WaitUntil(() => Scenes.Find<UIFlyItem>()?.icon?.Sprite?.Name == icon);
            game.TapAt(game.PositionOf($"RewardMessageBox/{where}"));
        }

        game.WaitUntilGone("RewardMessageBox");
    }

    /// <summary>
    /// One version is newer in its third part, the other in its second; both must be refused.
    /// </summary>
    [Theory]
    [InlineData("1.0.2")]
    [InlineData("1.1")]
    public void The_save_of_a_newer_game_stops_the_start_and_stays_untouched(string version)
    {
        // Built directly, because AtMainMenu would wait for a menu that never comes.
        using var game = new Driver(new() { Prepare = _ => PreparedSave.OfVersion(version) });
        var before = SaveFiles();

        game.Wait(5);
        Assert.True(game.Sees("Wrong version"));
        game.Tap($"{StartScene.ErrorBox}/Quit");
        Assert.True(game.Run.QuitRequested);
        // Shutting down before the comparison includes anything written on the way out.
        game.Run.Quit();

        Assert.Equal(before, SaveFiles());

        // Maps each JSON file in the data folder to its bytes. The settings file is left out, so
        // it may change.
        Dictionary<string, byte[]> SaveFiles() => Directory.GetFiles(game.DataFolder, "*.json")
            .Where(file => Path.GetFileName(file) != StoredSettings.FileName).ToDictionary(file => file, File.ReadAllBytes);
    }

    /// <summary>
    /// Found anew on each call, because a restart builds a new audio source.
    /// </summary>
    static AudioSource Music(Driver game) => game.Find(AudioName.Main_bgm).Require<AudioSource>();
}
