namespace Vorlane.Engine;

/// <summary>Everything that code can ask for by name: scenes, templates and other assets that are built by a function.</summary>
public sealed class ContentCatalog
{
    readonly List<SceneDefinition> scenes = [];
    readonly Dictionary<string, Template> templates = [];
    readonly Dictionary<string, Func<object>> assets = [];

    public IReadOnlyList<SceneDefinition> Scenes => scenes;

    public IReadOnlyDictionary<string, Template> Templates => templates;

    /// <param name="index">The number that code loads the scene by, if it does.</param>
    /// <param name="prepare">What may be done ahead of the load, on another thread.</param>
    public void AddScene(string name, Func<IEnumerable<SceneObject>> build, int index = -1, Action? prepare = null)
    {
        if ((FindScene(name) ?? FindScene(index)) is { } taken)
            throw new ArgumentException($"The scene {name} clashes with {taken.Name}.");
        scenes.Add(new(name, index, build) { Prepare = prepare });
    }

    /// <summary>The template is named after the last part of its path.</summary>
    public void AddTemplate(string path, Func<SceneObject> build) =>
        templates.Add(path, new(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>The asset is built once in each run that asks for it.</summary>
    public void AddAsset(string path, Func<object> build) => assets.Add(path, build);

    public SceneDefinition? FindScene(string name) => scenes.Find(scene => scene.Name == name);

    public SceneDefinition? FindScene(int index) => index < 0 ? null : scenes.Find(scene => scene.Index == index);

    internal object? Build(string path) => templates.GetValueOrDefault(path) ?? assets.GetValueOrDefault(path)?.Invoke();
}
