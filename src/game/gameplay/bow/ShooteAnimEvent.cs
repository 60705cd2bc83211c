namespace Vorlane.Tovalin;

/// <summary>Receives a bow model's animation events.</summary>
public sealed class ShooteAnimEvent : Component
{
    public Shooter? shooter;

    public void OnReadyCommandHandle(float value) => shooter?.OnReadyCommandHandle();

    /// <summary>The bow lowers itself, so the event needs a receiver but no action.</summary>
    public void OnRoolBackCommandHandle(float value) { }
}
