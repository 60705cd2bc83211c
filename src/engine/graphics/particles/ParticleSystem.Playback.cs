namespace Vorlane.Engine;

public sealed partial class ParticleSystem
{
    const float CatchUpStep = 1 / 15f;

    Particle[] particles = [];
    int count;
    float owed;
    int burstsFired;
    bool isPaused;

    // Found once: systems are not added to an effect after it is built.
    ParticleSystem[] Family => field ??= [.. GetComponentsInChildren<ParticleSystem>(includeInactive: true)];

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Seconds since it began to play. Setting it to 0 starts the emission over.</summary>
    public float PlaybackTime
    {
        get;
        set
        {
            if (value < field)
                burstsFired = 0;
            field = value;
        }
    }

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or still moving particles that it emitted.</summary>
    public bool IsPlaying => !isPaused && (IsEmitting || count > 0);

    /// <summary>Starts to emit. A system that is emitting already carries on.</summary>
    public void Play()
    {
        foreach (var system in Family)
            system.Begin();
    }

    /// <summary>Ends the emission; live particles run out.</summary>
    public void Stop()
    {
        foreach (var system in Family)
            system.IsEmitting = false;
    }

    /// <summary>Removes the live particles.</summary>
    public void Clear()
    {
        foreach (var system in Family)
            system.count = 0;
    }

    /// <summary>Advances by hand. The system no longer advances by itself until it is played again.</summary>
    public void Simulate(float seconds)
    {
        foreach (var system in Family)
        {
            system.isPaused = true;
            system.CatchUp(seconds);
        }
    }

    /// <summary>Where a particle of this system is in the world.</summary>
    public Vector3 WorldPositionOf(in Particle particle) =>
        WorldSpace ? particle.Position : Transform.TransformPoint(particle.Position);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        count = 0;
    }

    protected override void OnLateUpdate()
    {
        if (IsPlaying)
            Advance(UnscaledTime ? Time.UnscaledDelta : Time.Delta);
    }

    void Begin()
    {
        isPaused = false;
        if (IsEmitting && (Looping || burstsFired == 0))
            return;

        IsEmitting = true;
        PlaybackTime = owed = burstsFired = 0;
        if (Prewarm)
            CatchUp(StartLifetime.Max);
    }

    void CatchUp(float seconds)
    {
        for (; seconds > 0; seconds -= CatchUpStep)
            Advance(MathF.Min(seconds, CatchUpStep));
    }

    void Advance(float seconds)
    {
        if (IsEmitting)
            EmitFor(seconds);

        int living = 0;
        for (int i = 0; i < count; i++)
        {
            if (Move(ref particles[i], seconds))
                particles[living++] = particles[i];
        }

        count = living;
    }

    void EmitFor(float seconds)
    {
        PlaybackTime += seconds;
        float elapsed = PlaybackTime - StartDelay;
        if (elapsed < 0)
            return;

        int burstsDue = Looping ? (int)(elapsed / Duration) + 1 : 1;
        owed += Rate * seconds + (burstsFired < burstsDue ? Burst : 0);
        burstsFired = burstsDue;
        Emit((int)owed);
        owed -= (int)owed;
        IsEmitting = Looping || elapsed < Duration;
    }
}
