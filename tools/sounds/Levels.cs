namespace Vorlane.Tovalin.Tools.Sounds;

/// <summary>What a clip measures. Peak and loudness are decibels below full scale.</summary>
/// <param name="Seam">The jump from the last sample to the first, in ordinary steps nearby. A click is well above 1.</param>
public readonly record struct Levels(double Peak, double Loudness, double Seam)
{
    public static Levels Of(AudioClip clip)
    {
        float[][] channels =
        [
            .. Enumerable.Range(0, clip.Channels).Select(side =>
                Enumerable.Range(0, clip.Frames).Select(i => clip.Samples.Span[i * clip.Channels + side] / 32768f).ToArray()),
        ];
        float peak = channels.Max(channel => channel.Max(Math.Abs));
        return new(20 * Math.Log10(peak), channels.Max(LoudnessOf), channels.Max(SeamOf));
    }

    /// <summary>The power of the loudest fifth of a second, less the rumble that the ear barely counts.</summary>
    public static double LoudnessOf(float[] signal)
    {
        float[] heard = signal.ToArray().HighPass(100);
        int window = Signal.Count(0.2);
        double energy = 0, most = 0;
        for (int i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i >= window ? heard[i - window] * heard[i - window] : 0);
            most = Math.Max(most, energy);
        }

        return 10 * Math.Log10(most / window);
    }

    static double SeamOf(float[] signal)
    {
        const int reach = 100;
        float[] around = [.. signal[^reach..], .. signal[..reach]];
        float largestStep = Enumerable.Range(1, around.Length - 1).Where(i => i != reach)
            .Max(i => Math.Abs(around[i] - around[i - 1]));
        return Math.Abs(signal[0] - signal[^1]) / Math.Max(largestStep, 1f / short.MaxValue);
    }
}
