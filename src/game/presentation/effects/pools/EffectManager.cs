namespace Vorlane.Tovalin;

/// <summary>Pools the battle's effects: the arrow's four kinds, and group effects that are named after view pools.</summary>
public sealed partial class EffectManager : Component
{
    const int WarmUpCount = 2;
    const float FlashSeconds = 1;

    public Template? objArrowFire;
    public Template? objArrowLine;
    public Template? objArrowTrail;
    public Template? objArrowHit;

    readonly Queue<BaseEffect>[] m_queueEffects = [[], [], [], []];
    readonly List<BaseEffect> m_listActivated = [];

    public enum Type
    {
        Fire,
        Line,
        Trail,
        ArrowHit,

        /// <summary>The number of kinds, and the kind of every group effect.</summary>
        Max,
    }

    public static EffectManager? Instance => SceneInstance<EffectManager>.FindOrLog();

    /// <summary>Makes a few effects of each kind ahead of time.</summary>
    public void Init()
    {
        for (int i = 0; i < WarmUpCount * (int)Type.Max; i++)
            CreateEffect((Type)(i % (int)Type.Max));
    }

    /// <summary>Adds a parked effect to the kind's pool; none when the kind has no template.</summary>
    public BaseEffect? CreateEffect(Type type)
    {
        var (template, lifeTime) = type switch
        {
            Type.Fire => (objArrowFire, FlashSeconds),
            Type.Line => (objArrowLine, 0),
            Type.Trail => (objArrowTrail, 0),
            Type.ArrowHit => (objArrowHit, FlashSeconds),
            _ => (null, 0f),
        };
        if (template is null)
            return null;

        var effect = EffectOn(template.Instantiate());
        effect.Init(type, lifeTime);
        m_queueEffects[(int)type].Enqueue(effect);
        return effect;
    }

    /// <summary>Hands out a free effect of the kind, if there is one.</summary>
    public BaseEffect? GetEffect(Type type)
    {
        if (type is < 0 or >= Type.Max || !m_queueEffects[(int)type].TryDequeue(out var effect))
            return null;

        m_listActivated.Add(effect);
        return effect;
    }

    /// <summary>The caller gives the effect back with <see cref="Free"/>.</summary>
    public BaseEffect? Play(Type type, Transform trans)
    {
        var effect = GetOrCreate(type);
        effect?.Play(trans);
        return effect;
    }

    public void Play(Type type, Vector3 pos) => GetOrCreate(type)?.Play(pos);

    /// <summary>Takes a handed-out effect back. One that was destroyed with its holder is only forgotten.</summary>
    public void Free(BaseEffect? target)
    {
        if (target is null || !(m_listActivated.Remove(target) || m_listActivatedGroupEff.Remove(target)) || target.IsDestroyed)
            return;

        target.Clear();
        (target.Name is { } group ? m_dicGroupEff[group] : m_queueEffects[(int)target.Type]).Enqueue(target);
    }

    /// <summary>Takes back every effect that is handed out.</summary>
    public void Clear()
    {
        foreach (var effect in (BaseEffect[])[.. m_listActivated, .. m_listActivatedGroupEff])
            Free(effect);
    }

    protected override void OnCreate()
    {
        SceneInstance<EffectManager>.Registered = this;
        BaseEffect.SetRoot(Transform);
    }

    protected override void OnDestroy()
    {
        BaseEffect.SetRoot(null);
        foreach (var queue in m_queueEffects)
            queue.Clear();
    }

    static BaseEffect EffectOn(SceneObject instance) => instance.GetComponent<BaseEffect>() ?? instance.Add<AssetEffect>();

    BaseEffect? GetOrCreate(Type type) => GetEffect(type) ?? (CreateEffect(type) is null ? null : GetEffect(type));
}
