namespace Vorlane.Tovalin;

/// <summary>Small operations that the battle and the menus share: here the scene tree, random picks and delays.</summary>
public static partial class TovalinUtility
{
    /// <summary>Depth first, beginning with the transform itself.</summary>
    public static Transform? FindChild(Transform root, string name) => root.Object.FindDeep(name)?.Transform;

    /// <summary>The nearest transform of that name from this one upwards, else the root.</summary>
    public static Transform FindRootParent(Transform start, string name) =>
        start.Parent is null || (name is not "" && start.Name == name) ? start : FindRootParent(start.Parent, name);

    public static T? FindInParents<T>(SceneObject? start) where T : class => start?.GetComponentInParent<T>();

    /// <summary>Inactive ones included.</summary>
    public static T[] FindCompomentAll<T>() where T : class => [.. Scenes.FindAll<T>(includeInactive: true)];

    public static void ClearAllChilds(Transform parent)
    {
        foreach (var child in parent.Children)
            child.Object.Destroy();
    }

    public static void SetParentSaveChildLocalTranform(Transform parent, Transform child) =>
        child.SetParent(parent, keepWorldPose: false);

    /// <summary>For the object and everything below it.</summary>
    public static void SetTargetLayer(SceneObject root, int layer)
    {
        foreach (var node in root.SelfAndDescendants())
            node.Layer = layer;
    }

    /// <summary>From 0 to 1, both included.</summary>
    public static float Random01() => Rng.Value;

    /// <summary>A random horizontal wind.</summary>
    public static Vector3 RangeVecture2() => new(Rng.Range(-1f, 1f), 0, 0);

    public static T? RandomOne<T>(IReadOnlyList<T> items) => items.Count == 0 ? default : Rng.Pick(items);

    /// <summary>That many different elements in random order, or all of them in their own order when there are no more.</summary>
    public static List<T> RandomList<T>(IReadOnlyList<T> items, int count)
    {
        if (count >= items.Count)
            return [.. items];

        var drawn = new List<int>();
        while (drawn.Count < count)
        {
            int index = Rng.Range(0, items.Count);
            if (!drawn.Contains(index))
                drawn.Add(index);
        }

        return drawn.ConvertAll(index => items[index]);
    }

    /// <summary>Turns to <paramref name="count"/> random local Euler angles, one after the other.</summary>
    public static Sequence RandomRotate(Transform target, float time, int count, Vector3 min, Vector3 max)
    {
        var turns = new Sequence().OwnedBy(target);
        for (int i = 0; i < count; i++)
        {
            var angles = new Vector3(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y), Rng.Range(min.Z, max.Z));
            turns.Append(target.TweenLocalRotation(angles, time / count));
        }

        return turns;
    }

    /// <summary>In game time. The call is dropped with the scene unless the tween is given an owner.</summary>
    public static Sequence DelayCallBack(Action callback, float seconds) => Tween.Delay(seconds, callback);

    public static void SafeInvoke(Action? action) => action?.Invoke();

    public static void SafeInvoke<T>(Action<T>? action, T a) => action?.Invoke(a);

    public static void SafeInvoke<T1, T2>(Action<T1, T2>? action, T1 a, T2 b) => action?.Invoke(a, b);

    public static void SafeInvoke<T1, T2, T3>(Action<T1, T2, T3>? action, T1 a, T2 b, T3 c) => action?.Invoke(a, b, c);

    public static void SafeInvoke<T1, T2, T3, T4>(Action<T1, T2, T3, T4>? action, T1 a, T2 b, T3 c, T4 d) =>
        action?.Invoke(a, b, c, d);
}
