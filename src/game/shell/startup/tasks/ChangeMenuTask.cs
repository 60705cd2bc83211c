namespace Vorlane.Tovalin;

/// <summary>Moves the start-up screen on to its controller's next state.</summary>
public sealed class ChangeMenuTask : StartupTask
{
    public required ChangeMenuTaskController owner;

    public override void StartTask() => owner.ExecuteAction(this);

    internal void SetDone(bool done) => IsDone = done;
}

/// <summary>
/// A series of screen states that <see cref="ChangeMenuTask"/>s step through, each shown for at least its time.
/// </summary>
public sealed class ChangeMenuTaskController : Component
{
    Timer timer;
    bool updateTimer;
    int stepIndex;

    // When the window of the state shown last ends, counted from the first step.
    float lastActionEnd;

    public List<Action> actions = [];
    public bool enableDebug;

    public void ExecuteAction(ChangeMenuTask task)
    {
        updateTimer = true;
        task.SetDone(stepIndex >= actions.Count);
        if (task.IsDone)
            Trace("All done");
        else
            StartRoutine(Step(task));
    }

    protected override void OnUpdate()
    {
        if (updateTimer)
            timer.Update();
    }

    IEnumerator<Wait> Step(ChangeMenuTask task)
    {
        if (lastActionEnd - timer.Elapsed is > 0 and var remaining)
        {
            Trace($"Wait for last action for {remaining}s");
            yield return Wait.Seconds(remaining);
        }

        Trace($"Execute action step {stepIndex}, t={timer.Elapsed}");
        var action = actions[stepIndex++];
        ScreenManagerEx.Instance?.PushState(action.menuStateName);
        lastActionEnd += action.duration;
        task.SetDone(true);
    }

    void Trace(string message)
    {
        if (enableDebug)
            Log.Info(message);
    }

    public sealed record Action(float duration, string menuStateName);
}
