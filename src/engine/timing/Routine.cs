/*
 * Runs component work written as iterators of waits, one stretch at a time. The runner advances a
 * routine once on Start, then resumes it in the normal pass or the frame-end pass, whichever its
 * current wait asks for. Ended routines stay listed until the frame-end pass drops them.
 */
namespace Vorlane.Engine;

/// <summary>A resumable piece of a component's work, or one of its delayed calls.</summary>
public sealed class Routine : IOperation
{
    /// <summary>
    /// The innermost body is on top; when it finishes it is popped and the body that yielded it
    /// goes on in the same frame.
    /// </summary>
    readonly Stack<IEnumerator<Wait>> bodies = new();
    Wait wait;
    int waitingSince;

    internal Routine(Component owner, IEnumerator<Wait> body, string? name, Action? delayedCall = null)
    {
        (Owner, Name, DelayedCall) = (owner, name, delayedCall);
        bodies.Push(body);
    }

    /// <summary>It has ended or was stopped.</summary>
    public bool IsDone { get; private set; }

    float IOperation.Progress => IsDone ? 1 : 0;

    internal Component Owner { get; }
    internal string? Name { get; }
    internal Action? DelayedCall { get; }

    public void Stop() => IsDone = true;

    internal void Resume(FrameTime time, bool atFrameEnd)
    {
        // A wait begun in frame 10 is first tested in frame 11, but an end-of-frame wait can end
        // in the frame it began.
        if (IsDone || wait.IsEndOfFrame != atFrameEnd || (!atFrameEnd && waitingSince == time.Frame))
            return;

        Advance(time);
    }

    internal void Advance(FrameTime time)
    {
        try
        {
            if (wait.IsOver(time))
                RunToNextWait(time);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, Owner);
        }
    }

    void RunToNextWait(FrameTime time)
    {
        while (!IsDone && bodies.TryPeek(out var body))
        {
            if (!body.MoveNext())
            {
                bodies.Pop();
            }
            else if (body.Current.Inner is { } inner)
            {
                bodies.Push(inner);
            }
            else
            {
                (wait, waitingSince) = (body.Current, time.Frame);
                return;
            }
        }

        Stop();
    }
}

sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Routine routine)
    {
        routines.Add(routine);
        routine.Advance(Run.Current.Time);
        return routine;
    }

    public void Resume() => ResumeAll(atFrameEnd: false);

    public void ResumeAtFrameEnd()
    {
        ResumeAll(atFrameEnd: true);
        routines.RemoveAll(static routine => routine.IsDone);
    }

    void ResumeAll(bool atFrameEnd)
    {
        var time = Run.Current.Time;
        // The count is taken first, so a routine started during this pass, which Start has already
        // run to its first wait, is not resumed by it.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(time, atFrameEnd);
    }
}
