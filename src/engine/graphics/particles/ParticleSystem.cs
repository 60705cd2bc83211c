namespace Vorlane.Engine;

/// <summary>Emits and moves small pictures. Play, stop, clear and simulate reach the systems below it too.</summary>
public sealed partial class ParticleSystem : Renderer
{
    /// <summary>Seconds of emission.</summary>
    public float Duration { get; set; } = 1;

    public bool Looping { get; set; }
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Starts as if it had been running for a lifetime, as weather should.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Keeps its pace through slow motion and pauses.</summary>
    public bool UnscaledTime { get; set; }

    public float StartDelay { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at once, at the start of each loop.</summary>
    public int Burst { get; set; }

    public int MaxParticles { get; init; } = 256;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Area { get; set; }

    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>The widest angle from <see cref="Direction"/>; 180 is every way.</summary>
    public float Spread { get; set; } = 180;

    /// <summary>Spreads in the xy plane only, for effects in the interface.</summary>
    public bool Flat { get; set; }

    /// <summary>Particles stay behind when the object moves.</summary>
    public bool WorldSpace { get; set; }

    public Interval StartLifetime { get; set; } = 1;
    public Interval StartSpeed { get; set; } = 1;
    public Interval StartSize { get; set; } = 0.1f;
    public Interval StartRotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; set; }

    /// <summary>Each particle takes one of them.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    public Vector3 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The speed at which a particle wanders from side to side.</summary>
    public float Flutter { get; set; }

    /// <summary>Turns a second about its own width, as paper and leaves fall.</summary>
    public float Tumble { get; set; }

    /// <summary>Its size at the end of its life, as a share of its first.</summary>
    public float EndSize { get; set; } = 1;

    /// <summary>Width over height.</summary>
    public float Aspect { get; set; } = 1;

    /// <summary>The share of its life over which it appears.</summary>
    public float FadeIn { get; set; }

    /// <summary>The share of its life over which it vanishes.</summary>
    public float FadeOut { get; set; } = 0.3f;

    public ParticleShape Shape { get; set; }
    public Sprite? Sprite { get; set; }
    public bool Additive { get; set; }
}
