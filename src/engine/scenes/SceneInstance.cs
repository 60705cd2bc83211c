namespace Vorlane.Engine;

/// <summary>The one component of its kind in the scene: the registered one, else the first active one found.</summary>
public static class SceneInstance<T> where T : Component
{
    static readonly RunLocal<T?> instance = new();

    /// <summary>The registered one, without a search. A destroyed one counts as none.</summary>
    public static T? Registered { get => instance.Value.OrNull(); set => instance.Value = value; }

    /// <summary>Searches the scene when none is registered, and keeps what it finds.</summary>
    public static T? Find() => Registered ??= Scenes.Find<T>();

    /// <summary>Like <see cref="Find"/>, and says so in the log when there is none.</summary>
    public static T? FindOrLog()
    {
        var found = Find();
        if (found is null)
            Log.Info($"Can not find {typeof(T).Name} instance");
        return found;
    }

    /// <summary>Forgets the component, unless another has taken its place.</summary>
    public static void Unregister(T component)
    {
        if (instance.Value == component)
            instance.Value = null;
    }
}
