namespace Vorlane.GameResource;

/// <summary>Something that is kept for as long as it is referred to, and knows when it was last used.</summary>
public class RefCountData(ulong id)
{
    float m_lastUsedTime = Time.Real;

    public ulong Id => id;

    public ulong RefCount { get; private set; }

    public long ElapsedMilliseconds => (long)((Time.Real - m_lastUsedTime) * 1000);

    public bool IsRefZero() => RefCount == 0;

    public void AddRef() => (RefCount, m_lastUsedTime) = (RefCount + 1, Time.Real);

    /// <summary>A count of zero stays zero.</summary>
    public void Release() => (RefCount, m_lastUsedTime) = (IsRefZero() ? 0 : RefCount - 1, Time.Real);

    public void MergeRefCount(RefCountData other) => RefCount += other.RefCount;
}

/// <summary>A cached asset, under its path id.</summary>
public sealed class ResourceData(ulong pathHash, object asset, Type type) : RefCountData(pathHash)
{
    readonly object m_asset = asset;
    readonly Type m_type = type;

    public object Asset => m_asset;

    /// <summary>The type that it was loaded as.</summary>
    public Type Type => m_type;
}
