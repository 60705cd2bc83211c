/*
 * Checks the life of loaded resources: reference counts on assets, bundles read from archives,
 * pooled objects, and background work spread over frames. Tests register templates, assets or
 * bundles first, then load or spawn them by path, and look into the managers to see what is still
 * held. An unreferenced asset stays until a sweep, an idle bundle until its time is up, and a
 * despawned object until its pool is cleared or dropped. Since those managers are shared, the
 * counts depend on the order of calls in a test.
 */
using System.IO.Compression;
using Vorlane.BundleManager;
using Vorlane.GameResource;

namespace Vorlane.Tovalin.Tests;

public sealed class ResourceManagerTests : RunTest
{
    const string Crate = "Props/Crate", Barrel = "Props/Barrel";

    public ResourceManagerTests()
    {
        Catalog.AddTemplate(Crate, () => new SceneObject());
        Catalog.AddTemplate(Barrel, () => new SceneObject());
    }

    static AssetBundleManager Bundles => AssetBundleManager.Instance;

    /// <summary>
    /// Null maps to 0 while an empty path does not, so the two stay distinct. The mixed-case row
    /// proves the folding.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("", 0xcbf29ce484222325)]
    [InlineData("FooBar", 0x340d8765a4dda9c2)]
    public void PathIdIsTheHashOfTheLowerCasePath(string? path, ulong id) => Assert.Equal(id, ResourceManager.PathToHash(path));

    [Fact]
    public void AssetStaysCachedUntilItIsUnreferencedAndSwept()
    {
        var template = ResourceManager.Load<Template>(Crate);
        // Case and slash direction do not matter, so this is the same entry with a second
        // reference. The request for a wrong type returns null and must add none, which is why one
        // unload leaves 1.
        Assert.Same(template, ResourceManager.Load<Template>(@"PROPS\crate"));
        Assert.Null(ResourceManager.Load<TextAsset>(Crate));

        ResourceManager.Unload(template);
        ResourceManager.UnloadUnusedAssets();
        Assert.Equal(1ul, References(Crate));

        ResourceManager.Unload(template);
        // One unload too many must stop at 0, since an unsigned count would otherwise wrap to a
        // huge number and the sweep would never remove the asset.
        ResourceManager.Unload(template);
        Assert.Equal(0ul, References(Crate));
        ResourceManager.UnloadUnusedAssets();
        Assert.Null(References(Crate));
    }

    [Fact]
    public void EqualAssetsAtTwoPathsAreCountedApart()
    {
        Catalog.AddAsset("Notes/A", () => new TextAsset("note", "same"));
        Catalog.AddAsset("Notes/B", () => new TextAsset("note", "same"));
        var (a, b) = (ResourceManager.Load<TextAsset>("Notes/A"), ResourceManager.Load<TextAsset>("Notes/B"));
        Assert.Equal(a, b);

        // The two assets are equal by value, so a lookup by equality could release the wrong
        // path's reference. Only the one at B may drop.
        ResourceManager.Unload(b);
        Assert.Equal((1ul, 0ul), (References("Notes/A"), References("Notes/B")));
    }

    [Fact]
    public void BackgroundLoadsShareARequestAndReferenceOnlyWhatTheyHandOut()
    {
        var handles = Enumerable.Range(0, 3).Select(_ => ResourceManager.LoadAsync<Template>(Crate)).ToArray();
        var (missing, missingObject) = (ResourceManager.LoadAsync<Template>("Nothing"), ResourceManager.SpawnAsync("Nowhere"));
        // A handle cleared before its load ends gives up its share: it never becomes done and
        // holds no reference.
        handles[2].Clear();
        ResourceManager.Load<Template>(Crate);
        Step(30);

        Assert.Equal([true, true, false], handles.Select(handle => handle.isDone));
        // Two live handles and the direct load make 3.
        Assert.Equal(3ul, References(Crate));
        Assert.NotNull(handles[0].asset);
        // A handle gives its asset out once, and the reference then belongs to whoever took it.
        Assert.Null(handles[0].asset);
        Assert.Equal((true, null), (missing.isDone, missing.asset));
        Assert.Equal((true, false), (missingObject.isDone, missingObject.success));

        // This handle's asset was never taken, so clearing it returns the reference: 3 becomes 2.
        handles[1].Clear();
        Assert.Equal(2ul, References(Crate));
    }

