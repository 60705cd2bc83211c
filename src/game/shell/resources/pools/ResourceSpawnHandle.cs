namespace Vorlane.GameResource;

/// <summary>The handle of a background spawn.</summary>
public sealed class ResourceSpawnHandle : ResourceHandleBase
{
    SceneObject? held;

    public bool success { get; private set; }

    /// <summary>The instance id of the object that the handle was given.</summary>
    public int spawnID { get; private set; }

    /// <summary>Reading hands the object over, so a second read gives none.</summary>
    public SceneObject? spawnedObject => Interlocked.Exchange(ref held, null);

    public override void Clear()
    {
        base.Clear();
        ResourceManager.Despawn(spawnedObject, DespawnType.Destroy);
    }

    /// <summary>Puts the object into the handle, destroying one that it still held.</summary>
    internal void Complete(SceneObject? result)
    {
        Interlocked.Exchange(ref held, result)?.Destroy();
        (success, spawnID, isDone) = (result is not null, result?.InstanceId ?? 0, true);
    }
}
