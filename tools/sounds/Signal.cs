namespace Vorlane.Tovalin.Tools.Sounds;

/// <summary>Makes and shapes mono signals. Times are seconds, pitches hertz; the shaping methods work in place.</summary>
public static class Signal
{
    public const int Rate = 32000;

    const double Turn = 2 * Math.PI;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Sin(double cycles) => Math.Sin(Turn * cycles);

    /// <summary>From one value to another by equal ratios, as the ear hears a slide.</summary>
    public static double Glide(double from, double to, double progress) => from * Math.Pow(to / from, Math.Clamp(progress, 0, 1));

    public static float[] Generate(double seconds, Func<double, double> valueAt)
    {
        var signal = new float[Count(seconds)];
        for (int i = 0; i < signal.Length; i++)
            signal[i] = (float)valueAt((double)i / Rate);
        return signal;
    }

    /// <summary>An oscillator whose pitch may move; the wave gets the phase in cycles and the time.</summary>
    public static float[] Tone(double seconds, Func<double, double> pitchAt, Func<double, double, double>? wave = null)
    {
        double phase = 0;
        return Generate(seconds, t =>
        {
            phase += pitchAt(t) / Rate;
            return wave?.Invoke(phase, t) ?? Sin(phase);
        });
    }

    /// <summary>A struck body: sine partials, each dying at its own rate.</summary>
    public static float[] Modes(double pitch, params (double Ratio, double Level, double Decay)[] modes)
    {
        var audible = modes.Where(mode => mode.Ratio * pitch < Rate * 0.45).ToArray();
        return Generate(audible.Max(mode => mode.Decay) * 6, t =>
        {
            double sum = 0;
            foreach (var (ratio, level, decay) in audible)
                sum += level * Math.Exp(-t / decay) * Sin(pitch * ratio * t);
            return sum;
        }).Fade(0.001, 0.01);
    }

    extension(float[] signal)
    {
        public double Seconds => (double)signal.Length / Rate;

        public float[] Shape(Func<double, double> gainAt)
        {
            for (int i = 0; i < signal.Length; i++)
                signal[i] *= (float)gainAt((double)i / Rate);
            return signal;
        }

        public float[] Fade(double attack, double release) =>
            signal.Shape(t => Math.Min(1, t / attack) * Math.Min(1, (signal.Seconds - t) / release));

        public float[] Decay(double time) => signal.Shape(t => Math.Exp(-t / time)).Fade(0.0005, 0.005);

        /// <summary>Rises smoothly to its loudest at a share of its length, and falls smoothly to nothing.</summary>
        public float[] Swell(double peak = 0.5) => signal.Shape(t =>
        {
            double progress = t / signal.Seconds;
            return Math.Pow(Sin((progress < peak ? progress / peak : (1 - progress) / (1 - peak)) / 4), 2);
        });

        public float[] Plus(float[] other, double gain = 1)
        {
            for (int i = 0; i < Math.Min(signal.Length, other.Length); i++)
                signal[i] += (float)(other[i] * gain);
            return signal;
        }

        public float[] LowPass(double cutoff) => signal.Filter(_ => cutoff, 0.7, low: 1);

        public float[] HighPass(double cutoff) => signal.Filter(_ => cutoff, 0.7, high: 1);

        public float[] BandPass(double centre, double sharpness) => signal.Filter(_ => centre, sharpness, band: 1);

        /// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
        public float[] Filter(Func<double, double> frequencyAt, double sharpness, double low = 0, double band = 0,
            double high = 0)
        {
            double damping = 1 / sharpness, first = 0, second = 0;
            for (int i = 0; i < signal.Length; i++)
            {
                double g = Math.Tan(Math.PI * Math.Min(frequencyAt((double)i / Rate) / Rate, 0.48));
                double highOut = (signal[i] - (damping + g) * first - second) / (1 + g * (g + damping));
                double bandOut = g * highOut + first;
                double lowOut = g * bandOut + second;
                first = g * highOut + bandOut;
                second = g * bandOut + lowOut;
                signal[i] = (float)(low * lowOut + band * damping * bandOut + high * highOut);
            }

            return signal;
        }
    }
}
