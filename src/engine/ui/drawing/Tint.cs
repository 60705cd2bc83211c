namespace Vorlane.Engine;

/// <summary>What happens to every colour that is drawn: it may lose its hue, and is then multiplied.</summary>
public readonly record struct Tint(Color Factor, bool Grey = false)
{
    public static Tint None => new(Color.White);

    /// <summary>How bright red, green and blue look.</summary>
    public static Vector3 Luminance => new(0.299f, 0.587f, 0.114f);

    public Color Apply(Color color)
    {
        color *= Factor;
        if (!Grey)
            return color;

        float level = Vector3.Dot(new(color.R, color.G, color.B), Luminance);
        return new(level, level, level, color.A);
    }

    public static Tint operator *(Tint a, Tint b) => new(a.Factor * b.Factor, a.Grey || b.Grey);
}
