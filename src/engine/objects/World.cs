/*
 * Holds the root objects of a run and decides when their components get callbacks. NextOrder hands
 * out rising numbers as objects enter the scene, and starting, updating and broadcasting all
 * follow them. Update and LateUpdate first start whatever is waiting, then walk their own
 * UpdateList. Destruction is either queued by DestroyLater until DestroyPending runs, or done at
 * once for whole roots by DestroyRoots.
 */
namespace Vorlane.Engine;

/// <summary>The live objects of a run, and the queues that give their components callbacks in authored order.</summary>
sealed class World
{
    static readonly Comparison<Component> ByOrder = static (a, b) => a.Order.CompareTo(b.Order);

    readonly UpdateList updates = new(Callback.Update);
    readonly UpdateList lateUpdates = new(Callback.LateUpdate);
    readonly Queue<object> doomed = [];
    List<Component> unstarted = [];
    List<Component> starting = [];
    long order;

    public List<SceneObject> Roots { get; } = [];

    public long NextOrder() => ++order;

    /// <summary>All the roots enter before any is created, so that a creation callback can find an object authored later.</summary>
    public void AddRoots(IReadOnlyList<SceneObject> roots)
    {
        Roots.AddRange(roots);
        foreach (var root in roots)
        {
            root.EnterScene(this);
            // Changes flags only; the callbacks wait for RefreshComponents below, which descends
            // into children still marked unsettled.
            root.UpdateFlags();
        }

        foreach (var root in roots)
            root.RefreshComponents();
    }

    public void StartLater(Component component) => unstarted.Add(component);

    public void StartPending()
    {
        // A Start may queue further components. The swap sends those to the other list, so the one
        // being walked is not changed, and the loop runs until none are left.
        while (unstarted.Count > 0)
        {
            (starting, unstarted) = (unstarted, starting);
            starting.Sort(ByOrder);
            foreach (var component in starting)
                component.Start();
            starting.Clear();
        }
    }

    public void Schedule(Component component, bool update, bool lateUpdate)
    {
        if (update)
            updates.Add(component);
        if (lateUpdate)
            lateUpdates.Add(component);
    }

    public void Update()
    {
        StartPending();
        updates.CallAll();
    }

    public void LateUpdate()
    {
        StartPending();
        lateUpdates.CallAll();
    }

    public void Broadcast(Callback callback)
    {
        // OrderBy buffers its source before the first callback, so destruction is checked again as
        // each component's turn comes.
        foreach (var component in Scenes.FindAll<Component>().OrderBy(component => component.Order))
        {
            if (component is { IsCreated: true, IsDestroyed: false })
                component.Call(callback);
        }
    }

    public void DestroyLater(object objectOrComponent) => doomed.Enqueue(objectOrComponent);

    public void DestroyPending()
    {
        // Anything queued by a callback during this loop is destroyed in the same pass.
        while (doomed.TryDequeue(out object? target))
        {
            if (target is Component component)
                component.Object.Remove(component);
            else
                ((SceneObject)target).DestroyNow();
        }
    }

    public void DestroyRoots(bool includeKept)
    {
        // A copy, because Dismantle detaches each root and so removes it from Roots. All are
        // deactivated first, so disabling callbacks run before any root is taken apart.
        var roots = Roots.FindAll(root => includeKept || !root.IsKept);
        foreach (var root in roots)
            root.Deactivate();
        foreach (var root in roots)
            root.Dismantle();
    }

    /// <summary>The started components that want one per-frame callback. Nothing is added while it is being walked.</summary>
    sealed class UpdateList(Callback callback)
    {
        readonly List<Component> components = [];

        public void Add(Component component)
        {
            int index = components.Count;
            // Searches from the end: adding order 4 to 1, 3, 5 steps past 5 and inserts at index
            // 2.
            while (index > 0 && components[index - 1].Order > component.Order)
                index--;
            components.Insert(index, component);
        }

        public void CallAll()
        {
            bool anyDestroyed = false;
            foreach (var component in components)
            {
                if (component.IsActiveAndEnabled)
                    component.Call(callback);
                else
                    anyDestroyed |= component.IsDestroyed;
            }

            // Removal waits until the walk is over; components that are merely inactive stay
            // listed.
            if (anyDestroyed)
                components.RemoveAll(static component => component.IsDestroyed);
        }
    }
}
