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
        Assert.Equal(
            full ? diskFull : $"Ta progression n'est pas sauvegardée, car le dossier {DataFolder} n'accepte pas l'écriture.",
            SaveNoticeViewModel.Reason(new IOException("", code)));
        Assert.Equal(
            full
                ? diskFull
                : $"Tes options ne sont pas sauvegardées, car le fichier {DataFolder}/preferences.json n'accepte pas l'écriture.",
            SaveNoticeViewModel.Reason(new SettingsNotSavedException(new IOException("", code))));
        Assert.Contains(DataFolder, SaveNoticeViewModel.Reason(new UnauthorizedAccessException()));
    }
}
