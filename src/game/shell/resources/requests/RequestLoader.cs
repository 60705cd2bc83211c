namespace Vorlane.GameResource;

/// <summary>A queue of requests by path id. Each frame it starts one, then polls and completes them while the budget lasts.</summary>
public sealed class RequestLoader<TRequest, TData> where TRequest : RequestBase<TData> where TData : class
{
    readonly Dictionary<ulong, TRequest> m_dict = [];
    readonly Queue<ulong> m_undload = [];
    readonly List<ulong> m_loading = [];
    readonly List<ulong> m_loaded = [];

    /// <summary>False when a request of the same id is queued already.</summary>
    public bool PushRequst(TRequest request)
    {
        if (!m_dict.TryAdd(request.Id, request))
            return false;

        m_undload.Enqueue(request.Id);
        return true;
    }

    public TRequest? TryGetRequest(ulong id) => m_dict.GetValueOrDefault(id);

    /// <summary>The queued request of that id, or else a new one.</summary>
    public TRequest Join(ulong id, Func<TRequest> create)
    {
        if (!m_dict.ContainsKey(id))
            PushRequst(create());
        return m_dict[id];
    }

    public void Update()
    {
        // A request that cannot start is completed at once, without data.
        if (m_undload.TryDequeue(out ulong next) && TryGetRequest(next) is { } starting)
            (starting.TryLoad() ? m_loading : m_loaded).Add(next);

        for (int i = 0; i < m_loading.Count && !ResourceTimeControl.TimeOut(); i++)
        {
            var request = TryGetRequest(m_loading[i]);
            if (request?.IsDone() == false)
                continue;

            if (request is not null)
                m_loaded.Add(m_loading[i]);
            m_loading.RemoveAt(i--);
        }

        for (int i = 0; i < m_loaded.Count && !ResourceTimeControl.TimeOut(); i++)
        {
            if (TryGetRequest(m_loaded[i])?.LoadDone() == false)
                continue;

            m_dict.Remove(m_loaded[i]);
            m_loaded.RemoveAt(i--);
        }
    }
}