    [Fact]
    public void BundleIsUnloadedTenSecondsAfterItsLastUseAndItsDependencyBySweep()
    {
        AddBundle(1);
        AddBundle(2, dependencies: 1);
        var text = ResourceManager.Load<TextAsset>("Texts/2");
        Assert.Equal("text 2", text?.Text);

        // The bundle itself is idle as soon as its text is loaded. It is still there at 9.9
        // seconds and gone at 10.1.
        StepSeconds(9.9f);
        Assert.NotNull(Bundles.Find(2));
        StepSeconds(0.2f);
        Assert.Null(Bundles.Find(2));

        // The dependency follows the text and not the bundle: it survives a sweep while the text
        // is referenced, and goes with the first sweep after the unload.
        ResourceManager.UnloadUnusedAssets();
        Assert.NotNull(Bundles.Find(1));
        ResourceManager.Unload(text);
        ResourceManager.UnloadUnusedAssets();
        Assert.Null(Bundles.Find(1));
    }

    [Fact]
    public void FullQueueForcesTheOldestBundleOutButNeverOneInUse()
    {
        for (int id = 1; id <= 22; id++)
        {
            AddBundle(id);
            ResourceManager.Load<TextAsset>($"Texts/{id}");
            // Loading the bundle itself keeps the first one in use. The queue then has to push out
            // the oldest idle one, which is 2, while 3 stays.
            if (id == 1)
                ResourceManager.LoadAssetBundle("Texts/1");
        }

        Assert.Equal([true, false, true], Enumerable.Range(1, 3).Select(id => Bundles.Find(id) is not null));
    }

    [Fact]
    public void UnreadableBundleFallsBackToThePackagedResources()
    {
        // No archive is written for bundle 7, so opening it fails, and the template registered
        // under the same path has to step in.
        ResourceMainfest.AddBundle(new(7));
        ResourceMainfest.AddAsset(Crate, "crate", 7);

        var handle = ResourceManager.LoadAsync<Template>(Crate);
        Step(30);

        Assert.NotNull(handle.asset);
        // The failed attempt must not leave a reference behind on the bundle.
        Assert.True(Bundles.Find(7)?.IsRefZero());
    }

    [Fact]
    public void PooledObjectIsHandedOutAgainAndTheStalestPoolGoesOverTheCap()
    {
        var crate = ResourceManager.Spawn(Crate);
        ResourceManager.Despawn(crate, DespawnType.Inactive);
        Assert.False(crate?.IsActiveInTree);
        Assert.Same(crate, ResourceManager.Spawn(Crate));
        // A reused object comes back active, without a parent and under its plain name, whatever
        // the pool did to it.
        Assert.True(crate is { IsActiveInTree: true, Parent: null, Name: "Crate" });

        var barrels = Enumerable.Range(0, 1025).Select(_ => ResourceManager.Spawn(Barrel)).ToList();
        // The crate goes in first, which makes its pool the stalest. With the barrels there are
        // 1026 pooled objects, over the cap, so the crate is destroyed and 1025 remain.
        ResourceManager.Despawn(crate, DespawnType.Invisible);
        barrels.ForEach(barrel => ResourceManager.Despawn(barrel, DespawnType.Inactive));
        Step();
        Assert.Equal((true, 1025), (crate.IsDestroyed, Pools.DeSpawnCount));

        // The sweep also releases the templates, although barrels were still pooled a moment
        // before.
        ResourceManager.UnloadUnusedAssets();
        Assert.Equal((null, null), (References(Crate), References(Barrel)));
    }

    [Fact]
    public void PoolCountFollowsEveryObjectInAndOut()
    {
        var crates = Enumerable.Range(0, 3).Select(_ => ResourceManager.Spawn(Crate)!).ToList();
        crates.ForEach(crate => ResourceManager.Despawn(crate, DespawnType.Invisible));
        ResourceManager.Despawn(ResourceManager.Spawn(Barrel), DespawnType.Inactive);
        Assert.Equal(4, Pools.DeSpawnCount);

        // A pooled object that something else destroyed is passed over, and leaves the count too.
        crates[0].Destroy();
        Step();
        // The destroyed crate is skipped and the next one handed out, so two leave the count: 4 -
        // 2 = 2, one crate and one barrel.
        Assert.Same(crates[1], ResourceManager.Spawn(Crate));
        Assert.Equal(2, Pools.DeSpawnCount);

        // Destroying an object bypasses the pool, so the count stays at 2, but the pool's number
        // of objects in use still falls to 0.
        ResourceManager.Despawn(crates[1], DespawnType.Destroy);
        Step();
        Assert.Equal((true, 2, 0ul), (crates[1].IsDestroyed, Pools.DeSpawnCount, Pools.Find(Hash(Crate))?.RefCount));

        ResourceManager.ClearAssets();
        Assert.Equal((0, null), (Pools.DeSpawnCount, Pools.Find(Hash(Crate))));
    }

