/*
 * Builds instances from templates and reuses them. Register sets up an entry and fills it through
 * Make; GetFreeObject takes from the entry's queue, and SetFreeObject brings the instance back
 * through Park. The instanceDictionary ties an instance to its entry from Make until Discard, also
 * while it is in use, which is how a returned object finds its queue. Instances of a released
 * template wait in releaseQueue for OnUpdate.
 */
namespace Vorlane.Tovalin;

/// <summary>Keeps instances by template, so that playing does not have to build them.</summary>
public sealed class ObjectPool : Component
{
    public List<TemplateConfig> templateConfigList = [];

    /// <summary>The parent of the parking nodes; the pool's own object unless set.</summary>
    public Transform? freeNode;

    readonly Queue<SceneObject> releaseQueue = [];
    readonly Dictionary<SceneObject, TemplateConfig> instanceDictionary = [];
    readonly Dictionary<Template, TemplateConfig> templateDictionary = [];

    /// <param name="capacity">The most free instances to keep; 0 means no limit.</param>
    public void RegisterTemplate(Template template, int preloadNumber, bool willGrow, int capacity) =>
        Register(new() { template = template, preloadNumber = preloadNumber, willGrow = willGrow, poolCapacity = capacity });

    public bool CheckTemplateInPool(Template template) => templateDictionary.ContainsKey(template);

    /// <summary>An inactive instance without a parent, or none when there is no free one and the entry may not grow.</summary>
    public SceneObject? GetFreeObject(Template template)
    {
        // An unknown template gets an entry on first use. If five of its instances are out and
        // come back, three are kept and two destroyed.
        if (!CheckTemplateInPool(template))
            RegisterTemplate(template, preloadNumber: 1, willGrow: true, capacity: 3);

        var entry = templateDictionary[template];
        // Make parks the new instance in the empty queue, so the dequeue below finds it.
        if (entry.freeQueue.Count == 0 && entry.willGrow)
            Make(entry);
        if (!entry.freeQueue.TryDequeue(out var instance))
            return null;

        instance.Transform.SetParent(null);
        return instance;
    }

    /// <summary>
    /// Takes back an instance and also accepts objects that this pool did not make: those are
    /// switched off through their IRecyclableInstance components, or destroyed if they have none.
    /// </summary>
    public void SetFreeObject(SceneObject instance)
    {
        if (instanceDictionary.TryGetValue(instance, out var entry))
        {
            Park(entry, instance);
            return;
        }

        var recyclables = instance.GetComponentsInChildren<IRecyclableInstance>(includeInactive: true);
        if (recyclables.Count == 0)
            instance.Destroy();
        foreach (var recyclable in recyclables)
            recyclable.DeActiveInstance();
    }

    /// <summary>Forgets the template and destroys its free instances, one a frame.</summary>
    public void ReleaseInstance(Template template)
    {
        if (!templateDictionary.Remove(template, out var entry))
            return;

        while (entry.freeQueue.TryDequeue(out var instance))
            releaseQueue.Enqueue(instance);
    }

    protected override void OnCreate() => templateConfigList.ForEach(Register);

    protected override void OnUpdate()
    {
        // One instance a frame spreads the cost of destroying a large entry.
        if (releaseQueue.TryDequeue(out var instance))
            Discard(instance);
    }

    void Register(TemplateConfig entry)
    {
        // Add throws if the template is registered already; CheckTemplateInPool tells beforehand.
        templateDictionary.Add(entry.template, entry);
        entry.owner = this;
        // The owner and the parking node must be set before Preload, which builds through the
        // owner and parks under the node.
        entry.parentNode = (freeNode ?? Transform).Object.Add(new SceneObject(entry.template.Name)).Transform;
        entry.Preload();
    }

    void Make(TemplateConfig entry)
    {
        // Switched off before Spawn, so a new instance does not enter the scene active.
        var instance = entry.template.Build();
        instance.Active = false;
        instanceDictionary.Add(instance.Spawn(), entry);
        Park(entry, instance);
    }

    void Park(TemplateConfig entry, SceneObject instance)
    {
        // A second return is ignored; queued twice, the same object would be handed to two
        // callers.
        if (entry.freeQueue.Contains(instance))
            return;

        // Preloading passes here too: 5 preloaded with a capacity of 3 leaves 3 free and destroys
        // 2.
        if (entry.poolCapacity > 0 && entry.freeQueue.Count >= entry.poolCapacity)
        {
            Discard(instance);
            return;
        }

        instance.Active = false;
        instance.Transform.SetParent(entry.parentNode);
        instance.Transform.Position = Vector3.Zero;
        entry.freeQueue.Enqueue(instance);
    }

    void Discard(SceneObject instance)
    {
        // Removed first, so the dictionary does not hold on to a destroyed object.
        instanceDictionary.Remove(instance);
        instance.Destroy();
    }

    public sealed class TemplateConfig
    {
        public required Template template;
        public int preloadNumber = 20;
        public bool willGrow = true;

        /// <summary>The most free instances to keep; 0 means no limit.</summary>
        public int poolCapacity;

        internal readonly Queue<SceneObject> freeQueue = [];
        internal Transform? parentNode;
        internal ObjectPool? owner;

        public void Preload()
        {
            for (int i = 0; i < preloadNumber; i++)
                owner?.Make(this);
        }
    }
}
