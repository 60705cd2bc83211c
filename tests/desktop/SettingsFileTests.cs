/*
 * Checks that `Launch.ReadSettings` takes the shipped settings as they are and refuses sizes that
 * the save's cipher cannot use. Each test writes its own settings file to the data folder, either
 * whole through `Write` or as an altered copy through `Shipped`, and reads that.
 */
using System.Text.Json.Nodes;
using Vorlane.Tovalin.Desktop;

namespace Vorlane.Tovalin.Tests;

public sealed class SettingsFileTests : RunTest
{
    /// <summary>
    /// Pairs a setting with the raw JSON to put in its place, so text needs its own quotes. The
    /// name "the file" replaces the whole content instead.
    /// </summary>
    public static TheoryData<string, string> UnusableSizes => new()
    {
        { "the file", "{}" },
        { "the file", "null" },
        { "keySize", "17" },
        { "keySize", "\"abc\"" },
        { "keySize", "null" },
        { "keySize", "32.5" },
        { "keySize", "-32" },
        { "keySize", "" },
        { "ivSize", "8" },
        { "ivSize", "32" },
    };

    [Fact]
    public void TheShippedSettingsKeyTheSave() =>
        Assert.Equal(Settings, Launch.ReadSettings(Shipped(_ => { })));

    // A cipher left under keys of its own would put the save aside at every start.
    [Theory]
    [MemberData(nameof(UnusableSizes))]
    public void SettingsWithoutUsableSizesStopTheStartInOneSentence(string setting, string value)
    {
        string path = setting == "the file" ? Write(value) : Shipped(settings =>
        {
            // A missing setting and a JSON null are separate cases: parsing "null" keeps the name
            // in the file with a null value.
            if (value == "")
                settings.Remove(setting);
            else
                settings[setting] = JsonNode.Parse(value);
        });

        var refusal = Assert.Throws<StartupException>(() => Launch.ReadSettings(path));
        Assert.Equal(
            $"The settings in {path} need a keySize of 16, 24 or 32 and an ivSize of 16 to read and write the save.",
            refusal.Message);
    }

    /// <summary>
    /// The size is written as a JSON string here, not a number, and must be read back as the same
    /// text.
    /// </summary>
    [Fact]
    public void AKeySizeGivenAsTextStillCounts() =>
        Assert.Equal("24", Launch.ReadSettings(Shipped(settings => settings["keySize"] = "24"))["keySize"]);

    /// <summary>
    /// Changes only the parsed copy, so the settings beside the test program stay whole for other
    /// tests.
    /// </summary>
    string Shipped(Action<JsonObject> change)
    {
        var settings = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json")))!.AsObject();
        change(settings);
        return Write(settings.ToJsonString());
    }

    string Write(string json)
    {
        string path = Path.Combine(DataFolder, "settings.json");
        File.WriteAllText(path, json);
        return path;
    }
}
