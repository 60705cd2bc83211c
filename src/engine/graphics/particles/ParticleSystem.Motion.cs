/*
 * Gives particles their birth values and moves them step by step. Advance lets EmitFor call Emit,
 * which appends to the live front of the array, then runs Move on each live slot and closes the
 * gaps left by those that return false. Size and Color are set only in Move, so a newborn has
 * neither until its first step.
 */
namespace Vorlane.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>Adds particles at once, as far as <see cref="MaxParticles"/> allows.</summary>
    public void Emit(int number)
    {
        if (particles.Length == 0)
            particles = new Particle[MaxParticles];

        // Whatever does not fit is dropped, not kept for later: EmitFor deducts the full number
        // either way.
        for (; number > 0 && count < particles.Length; number--)
        {
            var position = Area * new Vector3(Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)));
            var velocity = DrawDirection() * Draw(StartSpeed);
            particles[count++] = new()
            {
                Position = WorldSpace ? Transform.TransformPoint(position) : position,
                Velocity = WorldSpace ? Vector3.TransformNormal(velocity, Transform.LocalToWorld) : velocity,
                Rotation = Draw(StartRotation),
                StartColor = Rng.Pick(Colors),
                StartSize = Draw(StartSize),
                Spin = Draw(Spin),
                Lifetime = Draw(StartLifetime),
                Phase = Draw((0, MathF.Tau)),
            };
        }
    }

    static float Draw(Interval interval) => Rng.Range(interval.Min, interval.Max);

    Vector3 DrawDirection()
    {
        if (Flat)
            return Rotation.Around(Vector3.UnitZ, Draw((-Spread, Spread))).Apply(Direction.Normalized());

        // An even height on the axis gives an even scatter over the cap of the sphere.
        float ahead = Draw((MathF.Cos(Spread * Maths.DegToRad), 1));
        // Keeps the length at 1: 0.6 ahead leaves 0.8 aside. Max stops rounding from giving the
        // root of a negative number.
        var aside = MeshBuilder.Circle(Draw((0, 1))) * MathF.Sqrt(MathF.Max(0, 1 - ahead * ahead));
        return Rotation.Look(Direction).Apply(new(aside, ahead));
    }

    /// <summary>False once the particle's life is over.</summary>
    bool Move(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        // Leaving here keeps life below 1 and spares a Lifetime of 0 the division below.
        if (particle.Age >= particle.Lifetime)
            return false;

        float beat = particle.Age * 2 + particle.Phase;
        var wander = new Vector3(MathF.Sin(beat), 0, Flat ? 0 : MathF.Cos(beat * 0.7f)) * Flutter;
        // The clamp stops a long step from reversing the motion: Drag 3 over 0.5 s gives 0, not
        // -0.5. Wander stays out of Velocity, so it neither builds up nor is dragged.
        particle.Velocity = (particle.Velocity + Gravity * seconds) * Maths.Clamp01(1 - Drag * seconds);
        particle.Position += (particle.Velocity + wander) * seconds;
        particle.Rotation += particle.Spin * seconds;

        float life = particle.Age / particle.Lifetime;
        float turned = Tumble == 0 ? 1 : MathF.Abs(MathF.Cos(particle.Age * Tumble * MathF.Tau + particle.Phase));
        // With FadeOut 0.3, a life of 0.85 gives 0.15 / 0.3 = 0.5. A fade of 0 fails its test and
        // never divides.
        float opacity = MathF.Min(FadeIn > life ? life / FadeIn : 1, FadeOut > 1 - life ? (1 - life) / FadeOut : 1);
        // Tumbling squeezes only the height, and never below 0.15 of it, so an edge-on particle
        // stays visible.
        particle.Size = new Vector2(Aspect, MathF.Max(0.15f, turned)) * particle.StartSize * Maths.Lerp(1, EndSize, life);
        particle.Color = particle.StartColor.WithAlpha(particle.StartColor.A * opacity);
        return true;
    }
}