    [Fact]
    public void ObjectOfABackgroundSpawnMayBeGivenBackBeforeTheOthersAreServed()
    {
        var handles = SlowSpawns(3);
        // Stops at the first frame that serves the first handle, while the last one is still
        // waiting. The limit of 100 frames keeps a broken spawn from looping forever.
        for (int frame = 0; !handles[0].success && frame < 100; frame++)
            Step();
        Assert.False(handles[2].success);

        var first = handles[0].spawnedObject!;
        Assert.Equal(first.InstanceId, handles[0].spawnID);
        ResourceManager.Despawn(first, DespawnType.Inactive);
        Assert.Equal(1, Pools.DeSpawnCount);

        Step(100);
        // Three objects were handed out and one was given back, which leaves 2 in use even if a
        // later handle received the returned one.
        Assert.Equal((true, 2ul), (handles[2].success, Pools.Find(Hash("Slow"))?.RefCount));
    }

    [Fact]
    public void SlowSpawnsSpreadOverFramesInOrder()
    {
        var handles = SlowSpawns(4);

        for (int frame = 0, served = 0; served < handles.Length && frame < 200; frame++)
        {
            Step();
            // Only the unbroken run of served handles from the start is counted, and it may grow
            // by at most one per frame.
            int now = handles.TakeWhile(handle => handle.success).Count();
            Assert.InRange(now, served, served + 1);
            served = now;
        }

        // Handles that were never served give null, which OfType drops, so this also fails if the
        // loop ran out of frames.
        Assert.Equal(4, handles.Select(handle => handle.spawnedObject).OfType<SceneObject>().Distinct().Count());
        // The four objects share one reference to the template, held once for all of them.
        Assert.Equal(1ul, References("Slow"));
    }

    [Fact]
    public void FailingUpdaterIsLoggedAndTheNextOneRuns()
    {
        int runs = 0;
        // The failing updater is registered first, so the second can run only if the exception is
        // caught for each updater separately.
        ResourceUpdater.Instance.RegisterUpdater(() => throw new InvalidOperationException("broken updater"));
        ResourceUpdater.Instance.RegisterUpdater(() => runs++);
        Step();

        Assert.Equal(1, runs);
        ExpectLog("broken updater");
    }

    [Fact]
    public void BuildManifestHasItsExactBytes()
    {
        var manifest = new BundleMainfest();
        // The second entry has the same id and is dropped: the bytes below hold the crc 1 and no
        // 9.
        manifest.AddBundleState([new() { bundleID = "a", crc = 1 }, new() { bundleID = "a", crc = 9 }]);
        manifest.AddPathToBundle("é", "a");
        manifest.AddBundleDepend("a", "b");
        manifest.AddBundleDepend("a", "b");
        string file = Path.Combine(DataFolder, "manifest");

        manifest.SaveBytes(file);

        // Numbers are little-endian. A text's length counts characters and not bytes: "é" has
        // length 1 but takes the two bytes C3A9. The dependency that was added twice is written
        // once.
        Wire.AssertBytes(
            "01000000 0100000061 01000000 00000000 FFFFFFFF FFFFFFFFFFFFFFFF 02000000 02000000"
            + "01000000 01000000C3A9 0100000061  01000000 0100000061 01000000 0100000062",
            new NetBuffer(File.ReadAllBytes(file)));
    }

    static ResourcePoolManager Pools => ResourcePoolManager.Instance;

    static ulong Hash(string path) => ResourceManager.PathToHash(path);

    /// <summary>
    /// Null means that the entry is gone, while 0 means that it is still cached without a user.
    /// </summary>
    static ulong? References(string path) => ResourceDataManager.Instance.Find(Hash(path))?.RefCount;

    // Each object takes long enough that a frame's smallest budget serves one at a time.
    ResourceSpawnHandle[] SlowSpawns(int count)
    {
        Catalog.AddTemplate("Slow", () =>
        {
            Thread.Sleep(3);
            return new SceneObject();
        });
        ResourceTimeControl.SetBackLoadingPriority(BackLoadingPriority.Low);
        return [.. Enumerable.Range(0, count).Select(_ => ResourceManager.SpawnAsync("Slow"))];
    }

    static void AddBundle(int id, params ReadOnlySpan<int> dependencies)
    {
        string file = ResourceConfig.FormatPath(id, export: true);
        FileUtility.PrepareOutputPath(file);
        // The writer is disposed before the archive, so the text reaches its entry before the
        // archive is completed. Both are closed before the bundle is registered.
        using (var archive = ZipFile.Open(file, ZipArchiveMode.Create))
        using (var writer = new StreamWriter(archive.CreateEntry("note.txt").Open()))
            writer.Write($"text {id}");

        ResourceMainfest.AddBundle(new(id, export: true), dependencies);
        ResourceMainfest.AddAsset($"Texts/{id}", "note", id);
    }
}
