namespace Vorlane.GameEvent;

/// <summary>
/// The scene's event bus. An event reaches the listeners of its exact type at once, in the order they were added.
/// </summary>
public sealed class EventManager : Component
{
    readonly Dictionary<Type, EventDelegate> delegates = [];
    readonly Dictionary<Delegate, EventDelegate> delegateLookup = [];
    readonly Dictionary<EventDelegate, Delegate> onceLookups = [];
    Queue<IGameEvent> eventReadQueue = [];
    Queue<IGameEvent> eventWriteQueue = [];

    /// <summary>Warns of events that nobody listens to.</summary>
    public bool enableDebug;

    public delegate void EventDelegate<in T>(T e) where T : IGameEvent;

    public delegate void EventDelegate(IGameEvent e);

    public static EventManager? Instance => SceneInstance<EventManager>.FindOrLog();

    /// <summary>Listens on the scene's bus until the owner is destroyed.</summary>
    public static void Listen<T>(Component owner, EventDelegate<T> handler) where T : IGameEvent
    {
        var bus = Instance;
        bus?.AddListener(handler);
        owner.Own(() => bus?.RemoveListener(handler));
    }

    public void AddListener<T>(EventDelegate<T> handler) where T : IGameEvent => AddDelegate(handler);

    /// <summary>Listens until the end of the next dispatch of the type.</summary>
    public void AddListenerOnce<T>(EventDelegate<T> handler) where T : IGameEvent
    {
        if (AddDelegate(handler) is { } wrapper)
            onceLookups.Add(wrapper, handler);
    }

    public void RemoveListener<T>(EventDelegate<T> handler) where T : IGameEvent => Remove(typeof(T), handler);

    public bool HasListener<T>(EventDelegate<T> handler) where T : IGameEvent => delegateLookup.ContainsKey(handler);

    public void RemoveAll()
    {
        delegates.Clear();
        delegateLookup.Clear();
        onceLookups.Clear();
    }

    /// <summary>Calls those who listen now; adding and removing in a handler counts from the next dispatch.</summary>
    public void TriggerEvent(IGameEvent e)
    {
        var type = e.GetType();
        if (!delegates.TryGetValue(type, out var listeners))
        {
            if (enableDebug)
                Log.Warning($"Event: {type} has no listeners");
            return;
        }

        listeners(e);
        foreach (var wrapper in Delegate.EnumerateInvocationList(delegates.GetValueOrDefault(type)))
        {
            if (onceLookups.TryGetValue(wrapper, out var handler))
                Remove(type, handler);
        }
    }

    /// <summary>Keeps the event for the next frame step; false when its type has no listener.</summary>
    public bool QueueEvent(IGameEvent e)
    {
        var heard = delegates.ContainsKey(e.GetType());
        if (heard)
            eventWriteQueue.Enqueue(e);
        else if (enableDebug)
            Log.Warning($"EventManager: QueueEvent failed due to no listeners for event: {e.GetType()}");
        return heard;
    }

    protected override void OnCreate() => SceneInstance<EventManager>.Registered = this;

    protected override void OnDisable() => SceneInstance<EventManager>.Registered = null;

    protected override void OnUpdate()
    {
        MathUtility.Swap(ref eventReadQueue, ref eventWriteQueue);
        while (eventReadQueue.TryDequeue(out var e))
            TriggerEvent(e);
    }

    EventDelegate? AddDelegate<T>(EventDelegate<T> handler) where T : IGameEvent
    {
        EventDelegate wrapper = e => handler((T)e);
        if (!delegateLookup.TryAdd(handler, wrapper))
            return null;

        delegates[typeof(T)] = delegates.GetValueOrDefault(typeof(T)) + wrapper;
        return wrapper;
    }

    void Remove(Type type, Delegate handler)
    {
        if (!delegateLookup.Remove(handler, out var wrapper))
            return;

        onceLookups.Remove(wrapper);
        if (delegates.GetValueOrDefault(type) - wrapper is { } remaining)
            delegates[type] = remaining;
        else
            delegates.Remove(type);
    }
}
