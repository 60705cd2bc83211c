namespace Vorlane.Engine;

/// <summary>What a particle looks like when its system has no sprite.</summary>
public enum ParticleShape
{
    /// <summary>A light that fades to its edge.</summary>
    Glow,
    Disc,
    Square,

    /// <summary>A four-pointed glint.</summary>
    Spark,
    Ring,
    Leaf,
}

/// <summary>One live particle, as it is to be drawn.</summary>
public struct Particle
{
    /// <summary>In the system's own space, or the world's if it is <see cref="ParticleSystem.WorldSpace"/>.</summary>
    public Vector3 Position { get; internal set; }

    /// <summary>Width and height, before the scale of the system's object.</summary>
    public Vector2 Size { get; internal set; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; internal set; }

    public Color Color { get; internal set; }

    internal Vector3 Velocity;
    internal Color StartColor;
    internal float StartSize;
    internal float Spin;
    internal float Age;
    internal float Lifetime;

    /// <summary>Keeps the fluttering and tumbling of particles out of step.</summary>
    internal float Phase;
}
