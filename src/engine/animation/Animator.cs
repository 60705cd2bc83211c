namespace Vorlane.Engine;

/// <summary>
/// A state machine of clips, steered by named parameters. It begins in its first state, and forgets its state and its
/// parameters when its object is deactivated.
/// </summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, float> parameters = [];
    ClipPlayback[]? playbacks;
    int current;

    public IReadOnlyList<AnimatorState> States { get; set; } = [];

    /// <summary>In order of precedence.</summary>
    public IReadOnlyList<Transition> Transitions { get; set; } = [];

    /// <summary>A negative speed plays backwards.</summary>
    public float Speed { get; set; } = 1;

    public bool UseUnscaledTime { get; set; }

    /// <summary>Whether parameters set now will be kept.</summary>
    public bool IsInitialized => Object.IsActiveInTree;

    public AnimatorState? CurrentState => States.Count == 0 ? null : States[current];

    /// <summary>How much of the present state's clip has played; above 1 in a looping clip.</summary>
    public float NormalizedTime => States.Count == 0 ? 1 : Playbacks[current].NormalizedTime;

    public IEnumerable<AnimationClip> Clips => States.Select(state => state.Clip);

    ClipPlayback[] Playbacks => playbacks ??= [.. States.Select(state => new ClipPlayback(state.Clip, Object) { Speed = state.Speed })];

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public void SetInteger(string name, int value) => parameters[name] = value;

    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    /// <summary>Enters a state from its start, whatever the transitions say.</summary>
    public void Play(string stateName)
    {
        for (int i = 0; i < States.Count; i++)
        {
            if (States[i].Name == stateName)
            {
                Enter(i);
                return;
            }
        }

        Log.Error($"The animator has no state {stateName}", this);
    }

    /// <summary>Adds an event to a clip, for this animator alone.</summary>
    public void AddEvent(string clipName, AnimationEvent added)
    {
        foreach (var playback in Playbacks)
        {
            if (playback.Clip.Name == clipName)
                playback.AddEvent(added);
        }
    }

    /// <summary>Takes a transition that is due and plays on; zero seconds only poses the object.</summary>
    public void Evaluate(float seconds)
    {
        if (States.Count == 0)
            return;

        TakeTransition();
        Playbacks[current].Advance(seconds * Speed);
    }

    // An object that is shown late in a frame is drawn before its first update.
    protected override void OnEnable()
    {
        if (States.Count > 0)
            Playbacks[current].Advance(0);
    }

    protected override void OnLateUpdate() => Evaluate(UseUnscaledTime ? Time.UnscaledDelta : Time.Delta);

    protected override void OnDisable()
    {
        if (Object.IsActiveInTree || States.Count == 0)
            return;

        parameters.Clear();
        Enter(0);
    }

    void Enter(int state)
    {
        current = state;
        Playbacks[state].Rewind(States[state].Speed < 0 ? States[state].Clip.Length : 0);
    }

    void TakeTransition()
    {
        for (int i = 0; i < Transitions.Count; i++)
        {
            if (!IsDue(Transitions[i]))
                continue;

            foreach (var condition in Transitions[i].Conditions)
            {
                if (condition.IsTrigger)
                    ResetTrigger(condition.Parameter);
            }

            Play(Transitions[i].To);
            return;
        }
    }

    bool IsDue(Transition transition)
    {
        var state = States[current];
        float played = state.Speed < 0 ? 1 - NormalizedTime : NormalizedTime;
        if ((transition.From ?? state.Name) != state.Name || played < transition.ExitTime)
            return false;

        bool triggered = false;
        foreach (var condition in transition.Conditions)
        {
            if (!condition.Holds(GetFloat(condition.Parameter)))
                return false;
            triggered |= condition.IsTrigger;
        }

        // A way out of any state would enter its own state anew in every frame for as long as a plain condition holds.
        return triggered || transition.From is not null || transition.To != state.Name;
    }
}
