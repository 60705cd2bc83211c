namespace Vorlane.DataBinding;

/// <summary>A binder that works on any object chosen by content. Without one it logs an error and stays inert.</summary>
public abstract class TargetBinder<TTarget> : Binder where TTarget : class
{
    public TTarget? target;

    protected sealed override void OnStart()
    {
        if (target is null)
            Log.Error("target is null", Object);
        else
            CreateBindings(target);
    }

    protected abstract void CreateBindings(TTarget target);
}

/// <summary>Binds any number of properties of its target.</summary>
public sealed class CustomizedBinder : TargetBinder<object>
{
    public Config[] configs = [];

    protected override void CreateBindings(object target)
    {
        foreach (var config in configs)
            Bind(config.path, target, config.targetPath, config.converterName);
    }

    public sealed record Config(string path, string targetPath, string converterName = "");
}

/// <summary>Hands a component of the screen to a property of the view model.</summary>
public sealed class ComponentGetter : TargetBinder<Component>
{
    public string path = "";

    public Component? Target => target;

    protected override void CreateBindings(Component target) => BindToSource(path, nameof(Target));
}
