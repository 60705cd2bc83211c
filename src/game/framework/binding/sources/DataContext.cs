/*
 * Keeps one view model and a list of bindings in step: a binding is bound while a Source is set
 * and unbound when it leaves or the Source changes. AddBinding and RemoveBinding may be called
 * before or after Source is set; late bindings are bound on arrival.
 */
namespace Vorlane.DataBinding;

/// <summary>Holds the bindings of the binders below it and binds them all to one view model.</summary>
public sealed class DataContext : Component, IDataContext
{
    readonly List<IBinding> bindingList = [];

    public object? Source
    {
        get;
        set
        {
            // Binding may make or destroy rows whose binders come and go here, so both passes walk a copy.
            if (field is not null)
            {
                // Cleared before the pass, so a binding added during an Unbind sees no Source, is
                // only listed, and is bound once by the later pass.
                field = null;
                foreach (var binding in bindingList.ToArray())
                    binding.Unbind();
            }

            field = value;
            if (value is null)
                return;

            // Source already holds the new value here, so a binding added during this pass is
            // bound by AddBinding and is missing from the copy.
            foreach (var binding in bindingList.ToArray())
                binding.Bind(value);
        }
    }

    public bool IsBound => Source is not null;

    public IReadOnlyList<IBinding> BindingList => bindingList;

    public void AddBinding(IBinding? binding)
    {
        if (binding is null)
            return;

        if (bindingList.Contains(binding))
        {
            Log.Warning($"Binding {binding} is already added.", Object);
            return;
        }

        bindingList.Add(binding);
        if (Source is not null)
            binding.Bind(Source);
    }

    public void AddBinding(IEnumerable<IBinding> bindings)
    {
        foreach (var binding in bindings)
            AddBinding(binding);
    }

    public void RemoveBinding(IBinding? binding)
    {
        if (binding is null)
            return;

        if (bindingList.Remove(binding))
            binding.Unbind();
        else
            Log.Warning($"Unknown binding {binding}.", Object);
    }

    public void RemoveBinding(IEnumerable<IBinding> bindings)
    {
        foreach (var binding in bindings)
            RemoveBinding(binding);
    }

    public override string ToString() => $"DataContext ({GetHashCode():X8})";
}
