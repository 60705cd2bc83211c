namespace Vorlane;

/// <summary>
/// Lets a message carry a value whose type is known only at run time. The type must be in <see cref="DataTypes"/>.
/// </summary>
public sealed class ObjectWrapper(object? obj)
{
    public readonly object? obj = obj;

    public override string ToString() => $"[object={obj}, type={obj?.GetType().Name ?? "Null"}]";
}
