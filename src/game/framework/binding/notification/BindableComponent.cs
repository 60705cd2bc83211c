/*
 * Gives scene components change announcements by passing all work to one BindingEvent. A property
 * setter calls SetProperty, which compares, stores and then invokes the handlers; the compiler
 * fills in the property's name from the caller.
 */
using System.Runtime.CompilerServices;

namespace Vorlane.DataBinding;

/// <summary>A scene component that announces the changes of its properties.</summary>
public class BindableComponent : Component, INotifyPropertyChanged
{
    readonly BindingEvent changed = new();

    public event PropertyChangedEventHandler? PropertyChanged { add => changed.Add(value); remove => changed.Remove(value); }

    public void NotifyPropertyChanged([CallerMemberName] string? propertyName = null) => changed.Invoke(this, propertyName);

    public void NotifyPropertiesChanged(params ReadOnlySpan<string> propertyNames)
    {
        foreach (string name in propertyNames)
            NotifyPropertyChanged(name);
    }

    /// <summary>
    /// The null name stands for all properties; CollectionBinding, for one, then reads its
    /// collection again.
    /// </summary>
    public void NotifyAllPropertiesChanged() => changed.Invoke(this, null);

    protected bool SetProperty<T>(ref T storage, T value, [CallerMemberName] string? propertyName = null) =>
        changed.Set(this, ref storage, value, propertyName);

    /// <summary>
    /// For values kept elsewhere: update must store the value itself, since handlers run right
    /// after it and may read the property.
    /// </summary>
    protected bool SetProperty<T>(T current, T value, Action<T> update, [CallerMemberName] string? propertyName = null) =>
        changed.Set(this, current, value, update, propertyName);

    /// <inheritdoc cref="Subscriptions.Listen"/>
    protected T Listen<T>(T source) where T : class? => Subscriptions.Listen(this, source);

    /// <summary>Serves as the binding source of that name until destroyed, unless the name is taken.</summary>
    protected void RegisterSource(string name)
    {
        BindUtility.AddSource(this, name);
        Own(() => BindUtility.RemoveSource(this));
    }
}
