namespace Vorlane.Engine;

/// <summary>A state of an animator, named after its clip. A clip without tracks is a state that only waits.</summary>
public sealed record AnimatorState(AnimationClip Clip, string Tag = "", float Speed = 1)
{
    public string Name => Clip.Name;

    public static implicit operator AnimatorState(AnimationClip clip) => new(clip);
}

/// <summary>A way from one state to another, taken at once when its conditions hold.</summary>
/// <param name="From">None for a way out of any state.</param>
public sealed record Transition(string? From, string To, params Condition[] Conditions)
{
    /// <summary>The fraction of the clip that must have played first. A transition without conditions waits for all of it.</summary>
    public float ExitTime { get; init; } = Conditions.Length == 0 ? 1 : 0;
}

/// <summary>A test of an animator's parameter.</summary>
public sealed record Condition(string Parameter, Func<float, bool> Holds, bool IsTrigger = false)
{
    /// <summary>Holds once for each time the trigger is set.</summary>
    public static Condition Trigger(string name) => new(name, value => value != 0, IsTrigger: true);

    public static Condition Is(string name, bool wanted = true) => new(name, value => value != 0 == wanted);

    public static Condition Is(string name, int wanted) => new(name, value => value == wanted);

    public static Condition Below(string name, float limit) => new(name, value => value < limit);
}
