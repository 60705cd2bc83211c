using System.Diagnostics;
using Vorlane.Tovalin.Desktop;

namespace Vorlane.Tovalin.Tools;

/// <summary>Some figures for <c>./dev bench</c>. A figure's name ends in its unit.</summary>
public abstract class Measure
{
    public abstract IEnumerable<(string Name, double Value)> Take();

    /// <summary>The median of many calls, after as many again to warm up.</summary>
    protected static double Milliseconds(Action action, int times = 60)
    {
        double[] taken = [.. Enumerable.Range(0, 2 * times).Select(_ => Once(action)).ToArray()[times..].Order()];
        return taken[times / 2];
    }

    /// <summary>The milliseconds of a single call, for what happens only once.</summary>
    protected static double Once(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>What one call allocates on average, once it is warm.</summary>
    protected static double Bytes(Action action, int times = 120)
    {
        action();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < times; i++)
            action();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / times;
    }

    /// <summary>One step and one drawn frame, as the main loop makes them, in a hidden window of 540 by 960.</summary>
    protected static double FrameMilliseconds(Driver game) => OfFrames(game, (frame, _) => Milliseconds(frame));

    /// <summary>Any figure of such frames, or of what their composer drew.</summary>
    protected static double OfFrames(Driver game, Func<Action, FrameComposer, double> figure)
    {
        using var window = GameWindow.OpenHidden();
        using var composer = new FrameComposer(window.Graphics, multisample: !window.Graphics.IsSoftware);
        return figure(() =>
        {
            game.Step();
            window.Show(composer);
            window.Graphics.Gl.Finish();
        }, composer);
    }
}
