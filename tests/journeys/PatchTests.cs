/*
 * Runs the game against a loopback content host and checks whether its tables come from the patch
 * or from the package. The constructor publishes a sound patch, and a test alters the host's
 * answers or the tables before it calls Start, which builds the driver and steps it to the main
 * menu. IsPatched then reads the game's loaded data, while the host's request list and the
 * driver's log show how the outcome came about.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Vorlane.Tovalin.Content;
using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

/// <summary>Starts against a content host whose patch renames every rival.</summary>
public sealed class PatchTests : IDisposable
{
    const string Config = "/config/serverConfig.json";
    const string Manifest = "/patches/v100/manifest.txt";
    const string Bundle = "/patches/v100/data/common.zip";

    readonly LoopbackHttp host = new();
    readonly Dictionary<string, string> tables = Directory.GetFiles(Path.Combine(Repository.Root, "Assets/Data/Common"))
        .ToDictionary(file => Path.GetFileName(file), File.ReadAllText);

    public PatchTests()
    {
        tables["Name.json"] = JsonExtension.ToJson(new { NameDataItems = Enumerable.Range(0, 100).Select(i => $"Patched {i}") });
        Serve(Config, """{"enablePatchServer":true,"patchVersions":[99,100]}""");
        Publish();
    }

    /// <summary>
    /// The list pattern is false for a null or empty list as well as for one that starts with
    /// another name.
    /// </summary>
    static bool IsPatched => GameDataSet.Instance.headIconList is ["Patched 0", ..];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_patch_replaces_the_packaged_tables()
    {
        using var game = Start();

        Assert.True(IsPatched);
    }

    [Theory]
    [InlineData("""{"enablePatchServer":true,"patchVersions":[99]}""")]
    [InlineData("""{"patchVersions":[100]}""")]
    [InlineData("""{"enablePatchServer":true}""")]
    [InlineData("<html>")]
    [InlineData("")]
    public void No_patch_is_fetched_unless_the_configuration_offers_this_one(string config)
    {
        // The manifest and bundle stay sound, so only the configuration can keep the patch out.
        Serve(Config, config);

        using var game = Start();

        Assert.False(IsPatched);
        Assert.Equal([Config], host.Requests);
    }

    [Theory]
    [InlineData("altered")]
    [InlineData("no archive")]
    [InlineData("missing")]
    [InlineData("entry outside")]
    [InlineData("bundle outside")]
    public void An_unsound_patch_is_refused_and_the_packaged_tables_serve(string flaw)
    {
        switch (flaw)
        {
            case "altered":
                // The manifest keeps the hash of the bundle without the extra byte, so the two
                // disagree.
                host.Files[Bundle] = [.. host.Files[Bundle], 0];
                break;
            case "no archive":
                // Publish hashes the cut bytes, so the hash agrees and only reading the archive
                // can fail.
                Publish(host.Files[Bundle][..100]);
                break;
            case "missing":
                host.Files.TryRemove(Bundle, out _);
                break;
            case "entry outside":
                tables["../Name.json"] = "{}";
                Publish();
                break;
            default:
                // From /patches/v100/ this name leads back to the real bundle, and the hash is
                // right too, so only the climb out of the folder is wrong.
                Publish(host.Files[Bundle], "../v100/data/common");
                break;
        }

        using var game = Start();

        Assert.False(IsPatched);
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("Refused the bundles"));
    }

    [Fact]
    public void A_table_that_cannot_be_read_is_told_and_the_rest_are_loaded()
    {
        tables["BuffData.json"] = "{ broken";
        Publish();
        bool told = false;

        using var game = Start(started =>
        {
            // The box may be gone again before the menu is reached, so a sighting in one frame is
            // kept.
            started.ExpectError("Failed to load data Common/BuffData");
            told |= started.Sees(StartScene.ErrorBox);
        });

        Assert.True(told && IsPatched);
    }

    [Fact]
    public void Every_table_is_taken_from_the_bundle()
    {
        using var game = new Driver(new() { Scene = StartScene.Name });

        // Cutting the five characters of ".json" turns BuffData.json into Common/BuffData.
        Assert.Equal(tables.Keys.Select(file => $"Common/{file[..^5]}").Order(),
            Scenes.Find<DataPreloadTask>()?.dataList.Select(item => item.path).Order());
    }

    Driver Start(Action<Driver>? eachFrame = null)
    {
        var game = new Driver(new DriverOptions { Settings = { ["ContentHost"] = host.Url } }.PastTutorial());

        // Downloads take real time, whatever the game's clock says.
        Assert.True(SpinWait.SpinUntil(StepToMenu, TimeSpan.FromSeconds(60)));
        return game;

        // The callback runs before the step, so an expected error is announced before the first
        // frame can log it.
        bool StepToMenu()
        {
            eachFrame?.Invoke(game);
            game.Step();
            return Scenes.Active?.Name == MainMenuScene.Name;
        }
    }

    void Serve(string path, string text) => host.Files[path] = Encoding.UTF8.GetBytes(text);

    void Publish()
    {
        using var file = new MemoryStream();
        // The archive writes its directory when disposed, so this block must end before the bytes
        // are taken.
        using (var archive = new ZipArchive(file, ZipArchiveMode.Create))
        {
            foreach (var (name, json) in tables)
            {
                // Each entry must be closed before the archive can create the next.
                using var entry = new StreamWriter(archive.CreateEntry(name).Open());
                entry.Write(json);
            }
        }

        Publish(file.ToArray());
    }

    void Publish(byte[] bundle, string name = "data/common")
    {
        host.Files[Bundle] = bundle;
        Serve(Manifest, $"{name} {Convert.ToHexString(SHA256.HashData(bundle))}\n");
    }
}
