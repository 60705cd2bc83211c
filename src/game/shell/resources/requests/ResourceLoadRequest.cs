namespace Vorlane.GameResource;

/// <summary>The background load of one asset, from its bundle or from the packaged resources.</summary>
public sealed class ResourceLoadRequest(ulong pathHash, Type type, int priority) : RequestBase<ResourceData>(pathHash, priority)
{
    readonly List<ResourceLoadHandle> m_loadList = [];
    ResourceLoad<object>? operation;

    public void AddHandle(ResourceLoadHandle handle) => m_loadList.Add(handle);

    public override bool TryLoad()
    {
        if (AssetBundleManager.Instance.LoadFor(Id) is { } bundle && ResourceMainfest.GetPathName(Id) is { } name)
            operation = bundle.LoadAssetAsync<object>(name);
        else if (ResourceMainfest.GetHashPath(Id) is { } path)
            operation = Resources.LoadAsync<object>(path);
        return operation is not null && base.TryLoad();
    }

    public override bool IsDone() => operation?.IsDone ?? true;

    public override bool LoadDone()
    {
        if (operation?.Asset is { } found && type.IsInstanceOfType(found))
            asset = new ResourceData(Id, found, type);

        foreach (var handle in m_loadList.Where(handle => !handle.isInterrupt))
        {
            handle.Complete(asset?.Asset);
            asset?.AddRef();
        }

        m_loadList.Clear();
        operation = null;
        AssetBundleManager.Instance.ReleaseFor(Id);
        return base.LoadDone();
    }
}
