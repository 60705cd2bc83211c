namespace Vorlane.Tovalin;

/// <summary>A closed interval.</summary>
public sealed class Range
{
    public float MinValue { get; init; }
    public float MaxValue { get; init; }

    /// <summary>How many whole numbers the interval spans, both ends counted.</summary>
    public float Amount() => MathF.Abs(MaxValue - MinValue) + 1;
}
