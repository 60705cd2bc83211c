namespace Vorlane.DataBinding;

/// <summary>Shows <see cref="targets"/> for true and <see cref="inverseTargets"/> for false, or the other way round.</summary>
public sealed class BoolSelector() : Selector<SceneObject>(nameof(IsEnabled), BindingUtility.SetSceneObjectActive)
{
    public bool inverse;
    public SceneObject?[] targets = [];
    public SceneObject?[] inverseTargets = [];

    public bool IsEnabled
    {
        set
        {
            Select(value != inverse ? targets : inverseTargets);
            Apply();
        }
    }

    protected override IEnumerable<SceneObject?> AllTargets => [.. targets, .. inverseTargets];
}
