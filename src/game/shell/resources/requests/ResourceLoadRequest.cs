/*
 * Loads one asset in the background and shares it among the handles added before completion. The
 * loader calls TryLoad, polls IsDone while an operation runs, and ends with LoadDone, which also
 * runs when TryLoad returned false. A bundle taken in TryLoad stays held until LoadDone releases
 * it.
 */
namespace Vorlane.GameResource;

/// <summary>The background load of one asset, from its bundle or from the packaged resources.</summary>
public sealed class ResourceLoadRequest(ulong pathHash, Type type, int priority) : RequestBase<ResourceData>(pathHash, priority)
{
    readonly List<ResourceLoadHandle> m_loadList = [];
    AssetBundle? m_assetBundle;
    ResourceLoad<object>? m_assetBundleRequest;
    ResourceLoad<object>? m_resourceRequest;

    /// <summary>
    /// Set even when LoadFor returned null, so that LoadDone still matches it with one ReleaseFor.
    /// </summary>
    bool holdsBundle;

    public void AddHandle(ResourceLoadHandle handle) => m_loadList.Add(handle);

    public override bool TryLoad()
    {
        if (ResourceMainfest.IsAssetBundleResource(Id))
        {
            m_assetBundle = AssetBundleManager.Instance.LoadFor(Id);
            holdsBundle = true;
        }

        // Without a bundle the packaged resources are tried; a bundle without a path name starts
        // nothing.
        if (m_assetBundle is not null)
        {
            if (ResourceMainfest.GetPathName(Id) is { } name)
                m_assetBundleRequest = m_assetBundle.LoadAssetAsync<object>(name);
        }
        else if (ResourceMainfest.GetHashPath(Id) is { } path)
        {
            m_resourceRequest = Resources.LoadAsync<object>(path);
        }

        return Operation is not null && base.TryLoad();
    }

    public override bool IsDone() => Operation?.IsDone ?? true;

    public override bool LoadDone()
    {
        // A result of another type counts as not found, and the handles complete with null.
        if (Operation?.Asset is { } found && type.IsInstanceOfType(found))
            asset = new ResourceData(Id, found, type);

        foreach (var handle in m_loadList.Where(handle => !handle.isInterrupt))
        {
            handle.Complete(asset?.Asset);
            // One reference per live handle: of three handles with one interrupted, two are added.
            asset?.AddRef();
        }

        m_loadList.Clear();
        (m_assetBundleRequest, m_resourceRequest) = (null, null);
        if (holdsBundle)
            AssetBundleManager.Instance.ReleaseFor(Id);
        (m_assetBundle, holdsBundle) = (null, false);
        return base.LoadDone();
    }

    ResourceLoad<object>? Operation => m_assetBundleRequest ?? m_resourceRequest;
}
