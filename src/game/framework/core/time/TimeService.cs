namespace Vorlane.Tovalin;

/// <summary>Runs routines for objects that are no components, time-outs above all.</summary>
public sealed class TimeService : Component
{
    readonly Dictionary<IEnumerator<Wait>, Routine> tasks = [];

    public static TimeService? Instance => SceneInstance<TimeService>.FindOrLog();

    /// <summary>Builds, without starting it, a routine that calls the action once after a delay in real time.</summary>
    public IEnumerator<Wait> CreateScheduledAction(Action action, TimeSpan delay)
    {
        yield return new WaitForRealSeconds((float)delay.TotalSeconds);
        action();
    }

    public void StartTask(IEnumerator<Wait> routine)
    {
        foreach (var (body, task) in tasks)
        {
            if (task.IsDone)
                tasks.Remove(body);
        }

        tasks[routine] = StartRoutine(routine);
    }

    public void StopTask(IEnumerator<Wait>? routine)
    {
        if (routine is not null && tasks.Remove(routine, out var task))
            task.Stop();
    }

    protected override void OnDisable() => SceneInstance<TimeService>.Unregister(this);
}

/// <summary>A wait that counts real time from its making, whatever the game's time scale is.</summary>
public sealed class WaitForRealSeconds(float seconds)
{
    readonly Wait end = Wait.RealSeconds(seconds);

    public static implicit operator Wait(WaitForRealSeconds wait) => wait.end;
}
