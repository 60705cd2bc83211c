using System.Diagnostics;

namespace Vorlane.GameResource;

/// <summary>The urgency that a caller gives a request.</summary>
public enum LoadingPriority
{
    Low,
    Normal,
    High,
}

/// <summary>Background work for one path id, which a <see cref="RequestLoader{TRequest,TData}"/> moves along.</summary>
public abstract class RequestBase<TData>(ulong id, int priority) where TData : class
{
    long m_startTime = Stopwatch.GetTimestamp();

    public event Action<RequestBase<TData>>? OnLoadDone;

    public ulong Id => id;

    public int Priority => priority;

    /// <summary>The result; none when nothing was found.</summary>
    public TData? asset { get; protected set; }

    /// <summary>The milliseconds from the start to the completion.</summary>
    public long costTime { get; private set; }

    /// <summary>Starts the work. A request that cannot start is completed at once, without a result.</summary>
    public virtual bool TryLoad()
    {
        m_startTime = Stopwatch.GetTimestamp();
        return true;
    }

    public virtual bool IsDone() => true;

    /// <summary>Hands out the result. False asks to be called again in a later frame.</summary>
    public virtual bool LoadDone()
    {
        costTime = (long)Stopwatch.GetElapsedTime(m_startTime).TotalMilliseconds;
        OnLoadDone?.Invoke(this);
        return true;
    }
}
