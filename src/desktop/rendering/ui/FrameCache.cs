namespace Vorlane.Tovalin.Desktop;

/// <summary>Keeps what was drawn lately, and frees what has gone unused for a number of frames.</summary>
sealed class FrameCache<TKey, TValue>(int keptFrames) : IDisposable where TKey : notnull where TValue : class, IDisposable
{
    const int FramesPerSweep = 32;

    readonly Dictionary<TKey, (TValue Value, int LastUsed)> entries = [];
    int frame;

    public TValue? Find(TKey key)
    {
        if (!entries.TryGetValue(key, out var entry))
            return null;

        if (entry.LastUsed != frame)
            entries[key] = (entry.Value, frame);
        return entry.Value;
    }

    /// <summary>Takes the place of what the key held before.</summary>
    public TValue Keep(TKey key, TValue value)
    {
        Find(key)?.Dispose();
        entries[key] = (value, frame);
        return value;
    }

    public void NextFrame()
    {
        if (++frame % FramesPerSweep != 0)
            return;

        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed > keptFrames && entries.Remove(key))
                entry.Value.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Value.Dispose();
        entries.Clear();
    }
}
