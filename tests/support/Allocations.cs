namespace Vorlane.Tovalin.Tests;

/// <summary>What a piece of work allocates once it runs in its steady state.</summary>
static class Allocations
{
    /// <summary>
    /// The fewest bytes that one of a few runs of <paramref name="work"/> allocated on this thread. The runtime may
    /// allocate once, on whatever thread is running, while it compiles hotter code or loads a type, and under a heavy
    /// load that can fall into any run; work that allocates every time it runs still shows in each.
    /// </summary>
    public static long Steady(Action work, int runs = 3)
    {
        long fewest = long.MaxValue;
        for (int run = 0; run < runs && fewest > 0; run++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            work();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return fewest;
    }
}
