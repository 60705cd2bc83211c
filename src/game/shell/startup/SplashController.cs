namespace Vorlane.Tovalin;

/// <summary>Shows a timed series of screen states, then loads the start-up scene.</summary>
public sealed class SplashController : Component
{
    public const string NextScene = "Start";

    readonly Queue<Action> pendingActionList = [];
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
        if (end)
            Scenes.Load(NextScene);
    }

    protected override void OnStart()
    {
        foreach (var action in actions)
            pendingActionList.Enqueue(action);
        Advance();
    }

    protected override void OnUpdate()
    {
        timer.Update();
        while (current is not null && timer.Exceed(totalTimer))
            Advance();
    }

    void Advance()
    {
        if (!pendingActionList.TryDequeue(out current))
        {
            if (enableDebug)
                Log.Info($"OnEnd, elapsed={timer.Elapsed}");
            end = true;
            ResumeGame();
            return;
        }

        totalTimer += current.duration;
        if (current.function == Function.ChangeMenu)
            ScreenManagerEx.Instance?.PushState(current.stringValue);
        else
            Log.Error($"Unhandled function {current.function}");
        if (enableDebug)
            Log.Info($"Execute action={current.function}, value={current.stringValue}, elapsed={timer.Elapsed}");
    }

    /// <param name="stringValue">The screen state to show.</param>
    public sealed record Action(float duration, string stringValue, Function function = Function.ChangeMenu);
}
