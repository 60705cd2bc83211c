using System.Text.Json;
using Vorlane.Tovalin.Tools;
using Step = Vorlane.Tovalin.GuideStepType;

namespace Vorlane.Tovalin.Tests;

/// <summary>What the player is told when the save cannot do its work.</summary>
public sealed class SaveNoticeTests
{
    const string Notice = "SaveNotice/Message";
    const string Close = "SaveNotice/Close";

    // Folders whose names look like the box's own tags; a name cannot hold a slash, so a closing tag spans two folders.
    const string MarkedUpFolder = "a<b>c/x<color=red>y</color>z/p&lt;</path>q";

    [Theory]
    [InlineData(Language.ENU, "Your save could not be read, so a new game has begun. The old files were kept in:", null)]
    [InlineData(Language.DEU, "Dein Spielstand konnte nicht gelesen werden, deshalb hat ein neues Spiel begonnen.", null)]
    [InlineData(Language.ENU, "Your save could not be read, so a new game has begun. The old files were kept in:", MarkedUpFolder)]
    public void A_save_put_aside_is_named_in_a_box_over_the_lesson_which_goes_on_once_it_is_closed(
        Language language, string told, string? dataFolderName)
    {
        using var game = new Driver(new()
        {
            Language = language,
            DataFolderName = dataFolderName,
            Prepare = run => File.WriteAllText(Path.Combine(run.Options.DataFolder, "Player.json"), "not a save"),
        });
        game.ExpectError("Player.json corrupted");
        game.WaitFor(Notice);
        string folder = Assert.Single(Directory.GetDirectories(game.DataFolder, "OldSave-*"));
        Assert.StartsWith(told, game.TextOf(Notice));
        Assert.EndsWith(folder, game.TextOf(Notice));

        // The folder's path is shown as written, uncoloured, and is a path to its end.
        var text = game.Find(Notice).Require<Text>();
        Assert.All(text.Arranged.Glyphs[^folder.Length..].ToArray(),
            glyph => Assert.Equal((true, null), (glyph.InPath, glyph.Color)));

        // The folder's path, hyphens and all, leaves a line only after a separator.
        string[] lines = LinesOf(text);
        int pathStart = string.Concat(lines).Length - folder.Length;
        var ends = lines[..^1].Select((_, row) => string.Concat(lines[..(row + 1)]).Length).Where(end => end > pathStart).ToList();
        Assert.NotEmpty(ends);
        Assert.All(ends, end => Assert.Equal('/', string.Concat(lines)[end - 1]));

        // The lesson speaks beneath it, and cannot be answered until the box is closed.
        game.WaitFor("Speech");
        game.Wait(1);
        Assert.True(game.Sees(Notice));
        Assert.False(game.CanTap("Continue"));

        game.Tap(Close);
        game.WaitUntilGone(Notice);
        game.FollowTutorial(pausesAt: step => step == Step.GravityShoote);
        Assert.False(game.Sees(Notice));
    }

    [Fact]
    public void Settings_that_could_not_be_read_are_told_once_as_reset_naming_the_folder_where_the_old_file_was_kept()
    {
        using var game = Driver.AtMainMenu(new()
        {
            DataFolderName = MarkedUpFolder,
            Prepare = run => File.WriteAllText(
                Path.Combine(run.Options.DataFolder, StoredSettings.FileName), """{"Language":"DEU","Vol"""),
        });
        game.WaitFor(Notice);
        string folder = Assert.Single(Directory.GetDirectories(game.DataFolder, "OldSettings-*"));
        Assert.Equal($"Your settings could not be read, so they have been reset. The old file was kept in: {folder}",
            game.TextOf(Notice));
        var text = game.Find(Notice).Require<Text>();
        Assert.All(text.Arranged.Glyphs[^folder.Length..].ToArray(),
            glyph => Assert.Equal((true, null), (glyph.InPath, glyph.Color)));
        Localization.Instance.Language = Language.DEU;
        game.Step();
        Assert.StartsWith("Deine Einstellungen konnten nicht gelesen werden, deshalb wurden sie zurückgesetzt.",
            game.TextOf(Notice));

        game.Tap(Close);
        game.WaitUntilGone(Notice);
        game.Wait(2 * StoredSettings.RetrySeconds);
        Assert.False(game.Sees(Notice));
        game.Restart();
        game.WaitForMainMenu();
        Assert.False(game.Sees(Notice));
    }

    [Fact]
    public void Writes_that_fail_are_told_once_and_again_at_quit_and_the_game_ends_saying_so()
    {
        using var game = Driver.AtMainMenu(new() { DataFolderName = MarkedUpFolder });
        game.ExpectError("could not be written");
        game.ExpectError("could not be saved");
        Assert.True(game.Run.MayQuit());

        Obstruct(game, true);
        Save();
        game.WaitFor(Notice);
        Assert.Equal(
            $"Your progress is not being saved, because the folder {game.DataFolder} cannot be written to. "
            + "The game keeps trying, and saves again as soon as it can.",
            game.TextOf(Notice));

        // Escape closes the box as its button does, and asks nothing of the screens beneath it.
        game.Escape();
        game.WaitUntilGone(Notice);
        game.Wait(1);
        Assert.Equal("", MessageBoxManager.Instance?.CurrentOpenMSG);

        // Told once while the writes go on failing, and anew after they have worked again.
        Save();
        game.Wait(1);
        Assert.False(game.Sees(Notice));
        Obstruct(game, false);
        Save();
        game.WaitUntil(() => DatabaseService.Instance.WriteFailure is null);
        game.Wait(0.1f);
        Obstruct(game, true);
        Save();
        game.WaitFor(Notice);
        game.Tap(Close);

        Assert.False(game.Run.MayQuit());
        game.WaitFor(Notice);
        Assert.EndsWith("What you have done since the last save will be lost when the game closes.", game.TextOf(Notice));
        Localization.Instance.Language = Language.DEU;
        game.Step();
        Assert.EndsWith("Was du seit dem letzten Speichern getan hast, geht verloren, wenn das Spiel sich schließt.",
            game.TextOf(Notice));
        Assert.False(game.Run.QuitRequested);
        game.Tap(Close);
        Assert.True(game.Run.QuitRequested);
        Assert.True(game.Run.MayQuit());

        game.Run.Quit();
        Assert.Equal(Application.UnsavedExitCode, game.Run.ExitCode);
    }

