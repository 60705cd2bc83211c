namespace Vorlane;

/// <summary>A state of a <see cref="HierarchicalStateMachine"/>.</summary>
public interface IState
{
    string Name { get; }

    /// <summary>The state's name followed by that of its active sub-state.</summary>
    string HierachicalName { get; }

    void OnEnter();
    void OnExit();

    /// <summary>Changes to the sub-state of that name.</summary>
    void OnStateChange(string newState);

    void Update();
    void FixedUpdate();
}
