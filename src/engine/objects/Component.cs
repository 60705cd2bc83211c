using System.Diagnostics.CodeAnalysis;

namespace Vorlane.Engine;

/// <summary>One behaviour of a scene object. Content sets its fields; the engine then calls the callbacks it overrides.</summary>
public abstract partial class Component
{
    List<Action>? cleanUps;
    bool enabled = true;

    /// <summary>The object that this component sits on.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public string Name => Object.Name;

    /// <summary>A disabled component is created with its object, but neither started nor updated.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    public T? GetComponent<T>() where T : class => Object.GetComponent<T>();

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class => Object.TryGetComponent(out component);

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => Object.Require<T>();

    public List<T> GetComponents<T>() where T : class => Object.GetComponents<T>();

    /// <inheritdoc cref="SceneObject.GetComponentInParent{T}"/>
    public T? GetComponentInParent<T>() where T : class => Object.GetComponentInParent<T>();

    /// <inheritdoc cref="SceneObject.GetComponentInChildren{T}"/>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => Object.GetComponentInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetComponentsInChildren{T}"/>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        Object.GetComponentsInChildren<T>(includeInactive);

    /// <summary>Runs the clean-up after <see cref="OnDestroy"/>: the way to drop a subscription.</summary>
    public void Own(Action cleanUp) => (cleanUps ??= []).Add(cleanUp);

    /// <summary>Disposes the resource after <see cref="OnDestroy"/>.</summary>
    public T Own<T>(T resource) where T : IDisposable
    {
        Own(() => resource.Dispose());
        return resource;
    }

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Destroy() => Run.Current.World.DestroyLater(this);

    public override string ToString() => $"{Object?.Path} ({GetType().Name})";

    /// <summary>Once, when the object first is active in a scene. Other objects may not have been created yet.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update and after everything made with it has been created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>After every update, routine and tween of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    /// <summary>Before the objects are destroyed at the end of the run.</summary>
    protected virtual void OnQuit() { }
}
