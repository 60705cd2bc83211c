/*
 * Drives a group of particle systems as one pooled effect: it rewinds and starts them together,
 * and empties them before the base class parks the object.
 */
namespace Vorlane.Tovalin;

/// <summary>An effect made of particle systems. It lives at least as long as their particles.</summary>
public sealed class AssetEffect : BaseEffect
{
    /// <summary>
    /// Searched once and kept; children added later are not included.
    /// </summary>
    List<ParticleSystem> Particles => field ??= GetComponentsInChildren<ParticleSystem>(includeInactive: true);

    public override void Init(EffectManager.Type type, float life_time) => base.Init(type, AtLeastParticleLife(life_time));

    public override void Init(string filename, float life_time) => base.Init(filename, AtLeastParticleLife(life_time));

    public override void Clear()
    {
        foreach (var system in Particles)
            system.Clear();
        base.Clear();
    }

    protected override void OnPlay()
    {
        foreach (var system in Particles)
        {
            system.PlaybackTime = 0;
            system.Play();
        }
    }

    /// <summary>
    /// A life of 1 with particle lifetimes of 0.5 and 2.5 gives 2.5. Without systems the default 0
    /// leaves lifeTime as it was.
    /// </summary>
    float AtLeastParticleLife(float lifeTime) =>
        MathF.Max(lifeTime, Particles.Select(system => system.StartLifetime.Max).DefaultIfEmpty().Max());
}
