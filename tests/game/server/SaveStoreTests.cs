/*
 * Checks how DatabaseService keeps a save on disk: five encrypted files, with the version before
 * under the same name and a leading underscore. A save first flushes its new files and then
 * renames them into place, Metadata.json last, and the tests break this off, block it or damage a
 * file at various points. Use opens the store and disposes it, which finishes the pending writes,
 * so files are normally read after Use returns. Read decrypts a file without the store. SaveGold
 * changes one document, while SaveRound marks three with the same number, so that a mixture of two
 * saves shows.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Converters;
using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

public sealed class SaveStoreTests : RunTest
{
    static readonly string[] names = ["Player.json", "Inventory.json", "State.json", "Version.json", "Metadata.json"];

    readonly EncryptionService encryption, reader;

    public SaveStoreTests()
    {
        encryption = Host(EncryptionService.FromSettings());

        // Its own, as the store's may be busy on the save thread while the test reads a file.
        reader = EncryptionService.FromSettings();
        reader.Init();
    }

    /// <summary>
    /// 7 names x 3 damages x 2 write counts, less the 6 cases of a backup with a single write,
    /// makes 36. It is public and static because MemberData needs that.
    /// </summary>
    public static IEnumerable<object[]> Damages =>
        from name in names.Concat(["_Player.json", "_Metadata.json"])
        from damage in new[] { "deleted", "emptied", "altered" }
        from writes in new[] { 1, 3 }
        where writes > 1 || name[0] != '_'
        select new object[] { name, damage, writes };

    /// <summary>
    /// Builds the expected bytes with the .NET primitives and not with EncryptionService, so that a
    /// change of format that would make existing saves unreadable fails here.
    /// </summary>
    [Fact]
    public void AFileIsTheAesTextOfItsDocumentFollowedByItsTag()
    {
        SaveHelper.Save(new Version { saveVersion = "1.0.1" }, PathOf("Version.json"), encryption, new StringEnumConverter());

        using var aes = Aes.Create();
        aes.Key = Derive("password", "passwordSalt", "keySize");
        // The 23 bytes of JSON are padded to 32, and the tag adds 20, so the file has 52 bytes.
        // The text must match to the byte, without spaces.
        byte[] body = aes.EncryptCbc("""{"saveVersion":"1.0.1"}"""u8, Derive("ivPassword", "ivSalt", "ivSize"));
        Assert.Equal([.. body, .. HMACSHA1.HashData(aes.Key, body)], File.ReadAllBytes(PathOf("Version.json")));

        // The sizes in the settings are used as numbers of bytes, for the key and for the
        // initialization vector.
        byte[] Derive(string secret, string salt, string size) => Rfc2898DeriveBytes.Pbkdf2(
            Settings[secret], Encoding.UTF8.GetBytes(Settings[salt]), 1000, HashAlgorithmName.SHA1, int.Parse(Settings[size]));
    }

    [Fact]
    public void AFirstSaveHasFiveFilesAndLaterWritesKeepTheOneBefore()
    {
        Use(store =>
        {
            // True means that a new save was started; the tests below expect false wherever an
            // existing one is found.
            Assert.True(store.Load());
            Assert.Null(store.SetAsideFolder);
        });
        Assert.All(names, name => Assert.True(File.Exists(PathOf(name))));
        // Metadata.json is the only file that already has a backup after the first save.
        Assert.Empty(Directory.GetFiles(DataFolder, "_*").Except([PathOf("_Metadata.json")]));

        SaveGold(1);
        SaveGold(2);
        Assert.Equal((2, 1), (Read<Player>("Player.json")?.Gold, Read<Player>("_Player.json")?.Gold));
        var counters = Read<Metadata>("Metadata.json");
        // Creating the save counts as the first write, so two more make 3 for the player. The
        // state was not sent again and stays at 1.
        Assert.Equal((3, 1), (counters?.playerDocVersion, counters?.stateDocVersion));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void OneDamagedFileCostsAtMostThatDocumentsLastWrite(string name, string damage, int writes)
    {
        Use(store => store.Load());
        // Writes rounds 2 and 3 when writes is 3, and nothing when it is 1. In that case
        // Inventory.json and State.json have no backup, and the load must still keep the rest of
        // the save.
        for (int round = 2; round <= writes; round++)
        {
            Use(store =>
            {
                store.Load();
                SaveWriter.Write(store, round);
            });
        }

        // Goes into Player.json alone, so the 500 may be lost only when that file is the damaged
        // one.
        SaveGold(500);
        Damage(name, damage);

        Use(store =>
        {
            Assert.False(store.Load());
            Assert.Equal(name != "Player.json", store.FindPlayer().Gold == 500);
            if (writes > 1)
                Assert.Equal((name == "Inventory.json" ? 2 : 3, name == "State.json" ? 2 : 3), SaveWriter.Rounds(store).Others);
        });
        // A missing file and a damaged backup are passed over without an error in the log.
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

            // The store has already loaded, so this damage is first noticed when the next save
            // checks the file it is about to replace.
            Damage("Player.json", "altered");
            store.Update(store.FindPlayer());
        });

        // While running, the new write gives 2 and the backup keeps its 1, since the damaged file
        // is not moved over it. After a restart the backup's 1 is what both files hold.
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
            SaveVersion("1.0.0");
        else
            Array.ForEach(Directory.GetFiles(DataFolder, "*Inventory.json"), File.Delete);

        Use(store =>
        {
            Assert.True(store.Load());
            Assert.NotEqual(4242, store.FindPlayer().Gold);
            // The name carries the time of the test clock, 2030-01-07 at 12:00:00.
            Assert.Equal(PathOf("OldSave-20300107-120000"), store.SetAsideFolder);
        });
        ExpectLog("old files are in", LogSeverity.Warning);
        Assert.Equal(4242, Read<Player>("OldSave-20300107-120000/Player.json")?.Gold);
    }

    /// <summary>
    /// Format 0.8 is older than the save and is passed over, 0.9 loads it, and each later one
    /// updates from the one before. Setup runs only on the last, and a failed update ends the
    /// chain, after which a new save begins.
    /// </summary>
    [Theory]
    [InlineData(true, "load 0.9, update 1.0 from 0.9, update 1.0.1 from 1.0, set up 1.0.1")]
    [InlineData(false, "load 0.9, update 1.0 from 0.9")]
    public void AnOldSaveIsCarriedThroughEveryLaterFormat(bool succeeds, string expected)
    {
        SaveGold(4242);
        SaveVersion("0.9");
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
        // A folder in the place of the temporary file makes the write fail before Player.json is
        // touched.
        var obstacle = Directory.CreateDirectory(PathOf("Player.json.tmp"));
        DatabaseService? used = null;
        Use(store =>
        {
            used = store;
            store.Load();
            store.FindPlayer().Gold = 2;
            store.Update(store.FindPlayer());
            // The write runs on the save thread, so the test has to wait for the failure before it
            // clears the way. Disposing the store then tries again.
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
        // mkfifo, which makes the named pipe, is not part of Windows.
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
                // Sends 51 updates and leaves the value in memory at 51 without an update. The 50
                // expected in the file therefore shows that an update keeps the document as it was
                // at the call.
                for (store.FindPlayer().Gold = 0; store.FindPlayer().Gold <= 50; store.FindPlayer().Gold++)
                    store.Update(store.FindPlayer());
            });

            // Opening our end waits until the save is reading the other.
            using var hangingDisk = new FileStream(PathOf("State.json"), FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
            diskHangs.Set();
            // The pipe is closed when this action ends, before Use disposes the store. In the
            // other order the store would wait for a save thread that is still held.
            Assert.True(requests.Wait(TimeSpan.FromSeconds(10)), "A save request waited for the disk.");
        });

        // The backup still has the 1 from before, so the updates became one write; written singly,
        // they would have left 49 there.
        Assert.Equal((50, 1), (Read<Player>("Player.json")?.Gold, Read<Player>("_Player.json")?.Gold));
    }

    [Fact]
    public void AProcessKilledWhileSavingLeavesEveryDocumentWhole()
    {
        var random = new Random(3);
        for (int kill = 0; kill < 12; kill++)
        {
            using var writer = SaveWriter.Start(DataFolder);
            // Waiting for the first line makes sure that at least one save is complete before the
            // kill.
            int confirmed = int.Parse(writer.StandardOutput.ReadLine() ?? throw new IOException("The writer died."));
            Thread.Sleep(random.Next(40));
            writer.Kill();
            writer.WaitForExit();
            // Lines printed before the kill may still be in the pipe, and the last of them is the
            // newest confirmed round.
            foreach (string line in writer.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries))
                confirmed = int.Parse(line);

            Use(store =>
            {
                Assert.False(store.Load());
                var (player, (inventory, state)) = SaveWriter.Rounds(store);
                // The writer can die after a save is in place but before it reports it, so one
                // round more than confirmed is allowed, but nothing older.
                Assert.All([player, inventory, state], round => Assert.InRange(round, confirmed, confirmed + 1));
            });
        }

        Assert.DoesNotContain(Logged, entry => entry.Severity == LogSeverity.Warning);
    }

    [Fact]
    public void AKillAtAnyStepOfASaveLeavesTheDocumentsOfOneSave()
    {
        SaveRound(1);

        var kills = KillsDuring(store =>
        {
            store.Load();
            SaveWriter.Write(store, 2);
        });

        // The files are flushed before the first rename, and Metadata.json is placed last. Up to
        // that last rename a start goes back to round 1, even when Player.json already holds round
        // 2.
        Assert.Equal(
            ["flushed Player.json", "flushed Inventory.json", "flushed State.json", "flushed Metadata.json",
                "placed Player.json", "placed Inventory.json", "placed State.json", "placed Metadata.json"],
            kills.Select(kill => kill.Step));
        EachLeavesOneSave(kills, before: 1, after: 2);

        Use(store =>
        {
            store.Load();
            Assert.Equal((2, (2, 2)), SaveWriter.Rounds(store));
        });
        Assert.DoesNotContain(Logged, entry => entry.Severity == LogSeverity.Warning);
    }

    [Fact]
    public void ASaveWrittenBeforeRecordsNamedItsFilesLoadsAndStaysWholeThroughTheNextSave()
    {
        SaveRound(1);

        // As an earlier version of the game wrote it: the counters alone.
        var counters = Read<Metadata>("Metadata.json")!;
        string older = JsonExtension.ToJson(new OlderMetadata(
            counters.playerDocVersion, counters.inventoryDocVersion, counters.stateDocVersion, counters.versionDocVersion));
        // Takes text that is already JSON, so the file gets the four counters and nothing else.
        SaveHelper.SaveDataEx(older, PathOf("Metadata.json"), encryption);

        var kills = KillsDuring(store =>
        {
            Assert.False(store.Load());
            Assert.Equal((1, (1, 1)), SaveWriter.Rounds(store));
            SaveWriter.Write(store, 2);
        });

        // The old record is first replaced by a complete one, before the document files move.
        // Otherwise a kill between their renames would leave a record that cannot tell which files
        // belong together.
        Assert.Equal(["flushed Metadata.json", "placed Metadata.json"], kills.Take(2).Select(kill => kill.Step));
        EachLeavesOneSave(kills, before: 1, after: 2);

        // A reader that knows only the counters passes over the rest of the record.
        var read = SaveHelper.Load<OlderMetadata>(PathOf("Metadata.json"), reader);
        // One save of the player adds one, so rewriting the record did not count as a write of the
        // document.
        Assert.Equal(counters.playerDocVersion + 1, read?.playerDocVersion);
        Assert.DoesNotContain(Logged, entry => entry.Severity == LogSeverity.Warning);
    }

    // The backup's place blocked, as a lock, a permission or a failing disk can do, stops that file's rename alone.
    [Theory]
    [InlineData("_Player.json")]
    [InlineData("_Inventory.json")]
    [InlineData("_State.json")]
    [InlineData("_Metadata.json")]
    public void AFileThatCannotTakeItsPlaceLeavesTheSaveBeforeItWhole(string backup)
    {
        SaveRound(1);

        File.Delete(PathOf(backup));
        var obstacle = Directory.CreateDirectory(PathOf(backup));
        // A folder with a file in it cannot be replaced by a rename.
        File.WriteAllText(Path.Combine(obstacle.FullName, "held"), "");
        // The obstacle is still there when Use disposes the store, so the last attempt fails too
        // and round 2 is lost.
        Use(store =>
        {
            store.Load();
            SaveWriter.Write(store, 2);
            Assert.True(SpinWait.SpinUntil(() => store.WriteFailure is not null, 10_000));
        });

        // The game ended before a save got through; once the file can take its place again, the next save does. The load
        // may try the stale record again before the file is free, which fails as the save did.
        var kills = KillsDuring(store =>
        {
            Assert.False(store.Load());
            Assert.Equal((1, (1, 1)), SaveWriter.Rounds(store));
            obstacle.Delete(recursive: true);
            SaveWriter.Write(store, 3);
        });
        // Without the underscore this is the main file, which the log names although it is the
        // backup's place that was blocked.
        ExpectLog($"{backup[1..]} could not be written");

        EachLeavesOneSave(kills, before: 1, after: 3);
        Use(store =>
        {
            store.Load();
            Assert.Equal((3, (3, 3)), SaveWriter.Rounds(store));
            Assert.Null(store.WriteFailure);
        });
    }

    // A main file that cannot be read to be checked, as a lock can make it, is not made the backup, and the log says why.
    [Fact]
    public void AFileThatCannotBeReadIsNotMadeTheBackupAndTheLogSaysSo()
    {
        SaveRound(1);
        SaveRound(2);
        Use(store =>
        {
            store.Load();
            using var saved = new ManualResetEventSlim();
            // Player.json is placed first, so the lock below is held until its replacement is
            // through.
            store.Placed = path => saved.Set();
            using (File.Open(PathOf("Player.json"), FileMode.Open, FileAccess.Read, FileShare.None))
            {
                SaveWriter.Write(store, 3);
                Assert.True(saved.Wait(10_000));
            }
        });

        ExpectLog("Player.json could not be read to check it");
        // The backup stays at round 1 and not 2, since the file holding round 2 could not be
        // checked before it was replaced.
        Assert.Equal((3, 1), (Read<Player>("Player.json")?.BestScore, Read<Player>("_Player.json")?.BestScore));
    }

    [Fact]
    public void AFileThatCannotBeWrittenHoldsBackTheRestOfItsSave()
    {
        SaveRound(1);
        int playerWrites = Read<Metadata>("Metadata.json")!.playerDocVersion;

        var obstacle = Directory.CreateDirectory(PathOf("Inventory.json.tmp"));
        Use(store =>
        {
            store.Load();
            SaveWriter.Write(store, 2);
            Assert.True(SpinWait.SpinUntil(() => store.WriteFailure is not null, 10_000));
            // Player.json could be flushed but was not placed, because a save renames nothing
            // until its files are all written. These three fields hold the round number.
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
        // The failed attempt and its repetition count as one write.
        Assert.Equal(playerWrites + 1, Read<Metadata>("Metadata.json")?.playerDocVersion);
    }

    string PathOf(string name) => Path.Combine(DataFolder, name);

    /// <summary>
    /// Runs the store with a copy of the data folder taken at every flush and rename of its saves, which is what a kill
    /// there would leave.
    /// </summary>
    List<(string Step, string Left)> KillsDuring(Action<DatabaseService> action)
    {
        // The hooks are set before the action runs, so writes made while loading are kept too.
        // Returning after Use has disposed the store includes the writes finished then.
        List<(string Step, string Left)> kills = [];
        Use(store =>
        {
            store.Flushed = path => Keep($"flushed {Path.GetFileName(path)}");
            store.Placed = path => Keep($"placed {Path.GetFileName(path)}");
            action(store);
        });
        return kills;

        void Keep(string step)
        {
            string left = Directory.CreateDirectory(PathOf($"killed-{kills.Count}")).FullName;
            // Takes the temporary files along, as a kill would leave them. Earlier copies are
            // subfolders, which GetFiles does not go into.
            foreach (string file in Directory.GetFiles(DataFolder))
                File.Copy(file, Path.Combine(left, Path.GetFileName(file)));
            kills.Add((step, left));
        }
    }

    /// <summary>Each kill but after the last step leaves the save before; the last leaves the new one.</summary>
    void EachLeavesOneSave(List<(string Step, string Left)> kills, int before, int after)
    {
        Assert.Equal("placed Metadata.json", kills[^1].Step);
        foreach (var (step, left) in kills)
        {
            int round = left == kills[^1].Left ? after : before;
            // The step is on both sides only so that a failed comparison shows where the kill was.
            Assert.Equal((step, (round, (round, round))), (step, RoundsIn(left)));
        }
    }

    /// <summary>What the next start finds in the folder.</summary>
    (int Player, (int Inventory, int State) Others) RoundsIn(string folder)
    {
        using var store = new DatabaseService(folder, encryption);
        // A kill must not cost the player the save, so the store may not start a new one here.
        Assert.False(store.Load());
        return SaveWriter.Rounds(store);
    }

    T? Read<T>(string name) where T : class => SaveHelper.Load<T>(PathOf(name), reader);

    /// <summary>
    /// Disposing is part of what is tested: it writes what is still waiting and tries a failed
    /// write again.
    /// </summary>
    void Use(Action<DatabaseService> action)
    {
        using var store = new DatabaseService(DataFolder, encryption);
        action(store);
    }

    void SaveRound(int round) => Use(store =>
    {
        store.Load();
        SaveWriter.Write(store, round);
    });

    /// <summary>
    /// The first call in a test also creates the save, so SaveGold(1) followed by SaveGold(2)
    /// leaves 2 in Player.json and 1 in its backup.
    /// </summary>
    void SaveGold(long gold) => Use(store =>
    {
        store.Load();
        store.FindPlayer().Gold = gold;
        store.Update(store.FindPlayer());
    });

    // As the game of that version would write it, with its record.
    void SaveVersion(string version) => Use(store =>
    {
        store.Load();
        store.Update(new Version { saveVersion = version });
    });

    void Damage(string name, string damage)
    {
        byte[] bytes = File.ReadAllBytes(PathOf(name));
        // Flips one bit of the encrypted text, so the length stays the same and only the tag shows
        // the change. The file must exist, even when it is to be deleted.
        bytes[5] ^= 1;
        if (damage == "deleted")
            File.Delete(PathOf(name));
        else
            File.WriteAllBytes(PathOf(name), damage == "emptied" ? [] : bytes);
    }

    /// <summary>
    /// The property names must equal those of Metadata, as they become the names in the JSON.
    /// </summary>
    sealed record OlderMetadata(int playerDocVersion, int inventoryDocVersion, int stateDocVersion, int versionDocVersion);

    /// <summary>
    /// Stands in for a save format and changes no data; it notes its calls in the shared Steps,
    /// whose order the test compares.
    /// </summary>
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
