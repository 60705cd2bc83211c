/*
 * Gives states empty hooks, so a subclass overrides only those it needs and reaches its owner and
 * machine through the protected fields.
 */
namespace Vorlane;

/// <summary>A state without sub-states, named after its class unless given a name.</summary>
public class State<T>(T owner, HierarchicalStateMachine hsm, string? name = null) : IState
{
    protected readonly T owner = owner;
    protected readonly HierarchicalStateMachine hsm = hsm;

    /// <summary>
    /// Two instances of one class in the same machine need explicit names, since names are keys
    /// there.
    /// </summary>
    public string Name => name ?? GetType().Name;

    public virtual string HierachicalName => Name;

    public virtual void OnEnter() { }
    public virtual void OnExit() { }
    public virtual void Update() { }
    public virtual void FixedUpdate() { }

    public virtual void OnStateChange(string newState) => throw new NotImplementedException($"{Name} has no sub-states.");

    public override string ToString() => HierachicalName;
}
