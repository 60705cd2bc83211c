using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Vorlane.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component of that class or interface.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class => (component = GetComponent<T>()) is not null;

    /// <summary>A component that content must have put here.</summary>
    public T Require<T>() where T : class => GetComponent<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => GetComponent<T>() ?? Add<T>();

    public List<T> GetComponents<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>Looks on this object first and then upwards, active or not.</summary>
    public T? GetComponentInParent<T>() where T : class => GetComponent<T>() ?? Parent?.GetComponentInParent<T>();

    /// <summary>Looks on this object first and then depth first below it.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = GetComponent<T>();
        for (int i = 0; found is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).Object;
            if (includeInactive || child.active)
                found = child.GetComponentInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <inheritdoc cref="GetComponentInChildren{T}"/>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        [.. SelfAndDescendants(includeInactive).SelectMany(node => node.components.OfType<T>())];

    /// <summary>This object and all below it, depth first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = true)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.Transform.ChildCount - 1; i >= 0; i--)
            {
                var child = node.Transform.GetChild(i).Object;
                if (includeInactive || child.active)
                    pending.Push(child);
            }
        }
    }

    /// <summary>The child at a path of names such as "Panel/Title", active or not.</summary>
    public SceneObject? Find(string path) => Transform.Find(path)?.Object;

    /// <summary>The first object of that name at any depth, this one included, active or not.</summary>
    public SceneObject? FindDeep(string name) => SelfAndDescendants().FirstOrDefault(node => node.Name == name);

    /// <summary>Calls the method of that name on each component that has one, with the argument if it takes one.</summary>
    /// <returns>Whether any component had it.</returns>
    public bool SendMessage(string method, object? argument = null)
    {
        const BindingFlags anyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        bool received = false;
        foreach (var component in components.ToArray())
        {
            var target = component.GetType().GetMember(method, MemberTypes.Method, anyInstance).Cast<MethodInfo>()
                .Where(Accepts).MaxBy(candidate => candidate.GetParameters().Length);
            if (target is null)
                continue;

            received = true;
            object?[] arguments = target.GetParameters().Length == 0 ? [] : [argument];
            Log.Guard(() => target.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null), component);
        }

        return received;

        bool Accepts(MethodInfo candidate) => candidate.GetParameters() switch
        {
            [] => true,
            [var only] => only.ParameterType.IsInstanceOfType(argument),
            _ => false,
        };
    }
}
