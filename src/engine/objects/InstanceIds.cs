using System.Runtime.CompilerServices;

namespace Vorlane.Engine;

/// <summary>
/// Numbers objects and assets, each once and never twice in a process, for tables that know them by number. Scene objects
/// and templates carry theirs; any other asset is given one when first asked.
/// </summary>
public static class InstanceIds
{
    static readonly ConditionalWeakTable<object, StrongBox<int>> given = new();
    static int last;

    public static int Of(object target) => target switch
    {
        SceneObject sceneObject => sceneObject.InstanceId,
        Template template => template.InstanceId,
        _ => given.GetValue(target, static _ => new(Next())).Value,
    };

    internal static int Next() => Interlocked.Increment(ref last);
}
