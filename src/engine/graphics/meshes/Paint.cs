namespace Vorlane.Engine;

/// <summary>
/// The finish of one shape: <see cref="Low"/> at its foot or start, blending to <see cref="High"/> at its top or end.
/// A colour, or a number written 0xRRGGBB, is a plain paint.
/// </summary>
public readonly record struct Paint(Color Low, Color High)
{
    public Paint(uint low, uint high) : this(Color.Hex(low), Color.Hex(high))
    {
    }

    /// <inheritdoc cref="Vertex.Glow"/>
    public float Glow { get; init; }

    /// <summary>How far the breeze moves the top, in metres; the foot stays.</summary>
    public float Sway { get; init; }

    /// <summary>How much facets differ in brightness; 0.05 is plenty.</summary>
    public float Mottle { get; init; }

    /// <summary>Shaded as a rounded surface rather than in facets.</summary>
    public bool IsSmooth { get; init; }

    public bool IsTwoSided { get; init; }

    public Paint Smooth => this with { IsSmooth = true };
    public Paint TwoSided => this with { IsTwoSided = true };
    public Paint Glowing => this with { Glow = 1 };

    public Paint Shaded(float factor) => this with { Low = Low.Shaded(factor), High = High.Shaded(factor) };

    public static implicit operator Paint(Color color) => new(color, color);

    public static implicit operator Paint(uint rgb) => new(rgb, rgb);
}
