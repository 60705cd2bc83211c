namespace Vorlane.DataBinding;

/// <summary>
/// A screen's view model: the one of its kind in the scene, and the binding source of its name for as long as it lives.
/// </summary>
public abstract class ViewModel<TSelf> : BindableComponent where TSelf : ViewModel<TSelf>
{
    /// <summary>The scene's instance; none, with a line in the log, in a scene that has none.</summary>
    public static TSelf? Instance => SceneInstance<TSelf>.FindOrLog();

    /// <summary>The name that screens bind to.</summary>
    protected virtual string SourceName => typeof(TSelf).Name;

    protected sealed override void OnCreate()
    {
        SceneInstance<TSelf>.Registered = (TSelf)this;
        OnSetUp();
        RegisterSource(SourceName);
    }

    /// <summary>When the view model is created, before any screen binds to it: the place to subscribe.</summary>
    protected virtual void OnSetUp() { }
}
