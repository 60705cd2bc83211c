namespace Vorlane.GameResource;

/// <summary>A queue of requests. Each frame it starts one, then polls and completes them while the budget lasts.</summary>
public sealed class RequestLoader<TRequest, TData> where TRequest : RequestBase<TData> where TData : class
{
    readonly Dictionary<ulong, TRequest> requests = [];
    readonly Queue<TRequest> waiting = [];
    readonly List<TRequest> loading = [];
    readonly List<TRequest> loaded = [];

    /// <summary>False when a request of the same id is queued already.</summary>
    public bool PushRequst(TRequest request)
    {
        if (!requests.TryAdd(request.Id, request))
            return false;

        waiting.Enqueue(request);
        return true;
    }

    public TRequest? TryGetRequest(ulong id) => requests.GetValueOrDefault(id);

    /// <summary>The queued request of that id, or else a new one.</summary>
    public TRequest Join(ulong id, Func<TRequest> create)
    {
        if (!requests.ContainsKey(id))
            PushRequst(create());
        return requests[id];
    }

    public void Update()
    {
        if (waiting.TryDequeue(out var next))
            (next.TryLoad() ? loading : loaded).Add(next);

        for (int i = 0; i < loading.Count && !ResourceTimeControl.TimeOut(); i++)
        {
            if (!loading[i].IsDone())
                continue;

            loaded.Add(loading[i]);
            loading.RemoveAt(i--);
        }

        for (int i = 0; i < loaded.Count && !ResourceTimeControl.TimeOut(); i++)
        {
            if (!loaded[i].LoadDone())
                continue;

            requests.Remove(loaded[i].Id);
            loaded.RemoveAt(i--);
        }
    }
}
