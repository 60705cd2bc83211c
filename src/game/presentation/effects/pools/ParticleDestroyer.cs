namespace Vorlane.Tovalin;

/// <summary>Ends its object after a while: hides it, returns it to its pool, or destroys it.</summary>
public sealed class ParticleDestroyer : Component, IDynamicGroupElement, IPooledObject
{
    public float duration;

    /// <summary>Hides the object instead, and starts the wait whenever it is enabled.</summary>
    public bool onlyDisable;

    public bool realTime;
    public Transform? parentNode;

    Routine? recycle;

    public IObjectPool? Pool { get; set; }

    public void InitInstance()
    {
        recycle?.Stop();
        recycle = StartRoutine(KillLater());
    }

    public void Kill()
    {
        recycle?.Stop();
        if (onlyDisable)
        {
            Transform.SetParent(parentNode ?? Transform.Parent);
            Object.Active = false;
        }
        else if (Pool is not null)
        {
            Pool.SetFreeObject(Object);
        }
        else
        {
            Object.Destroy();
        }
    }

    protected override void OnEnable()
    {
        if (onlyDisable)
            InitInstance();
    }

    IEnumerator<Wait> KillLater()
    {
        yield return realTime ? Wait.RealSeconds(duration) : Wait.Seconds(duration);
        Kill();
    }
}
