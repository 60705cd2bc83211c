namespace Vorlane.DataBinding;

/// <summary>
/// The handlers behind a <c>PropertyChanged</c> event. Unlike a delegate it walks the live list: a handler added during a
/// dispatch runs in it, and one that moves up into a removed handler's place is skipped.
/// </summary>
public sealed class BindingEvent
{
    readonly List<PropertyChangedEventHandler> handlers = [];

    public void Add(PropertyChangedEventHandler? handler)
    {
        if (handler is not null)
            handlers.Add(handler);
    }

    public void Remove(PropertyChangedEventHandler? handler)
    {
        if (handler is not null)
            handlers.Remove(handler);
    }

    /// <summary>Removes every handler that is a method of the listener.</summary>
    public void RemoveAll(object listener) => handlers.RemoveAll(handler => handler.Target == listener);

    public void Invoke(object sender, string? propertyName)
    {
        for (var i = 0; i < handlers.Count; i++)
            handlers[i](sender, propertyName);
    }

    /// <summary>Stores and announces a value, unless the property already holds it.</summary>
    public bool Set<T>(object sender, ref T storage, T value, string? propertyName)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return false;

        storage = value;
        Invoke(sender, propertyName);
        return true;
    }

    /// <summary>The same for a value that is kept elsewhere.</summary>
    public bool Set<T>(object sender, T current, T value, Action<T> update, string? propertyName)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return false;

        update(value);
        Invoke(sender, propertyName);
        return true;
    }
}
