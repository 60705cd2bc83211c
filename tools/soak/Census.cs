using System.Collections.Concurrent;
using System.Reflection;

namespace Vorlane.Tovalin.Tools;

/// <summary>
/// Counts what a run carries from scene to scene, by following every reference from the run itself: the kept objects, each
/// handler on the event that has most of it, and from how many past scenes each field still holds something.
/// </summary>
sealed class Census
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> fields = new();

    readonly HashSet<object> met = new(ReferenceEqualityComparer.Instance);
    readonly Queue<(object Value, FieldInfo? Holder)> open = [];
    readonly HashSet<(string Name, int Round)> relics = [];

    /// <summary>The destroyed things met last time, each with the round in which it was first met.</summary>
    Dictionary<object, int> firstMet = [], stillHeld = [];

    Dictionary<string, int> counts = [];
    int round;

    public Dictionary<string, int> Take()
    {
        (firstMet, stillHeld, counts) = (stillHeld, [], []);
        round++;
        Meet(Run.Current, holder: null);
        while (open.TryDequeue(out var next))
            Visit(next.Value, next.Holder);
        met.Clear();
        relics.Clear();
        return counts;
    }

    static bool IsKept(SceneObject node) => node.Parent is { } parent ? IsKept(parent) : node.IsKept || !node.IsInScene;

    static bool IsOurs(Type? type) => type?.Namespace?.StartsWith(nameof(Vorlane)) == true;

    // Of the base library only what holds other things is entered; the run's options lead to the driver.
    static FieldInfo[] FieldsOf(Type? type) =>
        type is not null && type != typeof(RunOptions)
        && (IsOurs(type) || type.IsValueType || type.Namespace?.StartsWith("System.Collections") == true)
            ?
            [
                .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                    .Where(field => field.FieldType is { IsPrimitive: false, IsEnum: false, IsPointer: false }),
                .. FieldsOf(type.BaseType),
            ]
            : [];

    /// <param name="holder">The last field of our own on the way to the value.</param>
    void Meet(object? value, FieldInfo? holder)
    {
        if (value is not (null or string or Soak or Mesh or GameDataSet or DataManager or Localization) && met.Add(value))
            open.Enqueue((value, holder));
    }

    void Visit(object value, FieldInfo? holder)
    {
        switch (value)
        {
            case Component { IsDestroyed: true } or SceneObject { IsDestroyed: true } or Transform { Object.IsDestroyed: true }:
                string name = $"past scenes held by {NameOf(holder?.DeclaringType)}.{holder?.Name}";
                if (relics.Add((name, stillHeld[value] = firstMet.GetValueOrDefault(value, round))))
                    Add(name);
                return;
            case Component { Object: { } node } when !IsKept(node):
            case Transform transform when !IsKept(transform.Object):
            case SceneObject sceneObject when !IsKept(sceneObject):
                return;
            case Delegate handlers:
                CountHandlers(handlers.GetInvocationList(), holder);
                Array.ForEach(handlers.GetInvocationList(), handler => Meet(handler.Target, holder));
                return;
            case Array items when value.GetType().GetElementType() is { IsPrimitive: false }:
                CountHandlers(items.OfType<Delegate>(), holder);
                foreach (object? item in items)
                    Meet(item, holder);
                return;
            case SceneObject kept:
                Add($"kept object {kept.Name}");
                break;
            case Component:
                Add($"kept {value.GetType().Name}");
                break;
        }

        foreach (var field in fields.GetOrAdd(value.GetType(), FieldsOf))
            Meet(field.GetValue(value), IsOurs(field.DeclaringType) ? field : holder);
    }

    // A generic holder, such as a run's own copy of a static field, is known by what it holds.
    static string NameOf(Type? type) => type is null ? ""
        : type.GenericTypeArguments is [_, ..] and var held
            ? $"{type.Name.Split('`')[0]}<{string.Join(", ", held.Select(NameOf))}>"
            : type.Name;

    void CountHandlers(IEnumerable<Delegate> handlers, FieldInfo? holder)
    {
        var names = from handler in handlers
                    where !IsOfTheScene(handler.Target)
                    let method = $"{handler.Method.DeclaringType}.{handler.Method.Name}"
                    select $"subscription of {method} to {NameOf(holder?.DeclaringType)}.{holder?.Name}";
        foreach (var (name, count) in names.CountBy(name => name))
            counts[name] = Math.Max(count, counts.GetValueOrDefault(name));
    }

    /// <summary>Whether it goes with the scene: a live component of it, or a binding that writes to one.</summary>
    static bool IsOfTheScene(object? owner) => owner switch
    {
        Component { IsDestroyed: false, Object: { } node } => !IsKept(node),
        Transform { Object: { IsDestroyed: false } node } => !IsKept(node),
        Binding binding => IsOfTheScene(binding.Target),
        _ => false,
    };

    void Add(string name) => counts[name] = counts.GetValueOrDefault(name) + 1;
}
