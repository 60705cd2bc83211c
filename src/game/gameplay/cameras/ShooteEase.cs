/*
 * Turns elapsed time into progress, shapes it with a family's curve, then scales the result by
 * variation and adds offset. The In and Out forms take progress from 0 to 1 from CalcProgress.
 * InOut and OutIn switch curves at 1 and so need the 0 to 2 range of CalcProgressInHalf; the two
 * helpers cannot be swapped. Both clamp, so a time outside the duration holds the first or last
 * value. The delay must be above 0, since 0 / 0 gives NaN.
 */
namespace Vorlane.Tovalin;

/// <summary>
/// The classic easing families. Each member gives the value that starts at <c>offset</c> and changes by <c>variation</c>,
/// <c>elapsed</c> seconds into a duration of <c>delay</c>.
/// </summary>
public static class ShooteEase
{
    // Each family is one rising curve; its other three forms are that curve mirrored and halved.
    static readonly Func<float, float> Quad = p => p * p;
    static readonly Func<float, float> Cubic = p => p * p * p;
    static readonly Func<float, float> Quart = p => MathF.Pow(p, 4);
    static readonly Func<float, float> Quint = p => MathF.Pow(p, 5);
    /// <summary>
    /// A quarter of a cosine wave: half the time gives 1 - cos(45°), about 0.29.
    /// </summary>
    static readonly Func<float, float> Sine = p => 1 - MathF.Cos(p * MathF.PI / 2);
    /// <summary>
    /// Does not start at exactly 0: 2^-10 is about 0.001, so ExpoIn begins that share of the
    /// variation away from offset.
    /// </summary>
    static readonly Func<float, float> Expo = p => MathF.Pow(2, 10 * (p - 1));
    /// <summary>
    /// Needs p within -1 to 1, or the root is NaN; the clamped progress ensures it.
    /// </summary>
    static readonly Func<float, float> Circ = p => 1 - MathF.Sqrt(1 - p * p);

    /// <summary>
    /// With a delay of 2, an elapsed time of 3 gives 1 and a negative one gives 0.
    /// </summary>
    public static float CalcProgress(float elapsed, float delay) => Math.Clamp(elapsed / delay, 0, 1);

    /// <summary>
    /// Counts in half durations: with a delay of 2, an elapsed time of 1.5 gives 1.5, which is
    /// midway through the second half.
    /// </summary>
    public static float CalcProgressInHalf(float elapsed, float delay) => Math.Clamp(elapsed / (delay * 0.5f), 0, 2);

    /// <summary>
    /// From 10 with a variation of 20, 0.5 seconds into 2 gives 10 + 20 * 0.25 = 15.
    /// </summary>
    public static float Linear(float variation, float elapsed, float delay, float offset) =>
        offset + variation * CalcProgress(elapsed, delay);

    public static float Swing(float variation, float elapsed, float delay, float offset) =>
        QuadOut(variation, elapsed, delay, offset);

    public static float QuadIn(float variation, float elapsed, float delay, float offset) =>
        offset + variation * In(Quad, CalcProgress(elapsed, delay));

    /// <summary>
    /// Fast first, then slowing: half the time gives 1 - 0.5 * 0.5 = 0.75 of the change.
    /// </summary>
    public static float QuadOut(float variation, float elapsed, float delay, float offset) =>
        offset + variation * Out(Quad, CalcProgress(elapsed, delay));

    /// <summary>
    /// Slow at both ends: a quarter of the time gives q = 0.5 and 0.25 / 2 = 0.125 of the change.
    /// </summary>
    public static float QuadInOut(float variation, float elapsed, float delay, float offset) =>
        offset + variation * InOut(Quad, CalcProgressInHalf(elapsed, delay));

    /// <summary>
    /// Slowest in the middle: a quarter of the time already gives 0.75 / 2 = 0.375 of the change.
    /// </summary>
    public static float QuadOutIn(float variation, float elapsed, float delay, float offset) =>
        offset + variation * OutIn(Quad, CalcProgressInHalf(elapsed, delay));

    public static float CubicIn(float variation, float elapsed, float delay, float offset) =>
        offset + variation * In(Cubic, CalcProgress(elapsed, delay));

    /// <summary>
    /// ChaseCamera.CloseIn passes squared seconds with a delay of 1.5; after one second that gives
    /// 1 - (1/3)^3, about 0.96.
    /// </summary>
    public static float CubicOut(float variation, float elapsed, float delay, float offset) =>
        offset + variation * Out(Cubic, CalcProgress(elapsed, delay));

    public static float CubicInOut(float variation, float elapsed, float delay, float offset) =>
        offset + variation * InOut(Cubic, CalcProgressInHalf(elapsed, delay));

