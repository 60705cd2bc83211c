namespace Vorlane.Tovalin;

/// <summary>The scene's stack of named screen states. The top state decides which panels are shown.</summary>
public sealed partial class ScreenManagerEx : Component
{
    readonly Dictionary<string, ScreenState> stateDictionary = [];
    readonly ListStack<string> stateStack = new();
    ScreenState? currentState;

    public string startState = "";
    public ScreenState[] screenStates = [];
    public bool enableDebug;

    /// <summary>Raised with the name of each panel that a change of state closes.</summary>
    public event Action<string>? PanelDismissed;

    public static ScreenManagerEx? Instance => SceneInstance<ScreenManagerEx>.Find();

    public int StateStackCount => stateStack.Count;

    public string GetPeekStateName() => stateStack.Peek() ?? "";

    /// <summary>Replaces the top state.</summary>
    public void ChangeState(string name)
    {
        if (FindState(name) is not { } state)
            return;

        Trace($"ChangeState: {GetPeekStateName()} => {name}");
        stateStack.Pop();
        stateStack.Push(name);
        DoChangeState(state);
    }

    /// <summary>Moves a state to the top of the stack and enters it, even when it is there already.</summary>
    public void PushState(string name)
    {
        if (FindState(name) is not { } state)
            return;

        Trace($"PushState: {currentState?.name} => {name}");
        if (currentState?.tag == ScreenStateTag.Temporary)
            stateStack.Pop();
        stateStack.Remove(name);
        stateStack.Push(name);
        DoChangeState(state);
    }

    public void PopState()
    {
        if (stateStack.Count < 2)
        {
            Log.Warning($"Invalid operation. current state stack count {stateStack.Count}");
            return;
        }

        var popped = stateStack.Pop();
        Trace($"PopState: {popped} => {GetPeekStateName()}");
        DoChangeState(stateDictionary[GetPeekStateName()]);
    }

    /// <summary>A copy of the stack, top first.</summary>
    public StateMemento GetStateMemento() => new() { stateList = [.. Enumerable.Reverse(stateStack.ToList())] };

    /// <summary>Replaces the stack by the memento's list, which must be bottom first, and enters its top.</summary>
    public void SetStateStackMemento(StateMemento memento)
    {
        var names = memento.stateList.FindAll(name => FindState(name) is not null);
        if (names.Count == 0)
            return;

        stateStack.Clear();
        names.ForEach(stateStack.Push);
        ChangeState(GetPeekStateName());
    }

    public void RestoreMementoState(string name) => FindState(name)?.MementoState?.Invoke();

    public void RegisterStateEvent(string name, Action? enter, Action? exit)
    {
        var state = StateForEvents(name);
        state?.EnterState += enter;
        state?.ExitState += exit;
    }

    public void UnregisterStateEvent(string name, Action? enter, Action? exit)
    {
        var state = StateForEvents(name);
        state?.EnterState -= enter;
        state?.ExitState -= exit;
    }

    public void RegisterMementoStateEvent(string name, Action memento) => StateForEvents(name)?.MementoState += memento;

    public void UnregisterMementoStateEvent(string name, Action memento) => StateForEvents(name)?.MementoState -= memento;

    protected override void OnCreate()
    {
        SceneInstance<ScreenManagerEx>.Registered = this;
        foreach (var panel in panels)
            AddPanel(panel);

        foreach (var state in screenStates)
            stateDictionary.Add(state.name, state);
        ChangeState(startState);
    }

    // The core of every change of state: the caller has already changed the stack.
    void DoChangeState(ScreenState state)
    {
        currentState?.ExitState?.Invoke();
        currentState = state;
        state.EnterState?.Invoke();

        // A handler that went on to another state has shown that state's panels already.
        if (currentState == state)
            ShowOnly(state.panels);
    }

    ScreenState? FindState(string name)
    {
        if (!stateDictionary.TryGetValue(name, out var state))
            Log.Warning($"Invalid state name {name}");
        return state;
    }

    ScreenState? StateForEvents(string name)
    {
        if (!stateDictionary.TryGetValue(name, out var state))
            Log.Error($"Unknown panel state {name}");
        return state;
    }

    void Trace(string message)
    {
        if (enableDebug)
            Log.Info(message);
    }
}
