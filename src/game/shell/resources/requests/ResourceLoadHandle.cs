namespace Vorlane.GameResource;

/// <summary>What a caller holds while its request runs.</summary>
public abstract class ResourceHandleBase : IOperation
{
    public bool isDone { get; protected set; }

    /// <summary>The caller has lost interest, and the handle will be given nothing.</summary>
    public bool isInterrupt { get; private set; }

    public float progress => isDone ? 1 : 0;

    bool IOperation.IsDone => isDone || isInterrupt;

    float IOperation.Progress => progress;

    /// <summary>Gives up the request, and gives back a result that has not been taken.</summary>
    public virtual void Clear() => (isInterrupt, isDone) = (true, false);
}

/// <summary>The handle of a background load.</summary>
public sealed class ResourceLoadHandle : ResourceHandleBase
{
    object? m_asset;

    /// <summary>Reading hands the asset and its reference over, so a second read gives none.</summary>
    public object? asset => Interlocked.Exchange(ref m_asset, null);

    public override void Clear()
    {
        ResourceManager.Unload(asset);
        base.Clear();
    }

    internal void Complete(object? result) => (m_asset, isDone) = (result, true);
}
