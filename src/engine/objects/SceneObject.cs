using System.Collections;

namespace Vorlane.Engine;

/// <summary>
/// A node of the scene tree. It is built detached, usually by nested initialisers, and comes alive when its scene loads,
/// when it is put under a live parent, or by <see cref="Spawn"/>.
/// </summary>
public sealed partial class SceneObject : IEnumerable<SceneObject>
{
    readonly List<Component> components = [];
    bool active = true;

    public SceneObject(string name = "Object")
    {
        Name = name;
        Transform = new Transform { Object = this };
        components.Add(Transform);
    }

    /// <param name="parts">Components and child objects, in order.</param>
    public SceneObject(string name, params ReadOnlySpan<ScenePart> parts) : this(name)
    {
        foreach (var part in parts)
            part.AddTo(this);
    }

    public string Name { get; set; }

    /// <summary>A number of this object alone, given when it is made.</summary>
    public int InstanceId { get; } = InstanceIds.Next();

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; cameras and ray casts choose layers by bit mask.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; private set; }

    /// <summary>The template that this object was built from, if any.</summary>
    public Template? Template { get; internal set; }

    public SceneObject? Parent => Transform.Parent?.Object;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own flag. It runs only while its parents are active too: see <see cref="IsActiveInTree"/>.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Alive, active, and under active parents only.</summary>
    public bool IsActiveInTree { get; private set; }

    /// <summary>Part of the running game, active or not.</summary>
    public bool IsInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the root down, with slashes between.</summary>
    public string Path => Parent is { } parent ? $"{parent.Path}/{Name}" : Name;

    /// <summary>Whether this root outlives its scene.</summary>
    public bool IsKept { get; private set; }

    /// <summary>Adds a component; on a live, active object it is created at once. A transform replaces the object's own.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"{component} already has an object.");

        component.Object = this;
        if (component is Transform transform)
        {
            transform.TakeOver(Transform);
            components[0] = Transform = transform;
        }
        else
        {
            components.Add(component);
        }

        if (IsInScene)
        {
            component.Order = Run.Current.World.NextOrder();
            component.Refresh();
        }

        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a child as the last sibling, keeping its local pose, and gives it back.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    public void Add(IEnumerable<SceneObject> children)
    {
        foreach (var child in children.ToArray())
            Add(child);
    }

    /// <summary>Adds components and children, and gives this object back for chaining.</summary>
    public SceneObject With(params ReadOnlySpan<ScenePart> parts)
    {
        foreach (var part in parts)
            part.AddTo(this);
        return this;
    }

    /// <summary>Brings a detached object into the current scene as a root.</summary>
    public SceneObject Spawn()
    {
        if (!IsInScene)
            Run.Current.World.AddRoots([this]);
        return this;
    }

    /// <summary>Lets this object's whole tree outlive scene loads.</summary>
    public void KeepAcrossScenes() => Transform.Root.Object.IsKept = true;

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Run.Current.World.DestroyLater(this);

    /// <summary>Destroys the object and its children after a delay in game time.</summary>
    public void Destroy(float delay) => Transform.CallLater(delay, Destroy);

    /// <summary>The direct children.</summary>
    public IEnumerator<SceneObject> GetEnumerator() => Transform.Children.Select(child => child.Object).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Path;
}

/// <summary>A component or a child object, so that one list can hold both. A null part is skipped.</summary>
public readonly struct ScenePart
{
    readonly object? part;

    ScenePart(object? part) => this.part = part;

    public static implicit operator ScenePart(Component? component) => new(component);

    public static implicit operator ScenePart(SceneObject? child) => new(child);

    internal void AddTo(SceneObject owner)
    {
        if (part is Component component)
            owner.Add(component);
        else if (part is SceneObject child)
            owner.Add(child);
    }
}
