namespace Vorlane.Tovalin.Content;

/// <summary>The room behind a model's panel. It lives, shows and dies with the panel, so a hidden one costs nothing.</summary>
public sealed class ModelStage(SceneObject room, Camera camera, Transform turntable) : Component, IDragHandler
{
    const float DegreesPerUnitDragged = 0.6f;

    public Camera Camera => camera;

    /// <summary>The parent for the models, in the middle of the picture.</summary>
    public Transform Turntable => turntable;

    /// <summary>Puts the model in the place of whatever was on show.</summary>
    public void Show(SceneObject model)
    {
        foreach (var old in turntable.Object.ToArray())
            old.DestroyNow();
        turntable.Object.Add(model);
    }

    public void OnDrag(PointerEvent pointer) => turntable.Rotate(new(0, -pointer.Delta.X * DegreesPerUnitDragged, 0));

    protected override void OnEnable() => room.Spawn().Active = true;

    protected override void OnDisable() => room.Active = false;

    protected override void OnDestroy()
    {
        room.Destroy();
        camera.TargetTexture?.Release();
    }
}