    [Fact]
    public void Settings_that_cannot_be_written_are_named_as_such_until_the_save_fails_too_and_then_the_folder_is()
    {
        using var game = Driver.AtMainMenu();
        game.ExpectError("The settings could not be saved");
        game.ExpectError("could not be written");

        string preferences = BlockSettings(game);
        game.Tap("Settings");
        game.Tap("SettingPanel/SoundSwitch");
        game.WaitFor(Notice);
        Assert.Equal(
            $"Your settings are not being saved, because the file {preferences} cannot be written to. "
            + "The game keeps trying, and saves again as soon as it can.",
            game.TextOf(Notice));
        game.Tap(Close);
        game.WaitUntilGone(Notice);
        Assert.Null(DatabaseService.Instance.WriteFailure);

        // A folder that takes none of the files is what the player should look at.
        Obstruct(game, true);
        Save();
        game.WaitUntil(() => DatabaseService.Instance.WriteFailure is not null);
        Assert.False(game.Run.MayQuit());
        game.WaitFor(Notice);
        Assert.Equal(
            $"Your progress is not being saved, because the folder {game.DataFolder} cannot be written to. "
            + "What you have done since the last save will be lost when the game closes.",
            game.TextOf(Notice));
        game.Tap(Close);
        Assert.True(game.Run.MayQuit());
        game.Run.Quit();
        Assert.Equal(Application.UnsavedExitCode, game.Run.ExitCode);
    }

    // Free again a while before the quit, just as the quit is asked for, or never.
    [Theory]
    [InlineData(2f, true)]
    [InlineData(0f, true)]
    [InlineData(null, false)]
    public void Settings_that_failed_are_tried_again_unasked_and_at_the_quit_which_tells_and_ends_as_it_truly_is(
        float? freedBefore, bool written)
    {
        using var game = Driver.AtMainMenu();
        game.ExpectError("The settings could not be saved");
        string preferences = BlockSettings(game);
        game.Tap("Settings");
        game.Tap("SettingPanel/SoundSwitch");
        game.WaitFor(Notice);
        game.Tap(Close);
        string sound = StoredSettings.GetString("SoundSwitch");

        // Tried again and again, and logged once.
        game.Wait(3 * StoredSettings.RetrySeconds);
        Assert.Single(game.Logged, entry => entry.ToString().Contains("The settings could not be saved"));

        if (freedBefore is { } seconds)
        {
            Directory.Delete(preferences);
            game.Wait(seconds);
            if (seconds > StoredSettings.RetrySeconds)
                Assert.Equal(sound, StoredOn(preferences, "SoundSwitch"));
        }

        Assert.Equal(written, game.Run.MayQuit());
        if (!written)
        {
            // The progress reaches the disk, so only the settings are told as lost.
            game.WaitFor(Notice);
            Assert.Null(DatabaseService.Instance.WriteFailure);
            Assert.EndsWith(
                "The settings you have changed since they were last saved will be lost when the game closes.",
                game.TextOf(Notice));
            Localization.Instance.Language = Language.JPN;
            game.Step();
            Assert.EndsWith("最後に保存してから変更した設定は、ゲームを閉じると失われます。", game.TextOf(Notice));
            game.Tap(Close);
            Assert.True(game.Run.MayQuit());
        }

        Assert.False(game.Sees(Notice));
        game.Run.Quit();
        Assert.Equal(written ? 0 : Application.UnsavedExitCode, game.Run.ExitCode);
        if (written)
            Assert.Equal(sound, StoredOn(preferences, "SoundSwitch"));
    }

    static string[] LinesOf(Text text) => [.. text.Arranged.Glyphs.ToArray().GroupBy(glyph => glyph.Position.Y)
        .Select(line => string.Concat(line.Select(glyph => char.ConvertFromUtf32(glyph.CodePoint))))];

    static void Save() => DatabaseService.Instance.Update(DatabaseService.Instance.FindPlayer());

    // A folder in the place of the settings' file takes no writes, even from a user who may write anywhere.
    static string BlockSettings(Driver game)
    {
        string preferences = Path.Combine(game.DataFolder, StoredSettings.FileName);
        File.Delete(preferences);
        Directory.CreateDirectory(preferences);
        return preferences;
    }

    static string? StoredOn(string file, string key) => File.Exists(file)
        ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))?.GetValueOrDefault(key)
        : null;

    // A folder where the player's next file is written stands for a folder that takes no writes.
    static void Obstruct(Driver game, bool obstructed)
    {
        string temporary = Path.Combine(game.DataFolder, "Player.json.tmp");
        if (obstructed)
            game.WaitUntil(() => TryCreateFolder(temporary));
        else
            Directory.Delete(temporary);
    }

    // A save under way holds its file there until the save's other files are on disk too.
    static bool TryCreateFolder(string path)
    {
        try
        {
            if (File.Exists(path))
                return false;
            Directory.CreateDirectory(path);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
