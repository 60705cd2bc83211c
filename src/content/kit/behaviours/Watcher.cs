namespace Vorlane.Tovalin.Content;

/// <summary>The target of a binding that hands each value to a callback.</summary>
public sealed class Watcher<T>(Action<T?> changed) : Component
{
    public T? Value { get; set => changed(field = value); }
}
