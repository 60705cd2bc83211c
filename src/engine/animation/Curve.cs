namespace Vorlane.Engine;

/// <summary>A value at a time. Written as a tuple: <c>(0.2f, 1)</c> or <c>(0.2f, 1, Ease.OutBack)</c>.</summary>
/// <param name="Ease">How the value arrives from the key before.</param>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Linear)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A function through keys in time order. It holds its first and last value outside them.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static Curve Linear { get; } = new((0, 0), (1, 1));

    public static Curve EaseInOut { get; } = new((0, 0), (1, 1, Ease.InOutSine));

    public IReadOnlyList<Keyframe> Keys => keys;

    public float EndTime => keys.Length == 0 ? 0 : keys[^1].Time;

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time < keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
