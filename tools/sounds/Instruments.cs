/*
 * Synthesises one note per call as an array of samples, which callers add to a track or get by
 * passing the method to Play or Roll. The instruments built on Modes list their partials, each as
 * a ratio to the pitch, a strength and a decay, and ring for as long as those last. The others
 * shape a wave of their own through Tone, and the sustained ones take the length of the note; Horn
 * and Strings share Section, and Vibrato serves it and Flute.
 */
using static Vorlane.Tovalin.Tools.Sounds.Signal;

namespace Vorlane.Tovalin.Tools.Sounds;

/// <summary>The band: a small folk ensemble with a few bells.</summary>
public static class Instruments
{
    /// <summary>
    /// The partials are stretched a little, as on a stiff string: the 16th lies at 16.33 times the
    /// pitch and dies 6.7 times sooner than the first.
    /// </summary>
    public static float[] Lute(double pitch, double ring = 0.45) => Modes(pitch,
    [
        // Plucked a fifth of the way along; the higher a partial, the sooner it dies.
        .. Enumerable.Range(1, 16)
        .Select(n => (n * (1 + 0.00008 * n * n), Sin(n * 0.095) / Math.Pow(n, 1.25), ring / (1 + 0.38 * (n - 1)))),
    ]);

    public static float[] Harp(double pitch) =>
        Modes(pitch, (1, 1, 0.4), (2, 0.35, 0.22), (3, 0.16, 0.12), (4, 0.07, 0.07), (5, 0.03, 0.04));

    /// <summary>
    /// The second partial lies 0.3 percent above the first, so the two beat slowly: about 2.6 times
    /// a second at 880.
    /// </summary>
    public static float[] Bell(double pitch) =>
        Modes(pitch, (1, 1, 0.3), (1.003, 0.3, 0.36), (2, 0.2, 0.16), (3.01, 0.14, 0.1), (4.17, 0.09, 0.05), (5.43, 0.05, 0.03));

    public static float[] Marimba(double pitch) => Modes(pitch, (1, 1, 0.13), (3.98, 0.3, 0.035), (9.2, 0.08, 0.012));

    public static float[] WoodBlock(double pitch) =>
        Modes(pitch, (1, 1, 0.018), (1.83, 0.5, 0.012), (2.9, 0.35, 0.007), (4.6, 0.2, 0.004));

    public static float[] Coin(double pitch) =>
        Modes(pitch, (1, 1, 0.06), (1.51, 0.6, 0.05), (2.32, 0.45, 0.035), (2.97, 0.25, 0.02), (3.9, 0.15, 0.01));

    public static float[] Bass(double pitch, double seconds) =>
        Tone(seconds, _ => pitch, (phase, t) => Sin(phase) + Math.Exp(-t * 3) * (0.5 * Sin(2 * phase) + 0.2 * Sin(3 * phase)))
            .Shape(t => Math.Exp(-t * 2)).Fade(0.006, 0.06);

    public static float[] Flute(double pitch, double seconds) =>
        Tone(seconds + 0.04, t => pitch * (1 + Vibrato(t) - 0.012 * Math.Exp(-t * 45)),
                (phase, t) => Sin(phase) + 0.22 * Sin(2 * phase) + (0.08 + 0.2 * Math.Exp(-t * 25)) * Sin(3 * phase))
            .Shape(t => (0.75 + 0.25 * Math.Exp(-t * 4)) * (1 + 14 * Vibrato(t))).Fade(0.035, 0.09);

    /// <summary>Brightens as the breath builds, which is what makes it brass.</summary>
    public static float[] Horn(double pitch, double seconds) =>
        Section(pitch, seconds + 0.05, detune: 0.002)
            .Filter(t => pitch * (1.2 + 4 * (1 - Math.Exp(-t * 28)) * (0.55 + 0.45 * Math.Exp(-t * 3))), 0.9, low: 1)
            .Fade(0.02, Math.Max(0.07, seconds * 0.4));

    /// <summary>
    /// Lasts half a second longer than asked, so that one chord fades out while the next fades in.
    /// </summary>
    public static float[] Strings(double pitch, double seconds) =>
        Section(pitch, seconds + 0.5, detune: 0.004).LowPass(1300).Fade(0.5, 0.6);

    /// <summary>
    /// The skin starts at 2.1 times the pitch and drops almost at once: Drum(73) begins near 153.
    /// </summary>
    public static float[] Drum(double pitch, double decay = 0.09) =>
        Tone(decay * 6, t => pitch * (1 + 1.1 * Math.Exp(-t * 55)), (phase, t) =>
            Sin(phase) + 0.4 * Math.Exp(-t * 30) * Sin(phase * 2.3))
            .Decay(decay);

    /// <summary>
    /// Nothing until 0.18 s and full only at about 0.51 s, so short notes stay straight. The full
    /// swing is half a percent of the pitch.
    /// </summary>
    static double Vibrato(double t) => 0.005 * Math.Clamp((t - 0.18) * 3, 0, 1) * Sin(5.3 * t);

    // Three sawtooth players, never quite in tune with each other.
    static float[] Section(double pitch, double seconds, double detune)
    {
        // Partials stop at 0.45 of the sample rate; above half of it they would fold back as false
        // tones.
        int partials = (int)Math.Min(14, Rate * 0.45 / pitch);
        float[] Player(double tuning) => Tone(seconds, t => pitch * (tuning + Vibrato(t) / 2), (phase, _) =>
        {
            double sum = 0;
            // The offset starts the players apart: tuning 1 gives 77 whole turns, 1.002 about 0.15
            // of a turn more.
            for (int n = 1; n <= partials; n++)
                sum += Sin(n * (phase + tuning * 77)) / n;
            return sum / 3;
        });
        return Player(1).Plus(Player(1 + detune), 0.6).Plus(Player(1 - detune * 1.3), 0.6);
    }
}
