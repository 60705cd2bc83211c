using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Converters;
using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

public sealed class SaveStoreTests : RunTest
{
    static readonly string[] names = ["Player.json", "Inventory.json", "State.json", "Version.json", "Metadata.json"];

    readonly EncryptionService encryption;

    public SaveStoreTests() => encryption = Host(EncryptionService.FromSettings());

    public static IEnumerable<object[]> Damages =>
        from name in names.Concat(["_Player.json", "_Metadata.json"])
        from damage in new[] { "deleted", "emptied", "altered" }
        from writes in new[] { 1, 3 }
        where writes > 1 || name[0] != '_'
        select new object[] { name, damage, writes };

    [Fact]
    public void AFileIsTheAesTextOfItsDocumentFollowedByItsTag()
    {
        SaveHelper.Save(new Version { saveVersion = "1.0.1" }, PathOf("Version.json"), encryption, new StringEnumConverter());

        using var aes = Aes.Create();
        aes.Key = Derive("password", "passwordSalt", "keySize");
        byte[] body = aes.EncryptCbc("""{"saveVersion":"1.0.1"}"""u8, Derive("ivPassword", "ivSalt", "ivSize"));
        Assert.Equal([.. body, .. HMACSHA1.HashData(aes.Key, body)], File.ReadAllBytes(PathOf("Version.json")));

        byte[] Derive(string secret, string salt, string size) => Rfc2898DeriveBytes.Pbkdf2(
            Settings[secret], Encoding.UTF8.GetBytes(Settings[salt]), 1000, HashAlgorithmName.SHA1, int.Parse(Settings[size]));
    }

