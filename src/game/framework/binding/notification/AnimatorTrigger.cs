namespace Vorlane.DataBinding;

/// <summary>A one-shot signal that a view model exposes as a property and a binder turns into an animation or effect.</summary>
public sealed class AnimatorTrigger
{
    public event Action? SetEvent;
    public event Action? ResetEvent;

    public void SetTrigger() => SetEvent?.Invoke();

    public void ResetTrigger() => ResetEvent?.Invoke();
}
