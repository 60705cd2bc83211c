namespace Vorlane.Engine;

/// <summary>Components of which a run has one, made on first use and kept across scenes.</summary>
public static class KeptInstance
{
    /// <param name="name">Of the object that is made to carry it; the type's name unless given.</param>
    public static T Of<T>(string? name = null) where T : Component, new()
    {
        if (SceneInstance<T>.Registered is { } existing)
            return existing;

        // Registered before it is created, so that its own callbacks may ask for it.
        var made = SceneInstance<T>.Registered = new T();
        new SceneObject(name ?? typeof(T).Name, made).Spawn().KeepAcrossScenes();
        return made;
    }
}
