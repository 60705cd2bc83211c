namespace Vorlane.GameResource;

/// <summary>The handle of a background spawn.</summary>
public sealed class ResourceSpawnHandle : ResourceHandleBase
{
    SceneObject? held;

    public bool success { get; private set; }

    /// <summary>Reading hands the object over, so a second read gives none.</summary>
    public SceneObject? spawnedObject => Interlocked.Exchange(ref held, null);

    public override void Clear()
    {
        base.Clear();
        ResourceManager.Despawn(spawnedObject, DespawnType.Destroy);
    }

    internal void Complete(SceneObject? result) => (held, success, isDone) = (result, result is not null, true);
}