    public static float CubicOutIn(float variation, float elapsed, float delay, float offset) =>
        offset + variation * OutIn(Cubic, CalcProgressInHalf(elapsed, delay));

    public static float QuartIn(float variation, float elapsed, float delay, float offset) =>
        offset + variation * In(Quart, CalcProgress(elapsed, delay));

    /// <summary>
    /// Higher powers rush more: half the time gives 1 - 0.5^4, about 0.94 of the change.
    /// </summary>
    public static float QuartOut(float variation, float elapsed, float delay, float offset) =>
        offset + variation * Out(Quart, CalcProgress(elapsed, delay));

    public static float QuartInOut(float variation, float elapsed, float delay, float offset) =>
        offset + variation * InOut(Quart, CalcProgressInHalf(elapsed, delay));

    public static float QuartOutIn(float variation, float elapsed, float delay, float offset) =>
        offset + variation * OutIn(Quart, CalcProgressInHalf(elapsed, delay));

    public static float QuintIn(float variation, float elapsed, float delay, float offset) =>
        offset + variation * In(Quint, CalcProgress(elapsed, delay));

    public static float QuintOut(float variation, float elapsed, float delay, float offset) =>
        offset + variation * Out(Quint, CalcProgress(elapsed, delay));

    public static float QuintInOut(float variation, float elapsed, float delay, float offset) =>
        offset + variation * InOut(Quint, CalcProgressInHalf(elapsed, delay));

    public static float QuintOutIn(float variation, float elapsed, float delay, float offset) =>
        offset + variation * OutIn(Quint, CalcProgressInHalf(elapsed, delay));

    public static float SineIn(float variation, float elapsed, float delay, float offset) =>
        offset + variation * In(Sine, CalcProgress(elapsed, delay));

    public static float SineOut(float variation, float elapsed, float delay, float offset) =>
        offset + variation * Out(Sine, CalcProgress(elapsed, delay));

    public static float SineInOut(float variation, float elapsed, float delay, float offset) =>
        offset + variation * InOut(Sine, CalcProgressInHalf(elapsed, delay));

    public static float SineOutIn(float variation, float elapsed, float delay, float offset) =>
        offset + variation * OutIn(Sine, CalcProgressInHalf(elapsed, delay));

    public static float ExpoIn(float variation, float elapsed, float delay, float offset) =>
        offset + variation * In(Expo, CalcProgress(elapsed, delay));

    /// <summary>
    /// Mirrors the curve's small start, so it ends at about 0.999 of the variation.
    /// </summary>
    public static float ExpoOut(float variation, float elapsed, float delay, float offset) =>
        offset + variation * Out(Expo, CalcProgress(elapsed, delay));

    public static float ExpoInOut(float variation, float elapsed, float delay, float offset) =>
        offset + variation * InOut(Expo, CalcProgressInHalf(elapsed, delay));

    public static float ExpoOutIn(float variation, float elapsed, float delay, float offset) =>
        offset + variation * OutIn(Expo, CalcProgressInHalf(elapsed, delay));

    public static float CircIn(float variation, float elapsed, float delay, float offset) =>
        offset + variation * In(Circ, CalcProgress(elapsed, delay));

    /// <summary>
    /// Half the time gives the square root of 0.75, about 0.87 of the change.
    /// </summary>
    public static float CircOut(float variation, float elapsed, float delay, float offset) =>
        offset + variation * Out(Circ, CalcProgress(elapsed, delay));

    public static float CircInOut(float variation, float elapsed, float delay, float offset) =>
        offset + variation * InOut(Circ, CalcProgressInHalf(elapsed, delay));

    public static float CircOutIn(float variation, float elapsed, float delay, float offset) =>
        offset + variation * OutIn(Circ, CalcProgressInHalf(elapsed, delay));

    static float In(Func<float, float> curve, float p) => curve(p);

    /// <summary>
    /// Runs the curve backwards and upside down, so a slow start becomes a slow end.
    /// </summary>
    static float Out(Func<float, float> curve, float p) => 1 - curve(1 - p);

    /// <summary>
    /// Each half yields 0 to 1 or 1 to 2, and the division by 2 joins them at 0.5 when q is 1.
    /// </summary>
    static float InOut(Func<float, float> curve, float q) => (q < 1 ? In(curve, q) : 1 + Out(curve, q - 1)) / 2;

    /// <summary>
    /// The same split with the forms exchanged, so the curve's flat parts meet in the middle.
    /// </summary>
    static float OutIn(Func<float, float> curve, float q) => (q < 1 ? Out(curve, q) : 1 + In(curve, q - 1)) / 2;
}