    [Fact]
    public void AFirstSaveHasFiveFilesAndLaterWritesKeepTheOneBefore()
    {
        Use(store =>
        {
            Assert.True(store.Load());
            Assert.Null(store.SetAsideFolder);
        });
        Assert.All(names, name => Assert.True(File.Exists(PathOf(name))));
        Assert.Empty(Directory.GetFiles(DataFolder, "_*").Except([PathOf("_Metadata.json")]));

        SaveGold(1);
        SaveGold(2);
        Assert.Equal((2, 1), (Read<Player>("Player.json")?.Gold, Read<Player>("_Player.json")?.Gold));
        var counters = Read<Metadata>("Metadata.json");
        Assert.Equal((3, 1), (counters?.playerDocVersion, counters?.stateDocVersion));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void OneDamagedFileCostsAtMostThatDocumentsLastWrite(string name, string damage, int writes)
    {
        Use(store => store.Load());
        for (int round = 2; round <= writes; round++)
        {
            Use(store =>
            {
                store.Load();
                SaveWriter.Write(store, round);
            });
        }

        SaveGold(500);
        Damage(name, damage);

        Use(store =>
        {
            Assert.False(store.Load());
            Assert.Equal(name != "Player.json", store.FindPlayer().Gold == 500);
            if (writes > 1)
                Assert.Equal((name == "Inventory.json" ? 2 : 3, name == "State.json" ? 2 : 3), SaveWriter.Rounds(store).Others);
        });
        if (damage != "deleted" && name[0] != '_')
            ExpectLog(damage == "emptied" ? $"{name} corrupted" : $"{name} verification failed");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADamagedFileNeverReplacesTheBackup(bool whileRunning)
    {
        SaveGold(1);
        SaveGold(2);
        if (!whileRunning)
            Damage("Player.json", "altered");

        Use(store =>
        {
            store.Load();
            if (!whileRunning)
                return;

            Damage("Player.json", "altered");
            store.Update(store.FindPlayer());
        });

        Assert.Equal((whileRunning ? 2 : 1, 1), (Read<Player>("Player.json")?.Gold, Read<Player>("_Player.json")?.Gold));
        if (!whileRunning)
            ExpectLog("verification failed");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnUnusableSaveIsPutAsideBeforeANewOneStarts(bool oldVersion)
    {
        SaveGold(1);
        PreparedSave.PastTutorial(gold: 4242);
        if (oldVersion)
            SaveHelper.Save(new Version { saveVersion = "1.0.0" }, PathOf("Version.json"), encryption, new StringEnumConverter());
        else
            Array.ForEach(Directory.GetFiles(DataFolder, "*Inventory.json"), File.Delete);

        Use(store =>
        {
            Assert.True(store.Load());
            Assert.NotEqual(4242, store.FindPlayer().Gold);
            Assert.Equal(PathOf("OldSave-20300107-120000"), store.SetAsideFolder);
        });
        ExpectLog("old files are in", LogSeverity.Warning);
        Assert.Equal(4242, Read<Player>("OldSave-20300107-120000/Player.json")?.Gold);
    }

    [Theory]
    [InlineData(true, "load 0.9, update 1.0 from 0.9, update 1.0.1 from 1.0, set up 1.0.1")]
    [InlineData(false, "load 0.9, update 1.0 from 0.9")]
    public void AnOldSaveIsCarriedThroughEveryLaterFormat(bool succeeds, string expected)
    {
        SaveGold(4242);
        SaveHelper.Save(new Version { saveVersion = "0.9" }, PathOf("Version.json"), encryption, new StringEnumConverter());
        List<string> steps = [];

        Use(store =>
        {
            foreach (string version in new[] { "0.8", "0.9", "1.0", Version.CurrentVersion })
                store.gameSaveManager.versionList.Add(new Format(version, succeeds, steps));
            Assert.Equal(!succeeds, store.Load());
        });

        Assert.Equal(expected, string.Join(", ", steps));
        Assert.Equal(succeeds, Read<Player>("Player.json")?.Gold == 4242);
        Assert.Equal(Version.CurrentVersion, Read<Version>("Version.json")?.saveVersion);
        if (!succeeds)
            ExpectLog("Update save failed. from 0.9 to 1.0");
    }

    [Fact]
    public void AFailedWriteIsTriedAgainOnQuit()
    {
        SaveGold(1);
        var obstacle = Directory.CreateDirectory(PathOf("Player.json.tmp"));
        DatabaseService? used = null;
        Use(store =>
        {
            used = store;
            store.Load();
            store.FindPlayer().Gold = 2;
            store.Update(store.FindPlayer());
            Assert.True(SpinWait.SpinUntil(() => store.WriteFailure is not null, 10_000));
            obstacle.Delete();
        });

        Assert.Null(used?.WriteFailure);
        ExpectLog("could not be written");
        Assert.Equal(2, Read<Player>("Player.json")?.Gold);
    }

    [Fact]
    public void RequestsReturnWhileTheDiskHangsAndAddUpToOneWrite()
    {
        if (OperatingSystem.IsWindows())
            return;

        SaveGold(1);
        Use(store =>
        {
            store.Load();

            // The save thread reads a file before it replaces it; a named pipe holds it there until we close our end.
            File.Delete(PathOf("State.json"));
            Process.Start("mkfifo", [PathOf("State.json")]).WaitForExit();
            using var diskHangs = new ManualResetEventSlim();

            // The requests run beside the test, so that one that waits for the disk fails the test instead of hanging it.
            var requests = Task.Run(() =>
            {
                store.Update(store.FindState());
                diskHangs.Wait();
                for (store.FindPlayer().Gold = 0; store.FindPlayer().Gold <= 50; store.FindPlayer().Gold++)
                    store.Update(store.FindPlayer());
            });

            // Opening our end waits until the save is reading the other.
            using var hangingDisk = new FileStream(PathOf("State.json"), FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
            diskHangs.Set();
            Assert.True(requests.Wait(TimeSpan.FromSeconds(10)), "A save request waited for the disk.");
        });

        Assert.Equal((50, 1), (Read<Player>("Player.json")?.Gold, Read<Player>("_Player.json")?.Gold));
    }

    [Fact]
    public void AProcessKilledWhileSavingLeavesEveryDocumentWhole()
    {
        var random = new Random(3);
        for (int kill = 0; kill < 12; kill++)
        {
            using var writer = SaveWriter.Start(DataFolder);
            int confirmed = int.Parse(writer.StandardOutput.ReadLine() ?? throw new IOException("The writer died."));
            Thread.Sleep(random.Next(40));
            writer.Kill();
            writer.WaitForExit();
            foreach (string line in writer.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries))
                confirmed = int.Parse(line);

            Use(store =>
            {
                Assert.False(store.Load());
                var (player, (inventory, state)) = SaveWriter.Rounds(store);
                Assert.All([player, inventory, state], round => Assert.InRange(round, confirmed, confirmed + 1));
            });
        }

        Assert.DoesNotContain(Logged, entry => entry.Severity == LogSeverity.Warning);
    }

    [Fact]
    public void AKillOnceTheFilesOfASaveAreFlushedLeavesTheDocumentsOfOneSave()
    {
        Use(store =>
        {
            store.Load();
            SaveWriter.Write(store, 1);
        });

        // What a kill leaves at each file's flush is what the folder holds then, of which loading reads the main files.
        List<(string Flushed, string Left)> kills = [];
        Use(store =>
        {
            store.Load();
            store.Flushed = path =>
            {
                string left = Directory.CreateDirectory(PathOf($"killed-{kills.Count}")).FullName;
                foreach (string file in Directory.GetFiles(DataFolder))
                    File.Copy(file, Path.Combine(left, Path.GetFileName(file)));
                kills.Add((Path.GetFileName(path), left));
            };
            SaveWriter.Write(store, 2);
        });

        Assert.Contains(kills, kill => kill.Flushed == "Inventory.json");
        foreach (var (flushed, left) in kills)
        {
            using var store = new DatabaseService(left, encryption);
            Assert.False(store.Load());
            Assert.Equal((flushed, (1, (1, 1))), (flushed, SaveWriter.Rounds(store)));
        }

        Use(store =>
        {
            store.Load();
            Assert.Equal((2, (2, 2)), SaveWriter.Rounds(store));
        });
    }

    [Fact]
    public void AFileThatCannotBeWrittenHoldsBackTheRestOfItsSave()
    {
        Use(store =>
        {
            store.Load();
            SaveWriter.Write(store, 1);
        });
        int playerWrites = Read<Metadata>("Metadata.json")!.playerDocVersion;

        var obstacle = Directory.CreateDirectory(PathOf("Inventory.json.tmp"));
        Use(store =>
        {
            store.Load();
            SaveWriter.Write(store, 2);
            Assert.True(SpinWait.SpinUntil(() => store.WriteFailure is not null, 10_000));
            Assert.Equal((1, 1, 1), (Read<Player>("Player.json")?.BestScore,
                Read<Inventory>("Inventory.json")?.DailyRewardTargetItem.ItemAmount, Read<State>("State.json")?.LevelStarAmount));
            obstacle.Delete();
        });

        ExpectLog("Inventory.json could not be written");
        Use(store =>
        {
            store.Load();
            Assert.Equal((2, (2, 2)), SaveWriter.Rounds(store));
        });
        Assert.Equal(playerWrites + 1, Read<Metadata>("Metadata.json")?.playerDocVersion);
    }

    string PathOf(string name) => Path.Combine(DataFolder, name);

    T? Read<T>(string name) where T : class => SaveHelper.Load<T>(PathOf(name), encryption);

    void Use(Action<DatabaseService> action)
    {
        using var store = new DatabaseService(DataFolder, encryption);
        action(store);
    }

    void SaveGold(long gold) => Use(store =>
    {
        store.Load();
        store.FindPlayer().Gold = gold;
        store.Update(store.FindPlayer());
    });

    void Damage(string name, string damage)
    {
        byte[] bytes = File.ReadAllBytes(PathOf(name));
        bytes[5] ^= 1;
        if (damage == "deleted")
            File.Delete(PathOf(name));
        else
            File.WriteAllBytes(PathOf(name), damage == "emptied" ? [] : bytes);
    }

    sealed record Format(string VersionString, bool Succeeds, List<string> Steps) : IGameSave
    {
        public void Load() => Steps.Add($"load {VersionString}");

        public bool Update(IGameSave last)
        {
            Steps.Add($"update {VersionString} from {last.VersionString}");
            return Succeeds;
        }

        public void Setup() => Steps.Add($"set up {VersionString}");
    }
}
