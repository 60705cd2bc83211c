/*
 * Puts placement and activation on top of an ObjectPool. The public CreateFx forms differ only in
 * the placing step they hand to Create, which takes a free instance, places it and then switches
 * it on. Callers return the instance with RecycleFx.
 */
namespace Vorlane.Tovalin;

/// <summary>Hands out pooled particle objects, placed and active. Each form gives none when the pool has none to give.</summary>
public sealed class ParticlePool : Component
{
    public required ObjectPool fxPool;
    public bool enableDebug;

    public static ParticlePool? Instance => SceneInstance<ParticlePool>.FindOrLog();

    /// <summary>Makes that many instances, and never more.</summary>
    public void RegisterTemplate(Template template, int number) => fxPool.RegisterTemplate(template, number, false, number);

    public bool CheckHasTemplate(Template template) => fxPool.CheckTemplateInPool(template);

    /// <summary>For a template that was not registered: the pool then gives it a small entry that grows.</summary>
    public SceneObject? CreateFxDynamic(Template template, Vector3 position, Quaternion rotation) =>
        CreateFx(template, position, rotation, null);

    public SceneObject? CreateFxWithoutDynamicGroup(Template template, Vector3 position, Quaternion rotation) =>
        CreateFx(template, position, rotation, null);

    /// <summary>
    /// The position and rotation are in world space, even with a parent.
    /// </summary>
    public SceneObject? CreateFx(Template template, Vector3 position, Quaternion rotation, Transform? parent) =>
        Create(template, fx =>
        {
            // The parent is set first, so that attaching cannot shift the world position assigned
            // after it.
            fx.SetParent(parent);
            (fx.Position, fx.Rotation) = (position, rotation);
        });

    /// <summary>
    /// Zeroed local values put the effect exactly on the parent, with the parent's rotation.
    /// </summary>
    public SceneObject? CreateFx(Transform parent, Template template) => Create(template, fx =>
    {
        fx.SetParent(parent);
        (fx.LocalPosition, fx.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    });

    /// <summary>
    /// Nothing is placed here; the caller positions the instance, which is already active.
    /// </summary>
    public SceneObject? CreateFx(Template template) => Create(template, null);

    public SceneObject? SkillPreviewCreateFx(Template template, Vector3 position, Quaternion rotation, int layer)
    {
        var instance = Create(template, fx =>
        {
            // Inactive children are included, so a renderer switched on later is on the preview
            // layer too.
            foreach (var renderer in fx.GetComponentsInChildren<Renderer>(includeInactive: true))
                renderer.Object.Layer = layer;
            (fx.Position, fx.Rotation) = (position, rotation);
        });
        // Sent after Create, when the instance is active and in place.
        instance?.SendMessage(ParticlePlayer.InitMessage);
        return instance;
    }

    public void RecycleFx(SceneObject instance)
    {
        if (enableDebug)
            Log.Info($"RecycleFx {instance.Name}");
        fxPool.SetFreeObject(instance);
    }

    protected override void OnCreate() => SceneInstance<ParticlePool>.Registered = this;

    SceneObject? Create(Template template, Action<Transform>? place)
    {
        if (enableDebug)
            Log.Info($"CreateFx {template.Name}");
        // After registering a template with 2, a third request before any return ends here with
        // none.
        if (fxPool.GetFreeObject(template) is not { } instance)
            return null;

        // Placed while still inactive, so that nothing starts playing at the old position.
        place?.Invoke(instance.Transform);
        instance.Active = true;
        return instance;
    }
}
