using System.Runtime.CompilerServices;

namespace Vorlane.Tovalin.Tests;

/// <summary>
/// The suite plays many games at once in one process, each painting on every core and some waiting for what they painted,
/// which a single game never does. With the pool's usual floor its threads were all taken, and it added more only slowly:
/// a download then waited seconds for a thread to begin on, now and then longer than its ten-second time-out.
/// </summary>
static class ThreadPoolFloor
{
    const int Threads = 64;

    [ModuleInitializer]
    internal static void Raise()
    {
        ThreadPool.GetMinThreads(out int workers, out int completions);
        ThreadPool.SetMinThreads(Math.Max(workers, Threads), Math.Max(completions, Threads));
    }
}
