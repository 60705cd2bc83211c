namespace Vorlane.Tovalin;

/// <summary>A pooled effect of the <see cref="EffectManager"/>: parked and inactive until it is played.</summary>
public class BaseEffect : Component
{
    static readonly RunLocal<Transform?> s_transRoot = new();

    // 0 or less: the effect does not end by itself.
    float m_fLifeTime;

    /// <summary><see cref="EffectManager.Type.Max"/> for a group effect.</summary>
    public EffectManager.Type Type { get; private set; }

    /// <summary>A group effect's name.</summary>
    public new string? Name { get; private set; }

    /// <summary>Sets the transform under which idle effects are parked.</summary>
    public static void SetRoot(Transform? trans) => s_transRoot.Value = trans;

    public virtual void Init(EffectManager.Type type, float life_time) => Prepare(type, null, life_time);

    public virtual void Init(string filename, float life_time) => Prepare(EffectManager.Type.Max, filename, life_time);

    public virtual void Clear()
    {
        CancelCalls(EndLife);
        Park();
    }

    /// <summary>Plays at a place in the world, until its life ends.</summary>
    public virtual void Play(Vector3 pos)
    {
        Transform.Position = pos;
        Object.Active = true;
        OnPlay();
        if (m_fLifeTime > 0)
            CallLater(m_fLifeTime, EndLife);
    }

    /// <summary>Plays attached to the transform, until its holder frees it.</summary>
    public virtual void Play(Transform transTarget)
    {
        Transform.SetParent(transTarget);
        (Transform.LocalPosition, Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        Object.Active = true;
        OnPlay();
    }

    protected virtual void OnPlay()
    {
    }

    void Prepare(EffectManager.Type type, string? name, float lifeTime)
    {
        (Type, Name, m_fLifeTime) = (type, name, lifeTime);
        Park();
    }

    void Park()
    {
        Object.Active = false;
        Transform.SetParent(s_transRoot.Value.OrNull());
    }

    void EndLife() => EffectManager.Instance?.Free(this);
}
