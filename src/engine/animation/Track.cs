namespace Vorlane.Engine;

/// <summary>One keyed property of a clip. A path names a child of the animated object; the empty path is the object itself.</summary>
/// <param name="bind">Gives the setter of the property on the object at the path.</param>
public sealed class Track(string path, Curve curve, Func<SceneObject, Action<float>> bind)
{
    public Curve Curve => curve;

    /// <summary>Any property of a component: <c>Track.Of&lt;CanvasGroup&gt;("Panel", (g, v) => g.alpha = v, (0, 0), (1, 1))</c>.</summary>
    public static Track Of<T>(string path, Action<T, float> set, params Keyframe[] keys) where T : class =>
        new(path, new(keys), target =>
        {
            var component = target.Require<T>();
            return value => set(component, value);
        });

    public static Track Scale(string path, params Keyframe[] keys) => Of<Transform>(path, (t, v) => t.LocalScale = new(v), keys);

    public static Track ScaleX(string path, params Keyframe[] keys) =>
        Of<Transform>(path, (t, v) => t.LocalScale = t.LocalScale with { X = v }, keys);

    /// <summary>One axis of the local position, 0 to 2.</summary>
    public static Track Position(string path, int axis, params Keyframe[] keys) =>
        Of<Transform>(path, (t, v) => t.LocalPosition = t.LocalPosition.WithElement(axis, v), keys);

    /// <summary>The local rotation, in degrees about one axis.</summary>
    public static Track Turn(string path, Vector3 axis, params Keyframe[] keys) =>
        Of<Transform>(path, (t, v) => t.LocalRotation = Rotation.Around(axis, v), keys);

    /// <summary>The object is active from each key of 1 until the next key of 0.</summary>
    public static Track Active(string path, params Keyframe[] keys) =>
        new(path, new([.. keys.Select(key => key with { Ease = Ease.Step })]), target => value => target.Active = value > 0);

    internal Action<float> Bind(SceneObject root) =>
        bind(path is "" ? root : root.Find(path) ?? throw new InvalidOperationException($"{root} has no child {path} to animate."));
}
