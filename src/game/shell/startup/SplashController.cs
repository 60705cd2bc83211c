/*
 * Plays the splash as a queue of timed actions and then loads NextScene. OnStart lays the actions
 * end to end on one time line and begins the first; OnUpdate advances the timer and calls Advance
 * whenever the current action's window has passed. Advance drops the finished action, executes the
 * next one, or ends the splash when none is left.
 */
namespace Vorlane.Tovalin;

/// <summary>Shows a timed series of screen states, then loads the start-up scene.</summary>
public sealed class SplashController : Component
{
    public const string NextScene = "Start";

    readonly List<Action> pendingActionList = [];
    Timer timer;
    Action? current;
    float totalTimer;
    bool end;

    public Action[] actions = [];
    public bool enableDebug = true;

    public enum Function { ChangeMenu }

    /// <summary>Loads the next scene, once the splash has ended.</summary>
    public void ResumeGame()
    {
        // Does nothing until Advance has run out of actions, so an early call from outside cannot
        // cut the splash short.
        if (end)
            Scenes.Load(NextScene);
    }

    protected override void OnStart()
    {
        ResetActions();
        current = null;
        // With no actions configured, this call finds the queue empty and loads the next scene at
        // once.
        Advance();
    }

    protected override void OnUpdate()
    {
        timer.Update();
        // A loop, because one long frame can outlast several actions; each is still executed in
        // turn. It stops once Advance leaves current null.
        while (current is not null && timer.Exceed(current.time + current.duration))
            Advance();
    }

    // Each action starts where the one before it ends.
    void ResetActions()
    {
        pendingActionList.Clear();
        foreach (var action in actions)
        {
            // Durations of 2 and 3 give start times 0 and 2, so the windows end at 2 and 5.
            action.time = totalTimer;
            totalTimer += action.duration;
            pendingActionList.Add(action);
        }

        pendingActionList.Sort((one, other) => one.time.CompareTo(other.time));
    }

    void Advance()
    {
        // The action being shown stays at the head of the list until here; without the removal the
        // next line would pick it again.
        if (current is not null)
            pendingActionList.Remove(current);
        current = pendingActionList.FirstOrDefault();
        if (current is null)
        {
            if (enableDebug)
                Log.Info($"OnEnd, elapsed={timer.Elapsed}");
            // Must be set before ResumeGame, which tests it.
            end = true;
            ResumeGame();
            return;
        }

        Execute(current);
    }

    void Execute(Action action)
    {
        if (action.function == Function.ChangeMenu)
            ScreenManagerEx.Instance?.PushState(action.stringValue);
        else
            Log.Error($"Unhandled function {action.function}");
        if (enableDebug)
            Log.Info($"Execute action={action.function}, value={action.stringValue}, elapsed={timer.Elapsed}");
    }

    /// <param name="stringValue">The screen state to show.</param>
    public sealed class Action(float duration, string stringValue, Function function = Function.ChangeMenu)
    {
        public readonly float duration = duration;
        public readonly string stringValue = stringValue;
        public readonly Function function = function;

        /// <summary>When it starts, counted from the first action.</summary>
        public float time;
    }
}
