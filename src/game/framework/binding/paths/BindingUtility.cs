/*
 * Splits dotted paths and offers the helpers that binders call to show things and to reach a data
 * context. A path divides at its last dot: GetBindingObject follows what stands before it to find
 * the holder, and GetPropertyName returns what stands after it. Empty paths and null objects throw
 * an ArgumentException, whereas a data context that is not found gives null and a line in the log.
 */
using System.Reflection;

namespace Vorlane.DataBinding;

/// <summary>The path rules of the data binding, and the steps that every binder shares.</summary>
public static class BindingUtility
{
    public const char PathSeperatorChar = '.';

    /// <summary>The last segment of a path.</summary>
    public static string GetPropertyName(string path)
    {
        RequirePath(path);
        // "Player.Name" gives "Name". Without a dot LastIndexOf returns -1, so the slice starts at
        // 0 and keeps the whole path.
        return path[^1] == PathSeperatorChar
            ? throw new ArgumentException($"Invalid path {path}")
            : path[(path.LastIndexOf(PathSeperatorChar) + 1)..];
    }

    /// <summary>The object that holds the last segment of a path.</summary>
    public static object? GetBindingObject(object obj, string path)
    {
        if (obj is null)
            throw new ArgumentException("obj is null");
        RequirePath(path);

        var end = path.LastIndexOf(PathSeperatorChar);
        // A path of one segment names a property of the object itself.
        if (end < 0)
            return obj;

        // For "A.B.C" this follows "A.B" and reads B, whose value holds C. The result is also null
        // when that value is null.
        var (holder, property) = Utility.Follow(obj, path[..end], path);
        return holder is null ? null : property.Read(holder);
    }

    /// <summary>
    /// Takes a single name, not a path. A missing property gives null just as a null value does;
    /// only the log tells them apart.
    /// </summary>
    public static object? GetPropertyValue(object obj, string propertyName)
    {
        if (obj is null)
            throw new ArgumentException("obj is null");
        if (string.IsNullOrEmpty(propertyName))
            throw new ArgumentException("propertyName is null");

        var property = Properties.Find(obj.GetType(), propertyName);
        if (property is null)
            Log.Error($"Failed to find property {propertyName} in {obj.GetType()}");
        return property?.Read(obj);
    }

    public static object? GetNestedPropertyValue(object obj, string path) => Utility.GetPropertyValue(obj, path);

    public static bool SetNestedPropertyValue(object obj, string path, object? value) =>
        Utility.SetPropertyValue(obj, path, value);

    /// <summary>
    /// Taking the first match avoids the exception that GetCustomAttribute throws when several
    /// match.
    /// </summary>
    public static T? GetAttribute<T>(Type type, bool inherit) where T : Attribute =>
        type.GetCustomAttributes<T>(inherit).FirstOrDefault();

    /// <summary>Showing an object also replays its particle system, whether or not it was hidden.</summary>
    public static void SetSceneObjectActive(SceneObject sceneObject, bool value)
    {
        sceneObject.Active = value;
        if (!value || sceneObject.GetComponent<ParticleSystem>() is not { } fx)
            return;

        Tovalin.ParticlePlayer.StopFx(fx);
        Tovalin.ParticlePlayer.PlayFx(fx);
    }

    /// <summary>Opaque is 255, not 1; the painter clamps it.</summary>
    public static void SetGraphicAlpha(Graphic graphic, bool value) => graphic.color = graphic.color with { A = value ? 255 : 0 };

    /// <summary>The data context on the given object or its nearest ancestor that has one.</summary>
    public static IDataContext? FindDataContext(Transform transform) => transform.GetComponentInParent<IDataContext>();

    public static void AddBinding(IBinding binding, Transform transform, out IDataContext? dataContext) =>
        AddBinding([binding], transform, out dataContext);

    /// <summary>
    /// The caller should keep the context it gets back and pass it to RemoveBinding. When it is
    /// null nothing was added, and RemoveBinding then does nothing.
    /// </summary>
    public static void AddBinding(IEnumerable<IBinding> bindings, Transform transform, out IDataContext? dataContext)
    {
        dataContext = FindDataContext(transform);
        if (dataContext is null)
            Log.Error("Failed to find DataContext", transform.Object);
        dataContext?.AddBinding(bindings);
    }

    public static void RemoveBinding(IBinding? binding, IDataContext? dataContext) => dataContext?.RemoveBinding(binding);

    public static void RemoveBinding(IEnumerable<IBinding> bindings, IDataContext? dataContext) =>
        dataContext?.RemoveBinding(bindings);

    /// <summary>
    /// Compares references, so an equal but different object is refused. The hash code in the
    /// warning helps to tell instances of one type apart.
    /// </summary>
    internal static bool IsExpectedSender(object sender, object? expected)
    {
        if (sender != expected)
            Log.Warning($"Invalid sender {sender}:{sender.GetHashCode()}");
        return sender == expected;
    }

    static void RequirePath(string path)
    {
        if (string.IsNullOrEmpty(path))
            throw new ArgumentException("path is null");
    }
}
