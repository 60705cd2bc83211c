using System.Diagnostics;

namespace Vorlane.GameResource;

/// <summary>How much of each frame background loading may take.</summary>
public enum BackLoadingPriority
{
    Low = 0,
    BelowNormal = 1,
    Normal = 2,
    High = 4,
}

/// <summary>The time budget that all resource work of one frame shares. It counts the time really spent, not game time.</summary>
public static class ResourceTimeControl
{
    static readonly RunLocal<Stopwatch> m_stopWatch = new(Stopwatch.StartNew);
    static readonly RunLocal<BackLoadingPriority> m_backLoadingPriority = new(() => BackLoadingPriority.Normal);

    // The milliseconds that the current level allows each frame.
    static readonly RunLocal<long> m_timeOut = new(() => ResourceConfig.GetBackLoadingTime(BackLoadingPriority.Normal));

    public static void SetBackLoadingPriority(BackLoadingPriority level)
    {
        if (level == m_backLoadingPriority.Value)
            return;

        m_backLoadingPriority.Value = level;
        m_timeOut.Value = ResourceConfig.GetBackLoadingTime(level);
    }

    public static BackLoadingPriority GetBackLoadingPriority() => m_backLoadingPriority.Value;

    public static void Reset() => m_stopWatch.Value.Restart();

    public static long ElapsedMilliseconds() => m_stopWatch.Value.ElapsedMilliseconds;

    public static bool TimeOut() => ElapsedMilliseconds() > m_timeOut.Value;
}
