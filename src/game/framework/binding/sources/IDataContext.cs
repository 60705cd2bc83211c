namespace Vorlane.DataBinding;

/// <summary>The host of a screen's or a list row's bindings.</summary>
public interface IDataContext
{
    /// <summary>The view model. Writing it, even the same one again, rebinds every binding.</summary>
    object? Source { get; set; }

    bool IsBound { get; }

    IReadOnlyList<IBinding> BindingList { get; }

    void AddBinding(IBinding? binding);
    void AddBinding(IEnumerable<IBinding> bindings);
    void RemoveBinding(IBinding? binding);
    void RemoveBinding(IEnumerable<IBinding> bindings);
}
