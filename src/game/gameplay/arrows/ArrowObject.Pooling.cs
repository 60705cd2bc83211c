/*
 * Lends a pooled arrow its visible shape and takes it back. Load fetches a shape by the row's
 * ResourceName and passes it to OnResCallback, which drops the previous shape, installs the new
 * one and notifies the caller. Clear undoes this and leaves the arrow inactive under the given
 * parent. The shape and its row are stored together, because the row's name finds the pool to
 * which the shape returns.
 */
namespace Vorlane.Tovalin;

// An arrow of the pool is bare: it borrows its shape while it is in use.
public sealed partial class ArrowObject
{
    public static readonly Vector3 DISPLAY_ROT = new(0, 90, 0);
    public static readonly Vector3 DISPLAY_POS = new(0, 0, 0.9f);

    // Pooled effects that follow the arrow until it stops.
    public BaseEffect? m_effTrail;
    public BaseEffect? m_effLine;

    public bool m_bIsAttached;

    SceneObject? m_objArrowShape;
    Animation? m_aniShape;
    ArrowData? m_resData;
    delegateArrowLoading? m_callbackShape;

    public delegate void delegateArrowLoading(ArrowObject arrow);

    /// <summary>The length of a loaded shape; 0 without one.</summary>
    public float Length { get; private set; }

    public RigidBody? RigidBody { get; private set; }

    public bool IsAttached() => m_bIsAttached;

    public void SetParent(Transform? parent) => Transform.SetParent(parent);

    /// <summary>Lays the arrow sideways under the parent.</summary>
    public void SetDisplayMode(Transform parent) => Place(Transform, parent, Vector3.Zero, DISPLAY_ROT);

    /// <summary>
    /// The callback runs inside this call, before the arrow is made active.
    /// </summary>
    public void Load(ArrowData data, delegateArrowLoading? callback, bool use_alternative)
    {
        m_callbackShape = callback;
        OnResCallback(data, ViewPoolManager.Instance?.GetViewItem(data.ResourceName));
        Object.Active = true;
    }

    public void OnResCallback(ArrowData data, SceneObject? shape)
    {
        // Must come before the new row is stored, since it looks up the old shape's pool through
        // the old row.
        ClearShape();
        (m_resData, m_objArrowShape) = (data, shape);
        if (shape is not null)
            InstallShape(data, shape);

        // The field is emptied before the call, so a callback that loads again keeps the new
        // callback it registers. It runs even when no shape was found.
        var callback = m_callbackShape;
        m_callbackShape = null;
        callback?.Invoke(this);
    }

    /// <summary>Gives the shape back to its pool, or destroys one that has none.</summary>
    public void ClearShape()
    {
        if (m_objArrowShape is not { } shape)
            return;

        m_aniShape?.Stop();
        (m_aniShape, RigidBody, transHeader, m_objArrowShape) = (null, null, null, null);
        if (SceneInstance<ViewPoolManager>.Find()?.GetPool(m_resData?.ResourceName ?? "") is { } pool)
            pool.ReleaseViewItem(shape);
        else
            shape.Destroy();
    }

    /// <summary>Makes the arrow idle under the parent.</summary>
    public void Clear(Transform parent)
    {
        Stop();
        // Needs m_resData to find the pool, so the row is cleared only afterwards.
        ClearShape();
        (m_bIsAttached, m_resData, m_callbackShape, m_shootData) = (false, null, null, null);
        (ShootEndMaterial, ShooterID) = (CommonDefines.EnvMaterials.None, "");
        Place(Transform, parent, Vector3.Zero, Vector3.Zero);
        Object.Active = false;
    }

    static void Place(Transform child, Transform parent, Vector3 position, Vector3 angles)
    {
        // The local pose is set after the parent, because it is measured from that parent.
        child.SetParent(parent, keepWorldPose: false);
        (child.LocalPosition, child.LocalEulerAngles) = (position, angles);
    }

    void InstallShape(ArrowData data, SceneObject shape)
    {
        Place(shape.Transform, Transform, DISPLAY_POS, Vector3.Zero);
        shape.Active = true;
        m_aniShape = shape.GetComponent<Animation>();
        transHeader = TovalinUtility.FindChild(shape.Transform, data.HeadNodeName);
        if (transHeader is null)
            return;

        var centre = TovalinUtility.FindChild(shape.Transform, data.CenterNodeName) ?? shape.Transform;
        // Doubles the distance from centre to head, so 0.4 gives a length of 0.8. Without a centre
        // node the shape's own origin is used.
        Length = 2 * Vector3.Distance(centre.Position, transHeader.Position);
        RigidBody = transHeader.GetComponent<RigidBody>();
    }

    void ReleaseEffects()
    {
        // OfType skips the effects that are null.
        foreach (var effect in new[] { m_effTrail, m_effLine }.OfType<BaseEffect>())
            SceneInstance<EffectManager>.Find()?.Free(effect);
        m_effTrail = m_effLine = null;
    }
}
