namespace Vorlane.Tovalin;

/// <summary>Bends the world for as long as it is enabled.</summary>
public sealed class DebugRenderController : Component
{
    public RenderController? controller;

    protected override void OnEnable() => controller?.SetEnable(true);

    protected override void OnDisable() => controller?.SetEnable(false);

    protected override void OnUpdate() => controller?.Update();
}
