using System.Runtime.CompilerServices;

namespace Vorlane.DataBinding;

/// <summary>Base of view models that are plain objects: list rows and nested models.</summary>
public class BindableObject : INotifyPropertyChanged
{
    readonly BindingEvent changed = new();

    public event PropertyChangedEventHandler? PropertyChanged { add => changed.Add(value); remove => changed.Remove(value); }

    public void NotifyPropertyChanged([CallerMemberName] string? propertyName = null) => changed.Invoke(this, propertyName);

    public void NotifyPropertiesChanged(params ReadOnlySpan<string> propertyNames)
    {
        foreach (string name in propertyNames)
            NotifyPropertyChanged(name);
    }

    public void NotifyAllPropertiesChanged() => changed.Invoke(this, null);

    protected bool SetProperty<T>(ref T storage, T value, [CallerMemberName] string? propertyName = null) =>
        changed.Set(this, ref storage, value, propertyName);

    protected bool SetProperty<T>(T current, T value, Action<T> update, [CallerMemberName] string? propertyName = null) =>
        changed.Set(this, current, value, update, propertyName);
}

/// <summary>Base of bindable data assets, which in this engine are plain objects too.</summary>
public class BindableAsset : BindableObject;
