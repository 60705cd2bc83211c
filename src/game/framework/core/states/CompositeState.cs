/*
 * Adds a second level of states inside one state of the machine. Init must fill the name table
 * before OnEnter, which starts the default sub-state; OnStateChange swaps it, and the updates are
 * passed down to it. Lookups go through the machine, which logs unknown names.
 */
namespace Vorlane;

/// <summary>A state that holds named sub-states, one of which is active while it is.</summary>
public class CompositeState<T>(T owner, HierarchicalStateMachine hsm, string? name = null) : State<T>(owner, hsm, name)
{
    readonly Dictionary<string, IState> nameDictionary = [];
    string defaultState = "";

    public IState? CurrentState { get; private set; }

    public bool IsCompositeState => true;

    public override string HierachicalName => CurrentState is null ? Name : $"{Name}::{CurrentState.HierachicalName}";

    public void Init(IEnumerable<IState> states, string defaultState)
    {
        // Add throws on a name that is already taken.
        foreach (var state in states)
            nameDictionary.Add(state.Name, state);
        this.defaultState = defaultState;
    }

    public IState? GetStateByName(string name) => nameDictionary.GetValueOrDefault(name);

    public override void OnEnter()
    {
        // An unknown default leaves the state entered without a sub-state.
        CurrentState = hsm.Resolve(nameDictionary, defaultState);
        hsm.Trace($"CompositeState::OnEnter {CurrentState}");
        CurrentState?.OnEnter();
    }

    public override void OnExit()
    {
        CurrentState?.OnExit();
        hsm.Trace($"CompositeState::OnExit {CurrentState}");
        // Forgotten on exit, so entering again starts from the default.
        CurrentState = null;
    }

    public override void OnStateChange(string newState)
    {
        // The old sub-state exits before the lookup, so an unknown name leaves none active.
        CurrentState?.OnExit();
        var next = hsm.Resolve(nameDictionary, newState);
        hsm.Trace($"Change sub state from {CurrentState} to {next}");
        CurrentState = next;
        next?.OnEnter();
    }

    public override void Update() => CurrentState?.Update();

    public override void FixedUpdate() => CurrentState?.FixedUpdate();
}
