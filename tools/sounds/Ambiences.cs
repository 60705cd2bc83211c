/*
 * Builds the looping backgrounds of the arenas, 14 seconds each. All pairs a clip name with the
 * method that composes it, and Ambience adds the length and the loop flag they share. Each method
 * layers wind with scattered or timed events on the track it is given and returns that track, with
 * Room as the last call. Random choices come from the track, so a new draw early in a chain
 * changes those after it.
 */
using static Vorlane.Tovalin.Tools.Sounds.Instruments;
using static Vorlane.Tovalin.Tools.Sounds.Signal;

namespace Vorlane.Tovalin.Tools.Sounds;

/// <summary>The air of each arena, in the order of the arenas.</summary>
public static class Ambiences
{
    const double Seconds = 14;

    public static IEnumerable<SoundRecipe> All =>
    [
        Ambience(AudioName.EVRM_Sence1, Meadow), Ambience(AudioName.EVRM_Sence2, AutumnWood),
        Ambience(AudioName.EVRM_Sence3, Desert), Ambience(AudioName.EVRM_Sence4, Snowfield),
        Ambience(AudioName.EVRM_Sence5, Coast), Ambience(AudioName.EVRM_Sence6, Castle),
        Ambience(AudioName.EVRM_Sence7, Canyon), Ambience(AudioName.EVRM_Sence8, Night),
    ];

    static SoundRecipe Ambience(string name, Func<Track, Track> compose) => new(name, Seconds, -25, compose) { Loops = true };

    static Track Meadow(Track t) => t
        .Wind(420, 0.7, 0.4)
        .Scatter(6, 0, Seconds, () => t.Birdsong(2300, 3600), 0.085).Scatter(11, 0, Seconds, () => t.Birdsong(3200, 4600), 0.025)
        .Room(0.3, 1.2);

    static Track AutumnWood(Track t) => t
        .Wind(330, 0.8, 0.45).Wind(3600, 0.6, 0.035)
        .Scatter(260, 0, Seconds, () => t.Snap(t.Between(2500, 6000), 0.004), 0.07)
        .Scatter(3, 0, Seconds, () => t.Birdsong(1700, 2300), 0.04)
        .Add(3, t.Cry(430, 0.42, 3), 0.04)
        .Roll(9.5, string.Join(' ', Enumerable.Repeat("A5", 13)), 0.052, WoodBlock, 0.06)
        .Room(0.35, 1.5);

    static Track Desert(Track t) => t
        .Wind(260, 0.8, 0.6).Wind(720, 9, 0.2).Wind(4800, 0.8, 0.03)
        .Roll(4, "E5 F5 E5", 0.42, pitch => Coin(pitch), 0.04).Roll(10.6, "F5 E5", 0.45, pitch => Coin(pitch), 0.03)
        .Room(0.2, 1.4);

    /// <summary>
    /// Sharpness 18 and 24 make the upper two winds whistle. Wind multiplies the gain by the root
    /// of the sharpness, so 0.4 at 18 weighs about 1.7.
    /// </summary>
    static Track Snowfield(Track t) => t
        .Wind(340, 1, 0.4).Wind(620, 18, 0.4).Wind(1040, 24, 0.18)
        .Scatter(7, 0, Seconds, () => Bell(t.Any(Note.Pitches("A6 B6 D7 E7"))), 0.018)
        .Room(0.4, 2.2);

    static Track Coast(Track t)
    {
        foreach (var (at, size) in ((double, double)[])[(0, 1), (4.4, 0.7), (9.1, 0.9)])
        {
            // The wave opens and closes again. Sin counts in whole turns, so the cutoff climbs
            // from 350 to 1850 at 3.25 s, the middle of the noise, and is back at 350 when the 6.5
            // s are over.
            t.Add(at, t.Noise(6.5).Filter(time => 350 + 1500 * Math.Pow(Sin(time / 13), 4), 0.6, low: 1)
                .Swell(0.33), 0.45 * size);
            t.Add(at + 1.8, t.Noise(4.8).BandPass(4200, 0.7).Swell(0.2), 0.06 * size);
        }

        return t.Wind(240, 0.7, 0.3).Add(2.6, t.Cry(1050, 0.36, 4), 0.035).Add(10.2, t.Cry(1180, 0.5, 2), 0.022).Room(0.2, 1.3);
    }

    static Track Castle(Track t)
    {
        // A far crowd: many short syllables, none of them a word.
        float[] Syllable()
        {
            double pitch = t.Between(110, 260);
            return Tone(t.Between(0.15, 0.4), time => pitch * (1 - time * 0.3), (phase, _) => phase % 1 - 0.5)
                .BandPass(t.Between(400, 1100), 3).LowPass(1400).Swell();
        }

        // 420 syllables in 14 s are 30 starts a second; at 0.15 to 0.4 s each, about eight overlap
        // at a time, which blurs them into a murmur.
        return t.Wind(360, 0.7, 0.25)
            .Scatter(420, 0, Seconds, Syllable, 0.11)
            .Scatter(4, 0, Seconds, () =>
                t.Noise(1.3).BandPass(520, 0.8).Shape(time => Math.Pow(Sin(4.5 * time), 6)).Swell(), 0.3)
            .Play("D4 D4:.5 A4:3", 0.24, Horn, 0.035, at: 8)
            .Scatter(2, 0, Seconds, () => t.Birdsong(3000, 4000), 0.015)
            .Room(0.55, 1.8);
    }

    static Track Canyon(Track t)
    {
        // One cry, made once and added three times, 0.55 s apart and ever fainter, so the later
        // two are its echoes. The pitch falls from 2900 to about 1900 over the 1.1 s.
        float[] hawk = Tone(1.1, time => 2900 - 900 * time + 130 * Sin(95 * time)).Swell(0.12);
        return t.Wind(210, 1.2, 0.6).Wind(410, 12, 0.3)
            .Add(3, hawk, 0.035).Add(3.55, hawk, 0.012).Add(4.1, hawk, 0.005)
            .Scatter(9, 9.5, 10.8, () => WoodBlock(t.Between(900, 2000)), 0.05, lastGain: 0.3)
            .Room(0.45, 2.6);
    }

    static Track Night(Track t)
    {
        foreach (var (pitch, chirps, gain) in ((double, int, double)[])[(4300, 25, 0.022), (3850, 19, 0.014), (4750, 33, 0.008)])
        {
            // A whole number of chirps fills the loop, which keeps the beat even across the seam.
            // 25 chirps stand 0.56 s apart, each late by at most 0.08 of that.
            for (int chirp = 0; chirp < chirps; chirp++)
            {
                // At 15.4 turns a second, 0.13 s holds two turns; squaring makes four pulses of
                // them, which start and end near zero and so do not click.
                var trill = Tone(0.13, _ => pitch).Shape(time => Math.Pow(Sin(15.4 * time), 2));
                t.Add((chirp + t.Between(0, 0.08)) * Seconds / chirps, trill, gain * t.Between(0.7, 1));
            }
        }

        return t.Wind(280, 0.7, 0.22)
            .Play("G4:1.2 -:1.5 F#4:.5 -:.3 F#4:2", 0.25, (pitch, length) =>
                Tone(length, time => pitch * (1 - time / 12)).Swell(0.3), 0.045, at: 5)
            .Scatter(4, 9.5, 11.5, () => Bell(t.Any(Note.Pitches("D6 E6 A6 B6"))), 0.018)
            .Scatter(3, 0, Seconds, () => t.Drip(600, 1000), 0.03)
            .Room(0.35, 1.8);
    }
}
