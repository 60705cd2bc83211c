namespace Vorlane.Tovalin;

/// <summary>A closed interval.</summary>
public sealed class Range
{
    public float MinValue { get; init; }
    public float MaxValue { get; init; }

    /// <summary>How many whole numbers the interval spans, both ends counted.</summary>
    public float Amount() => MathF.Abs(MaxValue - MinValue) + 1;

    /// <summary>A uniform draw, both ends included.</summary>
    public float RangeValue() => Rng.Range(MinValue, MaxValue);

    /// <summary>A draw rounded to the nearest whole number, halves to the even one.</summary>
    public int RangeValue2Int() => (int)MathF.Round(RangeValue());
}
