namespace Vorlane.Tovalin;

/// <summary>Keeps a particle system moving while game time stands still.</summary>
public sealed class ParticleRealTimeEmiter : Component
{
    public ParticleSystem? fx;

    protected override void OnUpdate() => fx?.Simulate(Time.UnscaledDelta);
}
