namespace Vorlane.Engine;

/// <summary>Sky, fog and light. The defaults are a clear day, which also lights scenes that have no <see cref="Sky"/>.</summary>
public sealed record Atmosphere
{
    public static Atmosphere Daylight { get; } = new();

    public Color Zenith { get; init; } = Color.Hex(0x3590ec);

    /// <summary>The sky about ten degrees up.</summary>
    public Color LowSky { get; init; } = Color.Hex(0x97d3f8);

    /// <summary>The sky where it meets the land, and the colour that fog fades things to.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xd3edfb);

    /// <summary>At 1 / density metres, fog has taken about two thirds of a colour.</summary>
    public float FogDensity { get; init; }

    /// <summary>Points at the sun.</summary>
    public Vector3 SunDirection { get; init => field = value.Normalized(); } = Vector3.Normalize(new(-0.55f, 0.64f, -0.54f));

    public Color SunLight { get; init; } = new(0.56f, 0.51f, 0.41f);

    /// <summary>Falls on what faces up, in sun and shade alike.</summary>
    public Color SkyLight { get; init; } = new(0.63f, 0.68f, 0.77f);

    /// <summary>Falls on what faces down.</summary>
    public Color GroundLight { get; init; } = new(0.62f, 0.62f, 0.6f);
}
