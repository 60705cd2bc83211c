namespace Vorlane.GameResource;

/// <summary>What becomes of an object that is given back.</summary>
public enum DespawnType
{
    Destroy,

    /// <summary>Pooled and switched off.</summary>
    Inactive,

    /// <summary>Pooled far out of sight, and still running.</summary>
    Invisible,
}

/// <summary>The spare objects of one template. Its reference count is the number of its objects that are handed out.</summary>
public sealed class ResourcePool(ulong pathHash, Template? template) : RefCountData(pathHash)
{
    readonly Queue<SceneObject> m_objectList = [];
    Template? m_asset = template;

    public int GetObjectCount() => m_objectList.Count;

    /// <summary>True when the object is a pooled one rather than a new one.</summary>
    public bool Spawn(out SceneObject? spawned)
    {
        AddRef();
        while (m_objectList.TryDequeue(out spawned))
        {
            if (spawned.IsAlive())
                return true;
        }

        if (m_asset is null)
            return false;

        spawned = m_asset.Instantiate();
        spawned.Name = m_asset.Name;
        return false;
    }

    /// <summary>True when the object was pooled rather than destroyed.</summary>
    public bool Despawn(SceneObject spawned, DespawnType type)
    {
        Release();
        bool keep = type is DespawnType.Inactive or DespawnType.Invisible;
        if (keep)
            m_objectList.Enqueue(spawned);
        else
            spawned.Destroy();
        return keep;
    }

    public void Clear(bool unloadAsset)
    {
        while (m_objectList.TryDequeue(out var spare))
            spare.Destroy();

        if (!unloadAsset)
            return;

        ResourceManager.Unload(m_asset);
        m_asset = null;
    }

    /// <summary>Takes over the count and the objects of another pool of the same template, and retires that one.</summary>
    public void Merge(ResourcePool other)
    {
        MergeRefCount(other);
        while (other.m_objectList.TryDequeue(out var spare))
            m_objectList.Enqueue(spare);
        other.Clear(unloadAsset: true);
    }
}
