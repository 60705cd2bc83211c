/*
 * Checks the wording of the notices shown when progress or settings cannot be written or read.
 * Reason turns an exception into text, telling a full disk from a refused write and the save
 * folder from the settings file. SettingsReset describes the state left by the last start, so that
 * test restarts the game over a broken settings file.
 */
namespace Vorlane.Tovalin.Tests;

public sealed class SaveNoticeReasonTests : RunTest
{
    // The errno of a full disk and of a spent quota on Linux, the HRESULT of a full disk on Windows, and a denied access.
    [Theory]
    [InlineData(28, true)]
    [InlineData(122, true)]
    [InlineData(unchecked((int)0x80070070), true)]
    [InlineData(13, false)]
    public void A_full_disk_is_told_apart_from_a_folder_or_a_settings_file_that_takes_no_writes(int code, bool full)
    {
        Localization.Instance.Language = Language.FRA;
        const string diskFull = "Ta progression n'est pas sauvegardée, car le disque est plein.";
        // The code becomes the exception's HResult, the one thing that differs between the rows,
        // since the message is empty.
        Assert.Equal(
            full ? diskFull : $"Ta progression n'est pas sauvegardée, car le dossier {DataFolder} n'accepte pas l'écriture.",
            SaveNoticeViewModel.Reason(new IOException("", code)));
        // Here the code sits in the inner exception, so Reason has to look inside the wrapper to
        // recognise a full disk.
        Assert.Equal(
            full
                ? diskFull
                : $"Tes options ne sont pas sauvegardées, car le fichier {DataFolder}/preferences.json n'accepte pas l'écriture.",
            SaveNoticeViewModel.Reason(new SettingsNotSavedException(new IOException("", code))));
        Assert.Contains(DataFolder, SaveNoticeViewModel.Reason(new UnauthorizedAccessException()));
    }

    [Fact]
    public void Settings_found_unreadable_are_told_where_the_old_file_lies_before_it_can_be_kept_aside_and_after()
    {
        string preferences = Path.Combine(DataFolder, StoredSettings.FileName);
        // A lone brace is not valid JSON, so the restart finds the file unreadable. The read-only
        // folder then keeps it from being moved aside.
        File.WriteAllText(preferences, "{");
        using (new ReadOnlyFolder(DataFolder))
        {
            Restart();
            Assert.Equal(
                "Your settings could not be read, so they have been reset. The old file could not be kept aside yet, and "
                + $"stays untouched until it can be:\n{preferences}",
                SaveNoticeViewModel.SettingsReset());
            ExpectLog("could not be kept aside");
        }

        // The folder takes writes again once the using block ends. Saving then moves the old file
        // into its own folder, and the notice changes to name that place.
        StoredSettings.SetInt("Volume", 3);
        StoredSettings.Save();
        string folder = Assert.Single(Directory.GetDirectories(DataFolder, "OldSettings-*"));
        Assert.Equal($"Your settings could not be read, so they have been reset. The old file was kept in:\n{folder}",
            SaveNoticeViewModel.SettingsReset());
    }
}
