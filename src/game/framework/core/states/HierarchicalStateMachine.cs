/*
 * Moves an owner between named states, calling their exit and enter hooks. Init registers the
 * states and enters the default one. After that ChangeState only stores a request, which the next
 * Update applies, while ForceChangeState acts at once. Both routes end in Change, which reads the
 * name's one or two levels and raises StateChanged.
 */
namespace Vorlane;

/// <summary>Named states on two levels ("Top" or "Top::Sub"), driven from its owner's frame step.</summary>
public sealed class HierarchicalStateMachine(bool enableDebug, SceneObject? owner)
{
    readonly Dictionary<string, IState> nameDictionary = [];
    /// <summary>
    /// The single waiting request; a newer one replaces it unless currentOverwriteFlag is false.
    /// </summary>
    string? pendingStateChange;
    bool currentOverwriteFlag = true;

    /// <summary>Raised after every change with the previous and the current state's name; null stands for no state.</summary>
    public event Action<string?, string?>? StateChanged;

    public IState? CurrentState { get; private set; }
    public IState? PreviousState { get; private set; }
    public string? CurrentStateName => CurrentState?.Name;
    public string? PreviousStateName => PreviousState?.Name;

    public void Init(IEnumerable<IState> states, string defaultState)
    {
        foreach (var state in states)
            nameDictionary.Add(state.Name, state);
        // Runs at once, so only handlers subscribed before Init hear of the first state.
        Change(defaultState);
    }

    public IState? GetStateByName(string name) => nameDictionary.GetValueOrDefault(name);

    /// <summary>
    /// Compares top-level names only: In("Battle") holds while "Battle::Aim" is active.
    /// </summary>
    public bool In(params ReadOnlySpan<string> names) => CurrentStateName is { } name && names.Contains(name);

    /// <summary>Asks for a change at the next update. A request that may not be overwritten wins against later ones.</summary>
    public void ChangeState(string stateName, bool overwriteFlag = true)
    {
        // After ChangeState("A", false), a call to ChangeState("B") is refused and A is applied at
        // the next update.
        if (pendingStateChange is not null && !currentOverwriteFlag)
        {
            if (enableDebug)
                Log.Warning($"Reject state changing from {pendingStateChange} to {stateName}", owner);
            return;
        }

        if (pendingStateChange is not null && enableDebug)
            Log.Warning($"ChangeState will replace state {pendingStateChange} with {stateName}", owner);
        pendingStateChange = stateName;
        currentOverwriteFlag = overwriteFlag;
    }

    /// <summary>
    /// Also discards a waiting request, even one that may not be overwritten.
    /// </summary>
    public void ForceChangeState(string stateName)
    {
        Change(stateName);
        CleanPendingState();
    }

    public void CleanPendingState()
    {
        pendingStateChange = null;
        currentOverwriteFlag = true;
    }

    public void Update()
    {
        // Applied before the update below, so a newly entered state gets its first Update in the
        // same step.
        if (pendingStateChange is not null)
            ForceChangeState(pendingStateChange);
        CurrentState?.Update();
    }

    /// <summary>
    /// Returns null for an unknown name after logging it; callers must cope with having no state.
    /// </summary>
    internal IState? Resolve(Dictionary<string, IState> states, string name)
    {
        if (!states.TryGetValue(name, out var state))
            Log.Error($"Invalid state name: {name}", owner);
        return state;
    }

    internal void Trace(string message)
    {
        if (enableDebug)
            Log.Info(message, owner);
    }

    void Change(string stateName)
    {
        PreviousState = CurrentState;
        // "Battle" gives one part and "Battle::Aim" two. No parts, or three and more, are logged
        // and leave the current state as it is.
        switch (stateName.Split("::", StringSplitOptions.RemoveEmptyEntries))
        {
            case [var top]:
                ChangeTopState(top);
                break;
            case [var top, var sub]:
                ChangeSubState(top, sub);
                break;
            default:
                Log.Error($"Invalid state name: {stateName}", owner);
                break;
        }

        // The names are read after the change. A composite state that was left has dropped its
        // sub-state by then, so it reports its own name only.
        StateChanged?.Invoke(PreviousState?.HierachicalName, CurrentState?.HierachicalName);
    }

    void ChangeTopState(string name)
    {
        // The exit comes before the lookup, so an unknown name leaves no current state. Changing
        // to the active state's own name exits and enters it again.
        CurrentState?.OnExit();
        var next = Resolve(nameDictionary, name);
        Trace($"Change state from {CurrentState} to {next}");
        CurrentState = next;
        next?.OnEnter();
    }

    void ChangeSubState(string top, string sub)
    {
        // The lookup comes first here, so an unknown top-level name leaves the current state
        // untouched.
        if (Resolve(nameDictionary, top) is not { } state)
            return;

        if (state != CurrentState)
        {
            CurrentState?.OnExit();
            Log.Warning($"Transfer to internal state{CurrentStateName}", owner);
        }

        // A state that does not override OnStateChange throws here.
        state.OnStateChange(sub);
    }
}
