/*
 * Queues 40 loads and 400 spawns at once, then steps an empty scene until they are all done,
 * timing the resource updaters in each step. The timing rests on two marks registered around the
 * managers' own updaters, which share one start time. The figures depend on their order:
 * references are counted while the handles are still held, and the pool and the sweep only after
 * their release.
 */
using System.Diagnostics;
using Vorlane.GameResource;

namespace Vorlane.Tovalin.Tools;

/// <summary>How the resource manager spreads a burst of background loads and spawns over frames, under its budget.</summary>
public sealed class ResourceMeasure : Measure
{
    const int Templates = 40, SpawnsEach = 10, PartsEach = 300;

    public override IEnumerable<(string, double)> Take()
    {
        var content = new ContentCatalog();
        content.AddScene("Empty", () => []);
        // Each template builds a root with 300 empty children, so that a spawn has real work to
        // spread.
        for (int i = 0; i < Templates; i++)
            content.AddTemplate(Path(i), () => new SceneObject("Prop", [.. Enumerable.Range(0, PartsEach).Select(_ => new SceneObject())]));
        using var game = new Driver(new() { Content = () => content, Scene = "Empty" });
        var updaters = new UpdaterTime();
        // This mark must be registered before the first use of the managers and End after it, or
        // their queues fall outside the timed span.
        ResourceUpdater.Instance.RegisterUpdater(updaters.Begin);

        // Warms the code up, and registers the managers' queues between the two marks.
        ResourceManager.Despawn(ResourceManager.Spawn(Path(0)), DespawnType.Destroy);
        ResourceManager.Unload(ResourceManager.Load<Template>(Path(0)));
        ResourceUpdater.Instance.RegisterUpdater(updaters.End);
        game.Step();

        var loads = Enumerable.Range(0, Templates).Select(i => ResourceManager.LoadAsync<Template>(Path(i))).ToArray();
        // The remainder deals the spawns out in turn: spawns 0, 40, 80 and so on take template 0,
        // ten for each template.
        var spawns = Enumerable.Range(0, Templates * SpawnsEach).Select(i => ResourceManager.SpawnAsync(Path(i % Templates))).ToArray();
        // Drops the time that the warm-up step recorded, so that only frames of the burst count.
        updaters.Frames.Clear();
        int collections = GC.CollectionCount(0);
        int frames = 0;
        // The cap ends the loop even if some handles never finish; resource_burst_frames then
        // reads 10000.
        for (; frames < 10_000 && !(loads.All(handle => handle.isDone) && spawns.All(handle => handle.isDone)); frames++)
            game.Step();

        yield return ("resource_budget_ms", ResourceConfig.GetBackLoadingTime(ResourceTimeControl.GetBackLoadingPriority()));
        yield return ("resource_burst_frames", frames);
        double[] taken = [.. updaters.Frames.Order()];
        yield return ("resource_burst_frame_median_ms", taken[taken.Length / 2]);

        // The slowest frames are those in which the collector runs, over the objects that the burst has made.
        yield return ("resource_burst_frame_max_ms", taken[^1]);
        yield return ("resource_burst_gc_count", GC.CollectionCount(0) - collections);
        yield return ("resource_spawned_count", spawns.Count(handle => handle.success));
        yield return ("resource_references_count", References());

        foreach (var handle in spawns)
            ResourceManager.Despawn(handle.spawnedObject, DespawnType.Inactive);
        foreach (var handle in loads)
            handle.Clear();
        yield return ("resource_pooled_count", ResourcePoolManager.Instance.DeSpawnCount);
        yield return ("resource_sweep_ms", Once(ResourceManager.ClearAssets));
        yield return ("resource_cached_after_sweep_count", ResourceDataManager.Instance.CachedIds.Count());
    }

    static string Path(int i) => $"Bench/Prop{i}";

    /// <summary>
    /// A template with no entry in the data manager counts as zero references.
    /// </summary>
    static double References() => Enumerable.Range(0, Templates)
        .Sum(i => (double)(ResourceDataManager.Instance.Find(ResourceManager.PathToHash(Path(i)))?.RefCount ?? 0));

    /// <summary>The frames of the resource work between two marks in the list of updaters.</summary>
    sealed class UpdaterTime
    {
        long start;

        public List<double> Frames { get; } = [];

        public void Begin() => start = Stopwatch.GetTimestamp();

        public void End() => Frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
