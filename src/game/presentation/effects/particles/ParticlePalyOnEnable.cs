namespace Vorlane.Tovalin;

/// <summary>Plays while it is enabled. From its first frame on, the system is the one on its own object.</summary>
public sealed class ParticlePalyOnEnable : Component
{
    public ParticleSystem? fx;

    protected override void OnStart() => fx = GetComponent<ParticleSystem>();

    protected override void OnEnable() => ParticlePlayer.PlayFx(fx);

    protected override void OnDisable() => ParticlePlayer.StopFx(fx);
}
