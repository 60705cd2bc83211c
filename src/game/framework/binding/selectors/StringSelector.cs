namespace Vorlane.DataBinding;

/// <summary>Shows the targets of the first entry whose text equals the bound one. An enumeration binds by its name.</summary>
public sealed class StringSelector() : Selector<SceneObject>(nameof(StringValue), BindingUtility.SetSceneObjectActive)
{
    public Config[] configs = [];

    public string? StringValue
    {
        set
        {
            Select(Array.Find(configs, config => config.value == value)?.targets ?? []);
            Apply();
        }
    }

    protected override IEnumerable<SceneObject?> AllTargets => configs.SelectMany(config => config.targets);

    public sealed record Config(string value, params SceneObject?[] targets);
}
