namespace Vorlane.Engine;

/// <summary>Loads scenes and finds things in the loaded one.</summary>
public static class Scenes
{
    /// <summary>The loaded scene; none before the first load.</summary>
    public static SceneDefinition? Active => Run.Current.Scenes.Active;

    public static bool IsLoading => Run.Current.Scenes.IsLoading;

    /// <summary>The top of the tree, objects kept across scenes included.</summary>
    public static IReadOnlyList<SceneObject> Roots => Run.Current.World.Roots;

    /// <summary>Raised after a scene's objects were created and before they start.</summary>
    public static event Action<SceneDefinition>? Loaded
    {
        add => Run.Current.Scenes.Loaded += value;
        remove => Run.Current.Scenes.Loaded -= value;
    }

    static ContentCatalog Content => Run.Current.Options.Content;

    /// <summary>Replaces the scene at the end of this frame. An unknown scene logs an error and changes nothing.</summary>
    public static void Load(string name) => Request(Content.FindScene(name), name, frames: 0);

    /// <inheritdoc cref="Load(string)"/>
    public static void Load(int index) => Request(Content.FindScene(index), index, frames: 0);

    /// <summary>Replaces the scene in a later frame; none for an unknown scene.</summary>
    public static SceneLoad? LoadAsync(string name) => Request(Content.FindScene(name), name, frames: 1);

    /// <inheritdoc cref="LoadAsync(string)"/>
    public static SceneLoad? LoadAsync(int index) => Request(Content.FindScene(index), index, frames: 1);

    /// <summary>
    /// Starts on another thread what the scene can make ready before it loads, when the player is about to go there but
    /// does not wait yet. Whatever it leaves undone, the load does.
    /// </summary>
    public static void Prepare(string name) => Prepare(Content.FindScene(name));

    /// <inheritdoc cref="Prepare(string)"/>
    public static void Prepare(int index) => Prepare(Content.FindScene(index));

    static void Prepare(SceneDefinition? scene)
    {
        if (scene?.Prepare is { } prepare)
            Task.Run(() => Log.Guard(prepare));
    }

    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in Run.Current.World.Roots)
        {
            if ((includeInactive || root.IsActiveInTree) && root.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. AllObjects(includeInactive).SelectMany(node => node.Components.OfType<T>())];

    public static SceneObject? FindByName(string name, bool includeInactive = false) =>
        AllObjects(includeInactive).FirstOrDefault(node => node.Name == name);

    public static SceneObject? FindByTag(string tag, bool includeInactive = false) =>
        AllObjects(includeInactive).FirstOrDefault(node => node.Tag == tag);

    public static List<SceneObject> FindAllByTag(string tag, bool includeInactive = false) =>
        [.. AllObjects(includeInactive).Where(node => node.Tag == tag)];

    /// <summary>Every object, depth first.</summary>
    public static IEnumerable<SceneObject> AllObjects(bool includeInactive = false) =>
        Roots.Where(root => includeInactive || root.IsActiveInTree).SelectMany(root => root.SelfAndDescendants(includeInactive));

    static SceneLoad? Request(SceneDefinition? scene, object key, int frames)
    {
        if (scene is not null)
            return Run.Current.Scenes.Request(new SceneLoad(scene, frames));

        Log.Error($"There is no scene {key}");
        return null;
    }
}
