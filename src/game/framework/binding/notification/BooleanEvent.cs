namespace Vorlane.DataBinding;

/// <summary>A signal with one flag that a view model exposes as a property and its screen listens to.</summary>
public sealed class BooleanEvent
{
    Action<bool>? listeners;

    public void AddListener(Action<bool> listener) => listeners += listener;

    public void RemoveListener(Action<bool> listener) => listeners -= listener;

    public void Invoke(bool value) => listeners?.Invoke(value);
}
