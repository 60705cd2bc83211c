/*
 * Maps engine objects to disposable GPU-side values, building each with the given function when
 * its key is first looked up. The weak table answers lookups without keeping keys alive, while the
 * list holds the values so that they can still be disposed once their keys are gone. That happens
 * only when Sweep is called, as MeshPass does in Begin.
 */
using System.Runtime.CompilerServices;

namespace Vorlane.Tovalin.Desktop;

/// <summary>The GL counterparts of engine objects: made on first use, freed once the engine object is garbage.</summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create) : IDisposable
    where TKey : class
    where TValue : class, IDisposable
{
    readonly ConditionalWeakTable<TKey, TValue> byKey = [];
    readonly List<(WeakReference<TKey> Key, TValue Value)> entries = [];

    public TValue this[TKey key]
    {
        get
        {
            if (Find(key) is { } known)
                return known;

            var value = create(key);
            byKey.Add(key, value);
            entries.Add((new(key), value));
            return value;
        }
    }

    public TValue? Find(TKey key) => byKey.TryGetValue(key, out var value) ? value : null;

    public void Sweep()
    {
        // Runs backwards, so that a removal shifts only entries already visited.
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Key.TryGetTarget(out _))
                continue;

            entries[i].Value.Dispose();
            entries.RemoveAt(i);
        }
    }

    public void Dispose() => entries.ForEach(entry => entry.Value.Dispose());
}
