namespace Vorlane.DataBinding;

/// <summary>
/// A component that hands bindings to the nearest data context on its first frame, and takes them back when destroyed.
/// </summary>
[Binder]
public abstract class Binder : Component
{
    IDataContext? dataContext;

    /// <summary>Where the search for the data context begins.</summary>
    protected virtual Transform ContextPoint => Transform;

    protected T Add<T>(T binding) where T : IBinding
    {
        if (dataContext is null)
            BindingUtility.AddBinding(binding, ContextPoint, out dataContext);
        else
            dataContext.AddBinding(binding);
        Own(() => BindingUtility.RemoveBinding(binding, dataContext));
        return binding;
    }

    /// <summary>Binds a path one way to a property of the target.</summary>
    protected Binding Bind(string path, object target, string property, string? converterName = null) =>
        Add(new Binding(path, target, property, ValueConverterProvider.Instance.GetValueConverter(converterName)));

    /// <summary>Like <see cref="Bind"/>, but an empty path means that the binding is not wanted.</summary>
    protected Binding? BindIfSet(string path, object target, string property) => path is "" ? null : Bind(path, target, property);

    /// <summary>Binds a path to a property of this binder, which is null while there is no view model.</summary>
    protected Binding BindCleared(string path, string property) =>
        Add(new Binding(path, this, property) { Flags = ControlFlags.ResetTargetValue });

    /// <summary>Hands a property of this binder to the view model, and takes it away again on unbinding.</summary>
    protected Binding BindToSource(string path, string property) =>
        Add(new Binding(path, this, property, BindingMode.OneWayToSource) { Flags = ControlFlags.ResetSourceValue });

    /// <summary>Runs a bound command when it allows. An unbound binder holds none.</summary>
    protected static void Execute(ICommand? command)
    {
        if (command?.CanExecute() == true)
            command.Execute();
    }
}

/// <summary>A binder that drives an element on its own object. Without the element it logs an error and stays inert.</summary>
public abstract class Binder<TElement> : Binder where TElement : Component
{
    /// <summary>Set before any binding is made.</summary>
    protected TElement Element { get; private set; } = null!;

    protected sealed override void OnStart()
    {
        if (FindElement() is not { } element)
        {
            Log.Error($"Require {(typeof(TElement) == typeof(Graphic) ? "UI." : "")}{typeof(TElement).Name} Component", Object);
            return;
        }

        // Listening drops the write-back handlers that CreateBindings subscribes.
        Element = this.Listen(element);
        CreateBindings();
    }

    protected virtual TElement? FindElement() => GetComponent<TElement>();

    protected abstract void CreateBindings();
}
