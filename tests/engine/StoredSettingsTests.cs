/*
 * Puts a settings file of known content in the data folder, restarts the run and checks what is
 * read, what is kept aside and what is logged. An unreadable file has to end up unchanged in an
 * "OldSettings-" folder before defaults may take its place, also when the first tries to move it
 * fail.
 */
namespace Vorlane.Tovalin.Tests;

public sealed class StoredSettingsTests : RunTest
{
    string FilePath => Path.Combine(DataFolder, StoredSettings.FileName);

    // Cut short, empty, JSON of nothing, and JSON of another shape.
    [Theory]
    [InlineData("""{"Vorlane.DeviceId":"0123456789abcdef","Vol""")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"Vorlane.DeviceId":"0123456789abcdef","Volume":7}""")]
    public void AnUnreadableFileIsKeptAsideWhereTheLogSaysBeforeTheDefaultsReplaceIt(string unreadable)
    {
        File.WriteAllText(FilePath, unreadable);
        Restart();
        // The default is expected even for the last case, which is valid JSON: its 7 is a number,
        // and a value has to be a string.
        Assert.Equal(5, StoredSettings.GetInt("Volume", 5));
        string device = Application.DeviceId;

        string folder = Assert.Single(Directory.GetDirectories(DataFolder, "OldSettings-*"));
        Assert.Equal(unreadable, File.ReadAllText(Path.Combine(folder, StoredSettings.FileName)));
        ExpectLog($"The old file is in {folder}", LogSeverity.Warning);

        // The defaults reach the disk beside the kept file, and are read without a word at the next start.
        Restart();
        Assert.Equal(device, Application.DeviceId);
        Assert.Single(Directory.GetDirectories(DataFolder, "OldSettings-*"));
    }

    /// <param name="copyLeft">A try that failed half-way left a copy of the file in the folder it was to go to.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUnreadableFileThatCannotBeKeptAsideAtFirstIsKeptAsideBeforeAnyWriteOnceTheFolderTakesWrites(bool copyLeft)
    {
        const string unreadable = """{"Vorlane.DeviceId":"0123456789abcdef","Language":"DEU","Vol""";
        File.WriteAllText(FilePath, unreadable);
        string device, named;
        using (new ReadOnlyFolder(DataFolder))
        {
            Restart();
            device = Application.DeviceId;
            // Worked out before time is stepped on, so that it matches the folder name the failed
            // try would have used.
            named = Path.Combine(DataFolder, $"OldSettings-{Clock.Now:yyyyMMdd-HHmmss}");
            StepSeconds(3 * StoredSettings.RetrySeconds);
            ExpectLog("and the old file could not be kept aside");
            ExpectLog("The settings could not be saved");
            Assert.NotNull(StoredSettings.Failure);
        }

        // The failed tries and saves must have left the only copy of the old settings untouched.
        Assert.Equal(unreadable, File.ReadAllText(FilePath));
        // The leftover holds just the first nine characters. The checks below want one folder with
        // the full text, so the retry has to complete this one and not add another.
        if (copyLeft)
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(named).FullName, StoredSettings.FileName), unreadable[..9]);

        StepSeconds(StoredSettings.RetrySeconds);
        Assert.Null(StoredSettings.Failure);
        string folder = Assert.Single(Directory.GetDirectories(DataFolder, "OldSettings-*"));
        Assert.Equal(unreadable, File.ReadAllText(Path.Combine(folder, StoredSettings.FileName)));
        ExpectLog($"The old file is in {folder}", LogSeverity.Warning);
        Restart();
        // The id handed out while nothing could be saved must be the one that reached the disk
        // later.
        Assert.Equal(device, Application.DeviceId);
    }

    [Fact]
    public void AReadableFileIsNotSetAsideAndASecondUnreadableOneInTheSameSecondGetsAFolderOfItsOwn()
    {
        File.WriteAllText(FilePath, """{"Volume":"7"}""");
        Restart();
        Assert.Equal(7, StoredSettings.GetInt("Volume"));
        Assert.Empty(Directory.GetDirectories(DataFolder, "OldSettings-*"));

        foreach (string unreadable in (string[])["first", "second"])
        {
            File.WriteAllText(FilePath, unreadable);
            Restart();
            // Reading a value makes sure this file has been loaded before the next pass overwrites
            // it.
            StoredSettings.GetInt("Volume");
        }

        // The plain folder name is the beginning of the one that ends in "-2", so it sorts first
        // and the folders line up with the order of the files.
        var kept = Directory.GetDirectories(DataFolder, "OldSettings-*").Order().ToArray();
        Assert.Equal(2, kept.Length);
        Assert.EndsWith("-2", kept[1]);
        Assert.Equal(["first", "second"], kept.Select(folder => File.ReadAllText(Path.Combine(folder, StoredSettings.FileName))));
    }
}
