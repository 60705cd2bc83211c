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
    Action? lastAction;
    ChangeMenuTask? currentTask;

    public List<Action> actions = [];
    public bool enableDebug;

    public void ExecuteAction(ChangeMenuTask task)
    {
        updateTimer = true;
        currentTask = task;
        task.SetDone(false);
        if (stepIndex >= actions.Count)
        {
            Trace("All done");
            task.SetDone(true);
        }
        else
        {
            StartRoutine(Step());
        }
    }

    protected override void OnCreate()
    {
        float end = 0;
        foreach (var action in actions)
            action.time = end += action.duration;
    }

    protected override void OnUpdate()
    {
        if (updateTimer)
            timer.Update();
    }

    // The runner starts no other task before this one is done, so the task served stays current throughout.
    IEnumerator<Wait> Step()
    {
        if (lastAction is not null && lastAction.time - timer.Elapsed is > 0 and var remaining)
        {
            Trace($"Wait for last action for {remaining}s");
            yield return Wait.Seconds(remaining);
        }

        Trace($"Execute action step {stepIndex}, t={timer.Elapsed}");
        lastAction = actions[stepIndex++];
        ScreenManagerEx.Instance?.PushState(lastAction.menuStateName);
        currentTask?.SetDone(true);
        currentTask = null;
    }

    void Trace(string message)
    {
        if (enableDebug)
            Log.Info(message);
    }

    public sealed class Action(float duration, string menuStateName)
    {
        public readonly float duration = duration;
        public readonly string menuStateName = menuStateName;

        /// <summary>When its window ends, counted from the first step.</summary>
        public float time;
    }
}
