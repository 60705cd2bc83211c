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
    static readonly RunLocal<Stopwatch> stopWatch = new(Stopwatch.StartNew);
    static readonly RunLocal<BackLoadingPriority> backLoadingPriority = new(() => BackLoadingPriority.Normal);

    public static void SetBackLoadingPriority(BackLoadingPriority level) => backLoadingPriority.Value = level;

    public static BackLoadingPriority GetBackLoadingPriority() => backLoadingPriority.Value;

    public static void Reset() => stopWatch.Value.Restart();

    public static long ElapsedMilliseconds() => stopWatch.Value.ElapsedMilliseconds;

    public static bool TimeOut() => ElapsedMilliseconds() > ResourceConfig.GetBackLoadingTime(backLoadingPriority.Value);
}
