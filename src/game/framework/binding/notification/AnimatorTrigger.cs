namespace Vorlane.DataBinding;

/// <summary>A one-shot signal that a view model exposes as a property and a binder turns into an animation or effect.</summary>
public sealed class AnimatorTrigger
{
    public event Action? SetEvent;
    public event Action? ResetEvent;

    public void SetTrigger() => SetEvent?.Invoke();

    public void ResetTrigger() => ResetEvent?.Invoke();

    /// <summary>Puts another trigger in a binder's property, and moves the binder's handlers over to it.</summary>
    public static void Follow(ref AnimatorTrigger? storage, AnimatorTrigger? next, Action onSet, Action onReset)
    {
        storage?.SetEvent -= onSet;
        storage?.ResetEvent -= onReset;
        storage = next;
        next?.SetEvent += onSet;
        next?.ResetEvent += onReset;
    }
}
