namespace Vorlane.Tovalin;

/// <summary>
/// A pool of bare arrows that take their shapes from arrow rows. The bow makes its own arrows and does not use it.
/// </summary>
public sealed class ArrowManager : Component
{
    public Template templateArrow = new("Arrow", () => new("Arrow", new ArrowObject()));

    readonly Queue<ArrowObject> m_queuePool = [];
    readonly List<ArrowObject> m_listActivated = [];

    /// <summary>The scene's pool; one is made when it has none.</summary>
    public static ArrowManager Instance =>
        SceneInstance<ArrowManager>.Find() ?? new SceneObject(nameof(ArrowManager)).Spawn().Add<ArrowManager>();

    public void InitPool(int count)
    {
        for (int left = m_queuePool.Count == 0 ? count : 0; left > 0; left--)
            CreateArrow();
    }

    public ArrowObject CreateArrow()
    {
        var arrow = templateArrow.Instantiate(Transform).Require<ArrowObject>();
        m_queuePool.Enqueue(arrow);
        arrow.Object.Active = false;
        return arrow;
    }

    /// <summary>None when the tables have no such arrow row.</summary>
    public ArrowObject? GetArrow(int id, bool use_alternative, bool is_display_mode, ArrowObject.delegateArrowLoading? callback)
    {
        if (GameDataSet.Instance.GetArrowData(id) is not { } row)
            return null;

        InitPool(1);
        var arrow = m_queuePool.Dequeue();
        arrow.Load(row, callback, use_alternative);
        if (!is_display_mode)
            m_listActivated.Add(arrow);
        return arrow;
    }

    public ArrowObject? GetDisplayArrow(int id, bool use_alternative, ArrowObject.delegateArrowLoading? callback) =>
        GetArrow(id, use_alternative, is_display_mode: true, callback);

    public ArrowObject? Get(RigidBody body) => m_listActivated.Find(arrow => arrow.RigidBody == body);

    public void Free(ArrowObject arrow)
    {
        m_listActivated.Remove(arrow);
        if (!arrow.IsAlive() || m_queuePool.Contains(arrow))
            return;

        arrow.Clear(Transform);
        m_queuePool.Enqueue(arrow);
    }

    public void ClearArrows()
    {
        foreach (var arrow in m_listActivated.ToArray())
            Free(arrow);
    }

    protected override void OnDestroy()
    {
        ClearArrows();
        m_queuePool.Clear();
    }
}
