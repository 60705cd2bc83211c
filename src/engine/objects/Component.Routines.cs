namespace Vorlane.Engine;

public abstract partial class Component
{
    List<Routine>? routines;

    /// <summary>Runs the body up to its first wait at once. Deactivating the object stops it; disabling the component does not.</summary>
    public Routine StartRoutine(IEnumerator<Wait> body, string? name = null)
    {
        var routine = new Routine(this, body, name);
        if (Object.IsActiveInTree && !IsDestroyed)
            return Begin(routine);

        Log.Warning("A routine cannot start on an inactive object", this);
        routine.Stop();
        return routine;
    }

    /// <summary>Stops this component's routines that were started under the name.</summary>
    public void StopRoutine(string name) => StopWhere(name, static (routine, name) => routine.Name == name);

    public void StopAllRoutines() => StopWhere(0, static (routine, _) => routine.DelayedCall is null);

    /// <summary>Calls the action after a delay in game time, even if the object is inactive by then.</summary>
    public Routine CallLater(float delay, Action action) => Begin(new Routine(this, Calls(delay, null, action), null, action));

    /// <summary>Like <see cref="CallLater"/>, and then again after each interval until it is cancelled.</summary>
    public Routine CallRepeating(float delay, float interval, Action action) =>
        Begin(new Routine(this, Calls(delay, interval, action), null, action));

    /// <summary>Cancels the delayed and repeating calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null) =>
        StopWhere(action, static (routine, action) => routine.DelayedCall is { } call && (action is null || call == action));

    static IEnumerator<Wait> Calls(float delay, float? interval, Action action)
    {
        yield return Wait.Seconds(delay);
        action();
        while (interval is { } seconds)
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    Routine Begin(Routine routine)
    {
        if (IsDestroyed)
            routine.Stop();

        routines ??= [];
        routines.RemoveAll(static other => other.IsDone);
        routines.Add(routine);
        return Run.Current.Routines.Start(routine);
    }

    void StopWhere<T>(T argument, Func<Routine, T, bool> matches)
    {
        for (int i = 0; i < routines?.Count; i++)
        {
            if (matches(routines[i], argument))
                routines[i].Stop();
        }
    }
}
