namespace Vorlane.Engine;

/// <summary>A value to be drawn between two ends, written <c>(1, 2)</c>, or <c>1</c> when it does not vary.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public float At(float t) => Min + (Max - Min) * t;

    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) ends) => new(ends.Min, ends.Max);
}
