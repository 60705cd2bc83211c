/*
 * Makes wind, creaks, birds and other noises as extension members of Track. Those that return
 * float[] only make a signal, which the caller still has to add; those that return Track mix
 * themselves in and hand the track back for chaining. Random choices come from the track, so the
 * order of calls decides what each one draws. Sin counts in whole turns, so Sin(x / 2) is a single
 * hump as x goes from 0 to 1.
 */
using static Vorlane.Tovalin.Tools.Sounds.Signal;

namespace Vorlane.Tovalin.Tools.Sounds;

/// <summary>Sounds made of noise and chance, drawn from the track's own random source.</summary>
public static class Foley
{
    static readonly double[] sparklePitches = Note.Pitches("D7 E7 F#7 A7 B6 A6");

    extension(Track track)
    {
        public float[] Whoosh(double seconds, double from, double to, double peak = 0.4) =>
            track.Noise(seconds).Filter(t => Glide(from, to, t / seconds), 2.2, band: 2.5).LowPass(7000).Swell(peak);

        // The noise lasts seven times the decay, so the tail has faded before it is cut off.
        public float[] Snap(double centre, double decay) => track.Noise(decay * 7).BandPass(centre, 1.1).Decay(decay);

        public float[] Shaker() => track.Noise(0.08).BandPass(7000, 1.5).Swell(0.2);

        public float[] Cymbal(double decay) => track.Noise(decay * 6).HighPass(4500).LowPass(11000).Decay(decay);

        public float[] Clap() => track.Noise(0.07).BandPass(track.Between(800, 2400), 2.2).Decay(track.Between(0.005, 0.011));

        public Track Sparkle(double from, double to, int count, double gain = 0.15) =>
            track.Scatter(count, from, to, () =>
                Modes(track.Any(sparklePitches), (1, 1, 0.07), (2.76, 0.2, 0.02)), gain, lastGain: 0.3);

        /// <summary>Wood under strain: it slips and sticks, faster as the load grows.</summary>
        public Track Creak(double at, double seconds, double fromRate, double toRate, double gain = 1)
        {
            // Each step is one over the current rate, give or take 15 percent: at rate 22 the
            // slips are about 45 ms apart, at 85 about 12 ms. A falling rate slows the creak down
            // instead. Rates have to be positive for t to move forward.
            for (double t = 0; t < seconds; t += track.Between(0.85, 1.15) / Glide(fromRate, toRate, t / seconds))
            {
                var slip = Modes(Glide(380, 520, t / seconds), (1, 1, 0.005), (2.3, 0.7, 0.004), (4.1, 0.4, 0.002));
                // One hump over the whole creak: silent at t = 0, loudest halfway.
                track.Add(at + t, slip, gain * Sin(t / seconds / 2) * track.Between(0.6, 1));
            }

            return track;
        }

        /// <summary>A string let go: the slap, a hum that falls as the string slackens, and the arrow leaving.</summary>
        public Track Twang(double pitch, double ring)
        {
            // The hum starts 35 percent sharp and settles in about a tenth of a second: 118 begins
            // near 159. Partial n dies at a rate of 5n, so the buzz goes first and the low tone
            // stays.
            var hum = Tone(ring * 6, t => pitch * (1 + 0.35 * Math.Exp(-t * 38)), (phase, t) =>
                Enumerable.Range(1, 12).Sum(n => Sin(n * phase) / n * Math.Exp(-t * n * 5)));
            return track.Add(0, track.Snap(2200, 0.006), 1.4)
                .Add(0, Instruments.Drum(pitch * 0.9, 0.025), 0.6)
                .Add(0.003, hum.Decay(ring), 0.7)
                .Add(0.015, track.Whoosh(0.42, 4200, 1100, peak: 0.15), 0.4);
        }

        /// <summary>A phrase of whistled slides, as one bird repeats it.</summary>
        public float[] Birdsong(double low, double high)
        {
            double pitch = track.Between(low, high), syllable = track.Between(0.07, 0.17);
            double slide = track.Any([0.65, 0.8, 1.25, 1.45]), drift = track.Between(0.85, 1.12);
            // The cast leaves whole syllables, so the phrase does not stop in the middle of one.
            double seconds = syllable * (int)track.Between(3, 8);
            // The slide starts afresh in each syllable, while drift bends the whole phrase. The
            // factor 0.75 ends the hump two thirds of the way through a syllable, and the silence
            // after it hides the jump back in pitch. Without Math.Max, squaring would make the
            // negative part sound as well.
            return Tone(seconds, t =>
                Glide(pitch, pitch * slide, t / syllable % 1) * Glide(1, drift, t / seconds) + 90 * Sin(70 * t))
                .Shape(t => Math.Pow(Math.Max(0, Sin(t / syllable % 1 * 0.75)), 2) * (0.5 + 0.5 * Sin(t / seconds / 2)));
        }

        /// <summary>A cry with a rough throat: a gull when high, a crow when low.</summary>
        public float[] Cry(double pitch, double seconds, int times) =>
            Tone(seconds * times, t => pitch * (0.8 + 0.25 * Sin(Math.Sqrt(t / seconds % 1) / 2)),
                    (phase, t) => (0.5 * Sin(phase) + Sin(2 * phase) + 0.6 * Sin(3 * phase) + 0.2 * Sin(4 * phase))
                        * (1 + 0.35 * Sin(83 * t)))
                .Shape(t => Math.Pow(Math.Max(0, Sin(t / seconds % 1 * 0.62)), 1.5) * Math.Exp(-t));

        public float[] Drip(double low, double high)
        {
            double pitch = track.Between(low, high);
            return Tone(0.07, t => Glide(pitch, pitch * 1.9, t / 0.07)).Decay(0.012);
        }

        /// <summary>Gusts that repeat with the loop. The sharper the wind, the more it whistles.</summary>
        public Track Wind(double pitch, double sharpness, double gain)
        {
            double offset = track.Between(0, 1);
            // Two and five whole turns fit the length of the track, so a gust ends where it began
            // and the loop shows no step. The sum stays between -1 and 1, which moves the pitch by
            // up to 30 percent and the loudness by up to half.
            double Gust(double t) => 0.6 * Sin(2 * t / track.Seconds + offset) + 0.4 * Sin(5 * t / track.Seconds + offset * 3);
            // A sharper filter lets less noise through, and the root of the sharpness makes up for
            // it.
            return track.Bed(
                noise => noise.Filter(t => pitch * (1 + 0.3 * Gust(t)), sharpness, band: 1).LowPass(pitch * 3)
                    .Shape(t => 1 + 0.5 * Gust(t)),
                gain * Math.Sqrt(sharpness));
        }
    }
}
